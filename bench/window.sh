#!/usr/bin/env bash
# Window benchmark: the game's play screen beside the reference scene, alternately, under one Xvfb.
# Prints the medians and their ratios: CPU at 60 fps, launch to first frame, peak memory, ./brimlake
# beside the built program, and the longest frame over ten seconds after the start screen, the game's beside the reference's.
#   bench/window.sh [ROUNDS]        (default 3; needs Xvfb; publishes the native game through ./brimlake first)
set -euo pipefail
cd "$(dirname "$0")/.."
rounds=${1:-3}
settle=${SETTLE:-5}    # seconds before measuring: past the loading screen
span=${SPAN:-10}       # seconds measured
dotnet build bench/ReferenceScene -c Release -v q -nologo >/dev/null
game=("$PWD"/src/Brimlake.Desktop/bin/publish/Brimlake.Desktop)
reference=(dotnet "$PWD"/bench/ReferenceScene/bin/Release/net10.0/ReferenceScene.dll)
work=$(mktemp -d)
display=:$((90 + RANDOM % 500))
Xvfb "$display" -screen 0 540x960x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
trap 'kill $xvfb 2>/dev/null; rm -rf "$work"' EXIT
export DISPLAY=$display
sleep 1
tick=$(getconf CLK_TCK)

cpu_ticks() { awk '{print $14 + $15}' "/proc/$1/stat"; }

# Prints "CPU% peak-MB" for one run of the given command at its idle screen.
steady() {
  (cd "$work" && exec "$@" >/dev/null 2>&1) &
  local pid=$!
  sleep "$settle"
  local a; a=$(cpu_ticks $pid)
  sleep "$span"
  local b; b=$(cpu_ticks $pid)
  local peak; peak=$(awk '/VmHWM/ {print $2}' "/proc/$pid/status")
  kill $pid; wait $pid 2>/dev/null || true
  echo "$(( (b - a) * 100 / (tick * span) )) $(( peak / 1024 ))"
}

# Prints milliseconds from launch to exit after writing frame 1.
first_frame() {
  local start; start=$(date +%s%N)
  (cd "$work" && "$@" --screenshot "$work/first.png" --frames 1 >/dev/null 2>&1)
  echo $(( ($(date +%s%N) - start) / 1000000 ))
}

# Prints the longest frame in milliseconds over ten seconds after the first three, and keeps the game's log line.
longest_frame() {
  rm -f "$work/brimlake.log"
  if [ "$1" = game ]; then
    (cd "$work" && "${game[@]}" --save "$work/save.db" --screenshot "$work/pace.png" --frames 780 >/dev/null 2>&1)
    grep -o 'After the start screen.*' "$work/brimlake.log" | tail -1 >"$work/pace.line"
    grep -o 'longest frame [0-9.]*' "$work/pace.line" | awk '{print $3}'
  else
    (cd "$work" && "${reference[@]}" --screenshot "$work/pace.png" --frames 780 2>/dev/null) | grep -o 'longest frame [0-9.]*' | awk '{print $3}'
  fi
}

median() { sort -n | awk '{v[NR]=$1} END {print v[int((NR+1)/2)]}'; }

: >"$work/g.cpu"; : >"$work/r.cpu"; : >"$work/g.mem"; : >"$work/r.mem"; : >"$work/g.ff"; : >"$work/r.ff"; : >"$work/l.ff"; : >"$work/g.gap"; : >"$work/r.gap"
launcher=("$PWD/brimlake")
"${launcher[@]}" --help >/dev/null # publishes the game once if a source changed
for ((i = 1; i <= rounds; i++)); do
  rm -f "$work"/save.db*
  read -r c m < <(steady "${game[@]}" --save "$work/save.db"); echo "$c" >>"$work/g.cpu"; echo "$m" >>"$work/g.mem"
  read -r c m < <(steady "${reference[@]}"); echo "$c" >>"$work/r.cpu"; echo "$m" >>"$work/r.mem"
  first_frame "${game[@]}" --save "$work/save.db" >>"$work/g.ff"
  first_frame "${reference[@]}" >>"$work/r.ff"
  first_frame "${launcher[@]}" --save "$work/save.db" >>"$work/l.ff"
  longest_frame game >>"$work/g.gap"
  longest_frame reference >>"$work/r.gap"
  echo "round $i: game $(tail -1 "$work/g.cpu")% $(tail -1 "$work/g.mem") MB $(tail -1 "$work/g.ff") ms, longest frame $(tail -1 "$work/g.gap") ms; reference $(tail -1 "$work/r.cpu")% $(tail -1 "$work/r.mem") MB $(tail -1 "$work/r.ff") ms, longest frame $(tail -1 "$work/r.gap") ms" >&2
done

report() {
  local g r; g=$(median <"$work/g.$1"); r=$(median <"$work/r.$1")
  awk -v n="$2" -v g="$g" -v r="$r" -v u="$3" 'BEGIN { printf "%-22s game %6s %-3s reference %6s %-3s ratio %.2f\n", n, g, u, r, u, g / r }'
}
report cpu "CPU (60 fps)" "%"
report ff "launch to first frame" "ms"
report mem "peak memory" "MB"
cp "$work/g.ff" "$work/p.ff"
report_launcher() {
  local l g; l=$(median <"$work/l.ff"); g=$(median <"$work/g.ff")
  awk -v l="$l" -v g="$g" 'BEGIN { printf "%-22s brimlake %4s ms  program %6s ms      ratio %.2f\n", "./brimlake launch", l, g, l / g }'
}
report_launcher
report gap "longest frame (steady)" "ms"
echo "pacing                 $(cat "$work/pace.line")"

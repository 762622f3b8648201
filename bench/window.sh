#!/usr/bin/env bash
# Window benchmark: the game's play screen beside the reference scene, alternately, under one Xvfb.
# Prints the medians and their ratios: CPU at 60 fps, launch to first frame, peak memory, ./brimlake
# beside the built program, and the longest frame over ten seconds after the start screen, the game's beside the reference's.
# Then the busy scenes, each driven as a player does on a mid-game save (automatic fishing switched on by a
# click on Auto, an adventure flown by a tap rhythm, the upgrade list and the album dragged up and down), each
# beside the reference scene run meanwhile: CPU, fewest frames in a second, frames over 25 ms, peak memory;
# and the tap latency beside a plain raylib program reacting on press.
#   bench/window.sh [ROUNDS]        (default 3; needs Xvfb and xdotool; publishes the native game through ./brimlake first)
#   SCENES="auto album" bench/window.sh 1    (only these busy scenes; SCENES= for none)
#   PLAIN=0 bench/window.sh                  (only the busy scenes and the tap, not the play screen's figures)
#   GAME=path/to/Brimlake.Desktop bench/window.sh   (another build of the game, e.g. main's, beside the same reference)
set -euo pipefail
{ # read whole before it starts: a long run is not upset by the file changing meanwhile
cd "$(dirname "$0")/.."
rounds=${1:-3}
settle=${SETTLE:-5}    # seconds before measuring: past the loading screen
span=${SPAN:-10}       # seconds measured
dotnet build bench/ReferenceScene -c Release -v q -nologo >/dev/null
game=("${GAME:-$PWD/src/Brimlake.Desktop/bin/publish/Brimlake.Desktop}")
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

report() {
  local g r; g=$(median <"$work/g.$1"); r=$(median <"$work/r.$1")
  awk -v n="$2" -v g="$g" -v r="$r" -v u="$3" 'BEGIN { printf "%-22s game %6s %-3s reference %6s %-3s ratio %.2f\n", n, g, u, r, u, g / r }'
}
median() { sort -n | awk '{v[NR]=$1} END {print v[int((NR+1)/2)]}'; }

if [ "${PLAIN:-1}" != 0 ]; then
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
fi

# The busy scenes. The mid-game save: catch level 9, four casts a second, energy for hours, a quarter of
# an hour of automatic fishing behind it and three hearts, made once by a headless script. The adventure's
# rhythm keeps the flyer aloft a few seconds a run; three runs fill the span.
mid_game_save() {
  cp bench/mid-game.txt "$work/mid.txt"
  rm -f "$work"/mid.db*
  (cd "$work" && "${game[@]}" --headless --save "$work/mid.db" --script "$work/mid.txt" >/dev/null 2>&1)
}

# Window pixels of what a player touches (the window is 540×960, three quarters of the canvas).
click_at() { xdotool mousemove "$1" "$2" click 1; }
drag() { # x from-y to-y
  xdotool mousemove "$1" "$2" mousedown 1
  local steps=12 i
  for ((i = 1; i <= steps; i++)); do xdotool mousemove "$1" $(($2 + ($3 - $2) * i / steps)); sleep 0.02; done
  xdotool mouseup 1
}
setup_scene() {
  case $1 in
    auto) click_at 466 672 ;;
    adventure) click_at 52 240; sleep 1; click_at 270 760 ;;
    upgrades) ;;
    album) click_at 202 745; sleep 1; click_at 102 826 ;;
  esac
}
drive_scene() { # runs until killed
  case $1 in
    auto) while :; do sleep 1; done ;; # a lone long sleep would outlive the kill of its shell
    adventure) # a flap every half second; now and then a tap where a finished run offers its next one
      while :; do for ((f = 0; f < 8; f++)); do click_at 270 480; sleep 0.5; done; click_at 360 586; sleep 0.5; done ;;
    upgrades) while :; do drag 270 870 780; sleep 0.1; drag 270 780 870; sleep 0.1; done ;;
    album) while :; do drag 270 700 250; sleep 0.1; drag 270 250 700; sleep 0.1; done ;;
  esac
}

# Prints "CPU% peak-MB" of one run with the scene driven through the measured span.
busy() { # scene game|reference
  rm -f "$work/brimlake.log"
  if [ "$2" = game ]; then
    cp "$work/mid.db" "$work/play.db"; rm -f "$work"/play.db-*
    (cd "$work" && exec "${game[@]}" --save "$work/play.db" >/dev/null 2>&1) &
  else
    (cd "$work" && exec "${reference[@]}" --frames $(((settle + span + 3) * 60)) >"$work/reference.out" 2>/dev/null) &
  fi
  local pid=$!
  sleep "$settle"
  [ "$2" = game ] && setup_scene "$1"
  sleep 1
  drive_scene "$1" &
  local driver=$!
  local a; a=$(cpu_ticks $pid)
  sleep "$span"
  local b; b=$(cpu_ticks $pid)
  local peak; peak=$(awk '/VmHWM/ {print $2}' "/proc/$pid/status")
  kill $driver; wait $driver 2>/dev/null || true
  xdotool mouseup 1 2>/dev/null || true
  if [ "$2" = game ]; then kill $pid; fi
  wait $pid 2>/dev/null || true
  if [ "$2" = game ]; then grep -o 'After the start screen.*' "$work/brimlake.log" | tail -1 >"$work/busy.line"
  else grep -o 'After the first.*' "$work/reference.out" >"$work/busy.line"; fi
  local worst over
  worst=$(grep -o '[0-9]* frames in the slowest' "$work/busy.line" | awk '{print $1}')
  over=$(grep -o '[0-9]* frames over 25' "$work/busy.line" | awk '{print $1}')
  echo "$(( (b - a) * 100 / (tick * span) )) $(( peak / 1024 )) ${worst:-?} ${over:-?}"
}

scenes=${SCENES-auto adventure upgrades album}
[ -n "$scenes" ] && mid_game_save
for scene in $scenes; do
  : >"$work/bg.cpu"; : >"$work/br.cpu"
  for ((i = 1; i <= rounds; i++)); do
    read -r gc gm gw go < <(busy "$scene" game)
    read -r rc rm rw ro < <(busy "$scene" reference)
    echo "$gc" >>"$work/bg.cpu"; echo "$rc" >>"$work/br.cpu"
    echo "$scene round $i: game $gc% $gm MB, $gw fps at worst, $go frames over 25 ms; reference $rc% $rm MB, $rw fps at worst, $ro over 25 ms" >&2
    echo "$gm $rm $gw $go" >"$work/busy.$scene"
  done
  read -r gm rm gw go <"$work/busy.$scene"
  awk -v n="$scene" -v g="$(median <"$work/bg.cpu")" -v r="$(median <"$work/br.cpu")" -v gm="$gm" -v rm="$rm" -v w="$gw" -v o="$go" \
    'BEGIN { printf "busy %-17s game %4s %% reference %4s %% ratio %.2f | %s fps at worst, %s frames over 25 ms | memory %s MB ÷ %s MB = %.2f\n", n, g, r, g / r, w, o, gm, rm, gm / rm }'
done

# Tap latency: the press on the fish button darkens it; the plain program turns black.
tap() { # game|reference
  if [ "$1" = game ]; then
    cp "$work/mid.db" "$work/play.db"; rm -f "$work"/play.db-*
    (cd "$work" && exec "${game[@]}" --save "$work/play.db" >/dev/null 2>&1) &
  else
    (cd "$work" && exec "${reference[@]}" --tap >/dev/null 2>&1) &
  fi
  local pid=$!
  sleep "$settle"
  if [ "$1" = game ]; then bench/tap_latency.py 180 690 15; else bench/tap_latency.py 270 480 15; fi
  kill $pid; wait $pid 2>/dev/null || true
}
if [ -n "$scenes" ]; then
  : >"$work/g.tap"; : >"$work/r.tap"
  for ((i = 1; i <= rounds; i++)); do tap game >>"$work/g.tap"; tap reference >>"$work/r.tap"; done
  report tap "tap to changed pixel" "ms"
fi
exit
}

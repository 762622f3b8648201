# Sourced: starts a throwaway PostgreSQL cluster on a loopback port, stopped and removed when the shell exits,
# and names it in BRIMLAKE_TEST_POSTGRES; it skips syncing to disk unless BRIMLAKE_PG_FSYNC=on. PostgreSQL refuses to run as root, so as root it runs as nobody.
pgbin=$(ls -d /usr/lib/postgresql/*/bin | sort -V | tail -n 1)
pgdir=$(mktemp -d)
as_pg=()
if [ "$(id -u)" = 0 ]; then chown nobody "$pgdir"; as_pg=(runuser -u nobody --); fi
stop_pg() { "${as_pg[@]}" "$pgbin/pg_ctl" -D "$pgdir/data" -m immediate stop >/dev/null 2>&1 || true; rm -rf "$pgdir"; }
trap stop_pg EXIT
"${as_pg[@]}" "$pgbin/initdb" -D "$pgdir/data" -U brimlake --auth=trust -E UTF8 >/dev/null
for try in 1 2 3 4 5; do
  port=$((20000 + RANDOM % 20000))
  "${as_pg[@]}" "$pgbin/pg_ctl" -D "$pgdir/data" -l "$pgdir/log" -w -s \
    -o "-c listen_addresses=127.0.0.1 -p $port -k $pgdir -c fsync=${BRIMLAKE_PG_FSYNC:-off}" start && break
  [ "$try" = 5 ] && { cat "$pgdir/log" >&2; exit 1; }
done
export BRIMLAKE_TEST_POSTGRES="Host=127.0.0.1;Port=$port;Username=brimlake;Database=postgres"

#!/usr/bin/env bash
# The shared leaderboards under load on loopback, on SQLite and on a throwaway PostgreSQL cluster, side by side.
set -euo pipefail
cd "$(dirname "$0")/.."
# Synced like a real deployment, so the two stores compare fairly.
BRIMLAKE_PG_FSYNC=on . .ci/postgres.sh
dotnet run -c Release --project bench/ServerLoad 2>&1 | grep -v '^info:'

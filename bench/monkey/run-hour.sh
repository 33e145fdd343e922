#!/usr/bin/env bash
# One hour of game time of random headless play (Release build), with its summary: what it did, the errors logged,
# the invariants, and the memory at the start and the end. Usage: bash bench/monkey/run-hour.sh [SECONDS] [SEED]
set -euo pipefail
cd "$(dirname "$0")/../.."
seconds=${1:-3600}
seed=${2:-1}
dotnet build src/Yunzhou.Desktop -c Release -nologo -v quiet >/dev/null
log=$(mktemp)
trap 'rm -f "$log"' EXIT
start=$(date +%s)
set +e
src/Yunzhou.Desktop/bin/Release/net10.0/yunzhou --monkey "$seconds" --seed "$seed" >"$log" 2>&1
status=$?
set -e
grep 'monkey:' "$log"
echo "exit $status after $(( $(date +%s) - start )) s of wall time"
exit "$status"

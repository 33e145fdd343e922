#!/usr/bin/env bash
# Builds the solution and runs every test project; exits non-zero when a build or a test fails.
# Installs what the end-to-end tests need (Xvfb, xauth, xdotool, xclip, the window libraries and the font) when missing.
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/lib/packages.sh
ensure_packages xvfb xauth xdotool xclip "${WINDOW_PACKAGES[@]}" || echo "the end-to-end tests will say they were skipped" >&2
dotnet build Yunzhou.slnx -nologo -v quiet
log=$(mktemp)
trap 'rm -f "$log"' EXIT
set +e
dotnet test Yunzhou.slnx --no-build -nologo "$@" 2>&1 | tee "$log"
status=${PIPESTATUS[0]}
set -e
# One closing line over every test project, so the whole run reads at a glance.
sed -nE 's/.*(Passed|Failed)! +- +Failed: +([0-9]+), Passed: +([0-9]+), Skipped: +([0-9]+).*/\2 \3 \4/p' "$log" |
  awk '{f += $1; p += $2; s += $3} END {printf "%d passed, %d failed, %d skipped\n", p, f, s}'
exit "$status"

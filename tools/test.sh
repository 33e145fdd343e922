#!/usr/bin/env bash
# Builds the solution and runs every test project; exits non-zero when a build or a test fails.
# Installs what the end-to-end tests need (Xvfb, xauth, xdotool, the window libraries and the font) when missing.
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/lib/packages.sh
ensure_packages xvfb xauth xdotool "${WINDOW_PACKAGES[@]}" || echo "the end-to-end tests will say they were skipped" >&2
dotnet build Yunzhou.slnx -nologo -v quiet
dotnet test Yunzhou.slnx --no-build -nologo "$@"

#!/usr/bin/env bash
# Builds the game and starts it in its window. Installs the Chinese font (fonts-lxgw-wenkai) and the
# GL/X libraries with apt-get when they are missing and this user can; otherwise says what to install.
# Arguments are passed to the game (see: tools/run.sh --help).
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/lib/packages.sh
ensure_packages "${WINDOW_PACKAGES[@]}" || echo "starting anyway; the game says what it lacks" >&2
echo "building the game ..." >&2
if ! build_output=$(dotnet build src/Yunzhou.Desktop -c Release -nologo -v quiet 2>&1); then
    echo "$build_output" >&2
    exit 1
fi
exec dotnet src/Yunzhou.Desktop/bin/Release/net10.0/yunzhou.dll "$@"

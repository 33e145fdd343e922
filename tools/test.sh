#!/usr/bin/env bash
# Builds the solution and runs every test project; exits non-zero when a build or a test fails.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build Yunzhou.slnx -nologo -v quiet
dotnet test Yunzhou.slnx --no-build -nologo "$@"

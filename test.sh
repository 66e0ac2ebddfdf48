#!/usr/bin/env bash
# Builds with warnings as errors, checks the formatting and runs every test.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"
cd "$root"

require_dotnet
install_packages missing_for_tests
dotnet build -c Release
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet test -c Release --no-build
./playtest.sh lint

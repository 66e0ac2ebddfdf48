#!/usr/bin/env bash
# Builds with warnings as errors, checks the formatting and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

dotnet build -c Release
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet test -c Release --no-build

#!/usr/bin/env bash
# Builds with warnings as errors, checks the formatting and runs every test.
set -euo pipefail
# Through any links to this script, to the folder that holds it.
root=$(cd "$(dirname "$(readlink -f "$0")")" && pwd)
source "$root/scripts/common.sh"
cd "$root"

require_dotnet
install_packages missing_for_windows
dotnet build -c Release
dotnet format whitespace --folder --exclude artifacts --verify-no-changes

# The tests that open real windows bring their own X server, which only Linux has.
if [ "$(uname -s)" = Linux ]; then
  dotnet test -c Release --no-build
  ./playtest.sh windows
else
  dotnet test -c Release --no-build --filter 'Needs!=X11'
fi
./playtest.sh lint
./playtest.sh campaign --seed 1
./playtest.sh curve --seed 1
./playtest.sh career --seed 1
./playtest.sh challenges --seed 1
./playtest.sh challenges --seed 1 --pilot idle
./playtest.sh monkey --steps 300000
./playtest.sh crash --kills 6

#!/usr/bin/env bash
# Builds the game if needed and starts it. ./play.sh --help lists the options.
set -euo pipefail
# Through any links to this script, to the folder that holds it.
root=$(cd "$(dirname "$(readlink -f "$0")")" && pwd)
source "$root/scripts/common.sh"

install_packages missing_for_game
run_project src/desktop Talvoran "$@"

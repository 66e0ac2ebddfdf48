#!/usr/bin/env bash
# Runs one whole-game check: ./playtest.sh VERB [--seed N]. Without a verb it lists them.
set -euo pipefail
# Through any links to this script, to the folder that holds it.
root=$(cd "$(dirname "$(readlink -f "$0")")" && pwd)
source "$root/scripts/common.sh"

if [ "${1:-}" = windows ]; then
  install_packages missing_for_windows
else
  install_packages missing_for_tests
fi
run_project tests/playtest Talvoran.Playtest "$@"

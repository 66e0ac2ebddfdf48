#!/usr/bin/env bash
# Runs one whole-game check: ./playtest.sh VERB [--seed N]. Without a verb it lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"

install_packages missing_for_tests
run_project tests/playtest Talvoran.Playtest "$@"

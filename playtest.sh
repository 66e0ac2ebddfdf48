#!/usr/bin/env bash
# Runs one whole-game check: ./playtest.sh VERB [--seed N]. Without a verb it lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

dotnet build "$root/tests/playtest" -c Release -v quiet >&2
exec "$root/artifacts/bin/Talvoran.Playtest/release/Talvoran.Playtest" "$@"

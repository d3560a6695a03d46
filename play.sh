#!/usr/bin/env bash
# Builds the game if anything changed, compiled ahead of time for a quick start, and starts it.
# Options are passed on: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

if ! output=$(dotnet publish "$root/src/desktop" --configuration Release --verbosity quiet --nologo 2>&1); then
    echo "$output" >&2
    exit 1
fi
exec "$root/artifacts/publish/Wagonway.Desktop/release/Wagonway" "$@"

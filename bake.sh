#!/usr/bin/env bash
# Runs the baker by hand, for looking at art without starting the game: try --help.
set -euo pipefail
cd "$(dirname "$0")"

dotnet build tools/baker --configuration Release --verbosity quiet --nologo >&2
exec artifacts/bin/Wagonway.Baker/release/Wagonway.Baker "$@"

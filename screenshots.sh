#!/usr/bin/env bash
# Writes a screenshot of every screen and region into a folder, artifacts/screenshots unless one is named.
# Options are passed on: try --help. Where there is Xvfb, the window opens on a virtual screen.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

dotnet build "$root/tools/screenshots" --configuration Release --verbosity quiet --nologo
tool=("$root/artifacts/bin/Wagonway.Screenshots/release/Wagonway.Screenshots" "$@")
if command -v xvfb-run >/dev/null; then
    SDL_VIDEODRIVER=x11 exec xvfb-run --auto-servernum --server-args "-screen 0 3840x2160x24" "${tool[@]}"
fi
exec "${tool[@]}"

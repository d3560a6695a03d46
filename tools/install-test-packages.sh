#!/usr/bin/env bash
# Installs the virtual screen, window manager and pointer that the tests of the real window need, Wine, which runs the
# Windows edition there, the checker of menu entries, and zip and unzip, which pack the Windows edition and unpack it
# as a player does.
set -euo pipefail

packages=(xvfb libgl1 libgl1-mesa-dri openbox xdotool wmctrl wine wine64 desktop-file-utils zip unzip)
command -v dpkg-query >/dev/null || { echo "Make sure that these are installed: ${packages[*]}"; exit 0; }

missing=()
for package in "${packages[@]}"; do
    [[ $(dpkg-query --show --showformat '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] ||
        missing+=("$package")
done
((${#missing[@]})) || exit 0

as_root() { if ((EUID == 0)); then "$@"; else sudo "$@"; fi; }
echo "Installing ${missing[*]}"
as_root apt-get update -qq
as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq --yes --no-install-recommends "${missing[@]}" >/dev/null

#!/bin/sh
# Adds the game to the desktop's application menu, started from the folder that this script is in, and its emblem
# to the icon theme. Run it again after moving the folder.
set -eu
case $0 in */*) cd -- "${0%/*}" ;; esac

# A folder's name may end in a newline, which a command's output loses.
folder=$(pwd -P && echo .)
folder=${folder%??}

# The Exec line takes the path quoted, with ", `, $ and \ escaped inside the quotes and % doubled for the launcher;
# the file's own escapes of a backslash, a newline, a tab and a return come on top.
newline='
'
tab=$(printf '\t')
carriage_return=$(printf '\r')
escaped=
rest=$folder/Wagonway
while [ -n "$rest" ]; do
    after=${rest#?}
    character=${rest%"$after"}
    rest=$after
    case $character in
        '"' | '`' | '$') escaped=$escaped'\\'$character ;;
        '\') escaped=$escaped'\\\\' ;;
        %) escaped=$escaped%% ;;
        "$newline") escaped=$escaped'\n' ;;
        "$tab") escaped=$escaped'\t' ;;
        "$carriage_return") escaped=$escaped'\r' ;;
        *) escaped=$escaped$character ;;
    esac
done

data=${XDG_DATA_HOME:-$HOME/.local/share}
mkdir -p "$data/applications" "$data/icons"
cp -R icons/hicolor "$data/icons/"
while IFS= read -r line; do
    case $line in Exec=*) line="Exec=\"$escaped\"" ;; esac
    printf '%s\n' "$line"
done <wagonway.desktop >"$data/applications/wagonway.desktop"
printf 'Wagonway is in the menu now, started from %s.\n' "$folder"

#!/usr/bin/env bash
# Builds the self-contained edition of the game for each desktop, or for those named (as in `./publish.sh win-x64`),
# in artifacts/editions/<platform>, packs each into artifacts/packages as players download it, and prints the sizes of
# both. Each runs without .NET installed; macOS's is an application bundle.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
editions=artifacts/editions
packages=artifacts/packages
platforms=("$@")
((${#platforms[@]})) || platforms=(linux-x64 linux-arm64 win-x64 osx-x64 osx-arm64)
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$root/Directory.Build.props")
identifier=org.wagonway.game
baker=artifacts/bin/Wagonway.Baker/release/Wagonway.Baker

# The bundle's description. On a dense screen the window's frame is sharp, but its picture is scaled up by the
# system: the window library asks for no surface denser than the window.
info_plist() {
    cat <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
    <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
    <key>CFBundleName</key><string>Wagonway</string>
    <key>CFBundleDisplayName</key><string>Wagonway</string>
    <key>CFBundleIdentifier</key><string>$identifier</string>
    <key>CFBundleVersion</key><string>$version</string>
    <key>CFBundleShortVersionString</key><string>$version</string>
    <key>CFBundlePackageType</key><string>APPL</string>
    <key>CFBundleSignature</key><string>????</string>
    <key>CFBundleExecutable</key><string>Wagonway</string>
    <key>CFBundleIconFile</key><string>Wagonway</string>
    <key>CFBundleDevelopmentRegion</key><string>en</string>
    <key>LSApplicationCategoryType</key><string>public.app-category.simulation-games</string>
    <key>LSMinimumSystemVersion</key><string>14.0</string>
    <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
PLIST
}

# The entry of a desktop's application menu. Its command is the executable's name until add-to-menu.sh installs the
# entry with the edition's place.
desktop_entry() {
    cat <<ENTRY
[Desktop Entry]
Type=Application
Version=1.0
Name=Wagonway
Comment=Build a railway business from horse carts to electric trains
Comment[de]=Baue ein Eisenbahnunternehmen auf, vom Pferdewagen bis zum elektrischen Zug
Exec=Wagonway
Icon=wagonway
Terminal=false
Categories=Game;Simulation;
StartupWMClass=Wagonway
ENTRY
}

# A macOS bundle keeps only code in Contents/MacOS; the content and the notices go among its resources.
arrange_bundle() {
    local contents=$1/Wagonway.app/Contents processor=${2#osx-}
    mkdir -p "$contents/Resources"
    mv "$contents/MacOS/content" "$contents/MacOS/THIRD-PARTY-NOTICES.md" "$contents/Resources/"
    info_plist >"$contents/Info.plist"
    printf 'APPL????' >"$contents/PkgInfo"
    "$baker" icon "$contents/Resources/Wagonway.icns"
    # Libraries that come for both processors carry the other one's code in vain.
    "$baker" thin "$contents/MacOS" --processor "$processor"
    "$baker" sign "$contents/MacOS/Wagonway" --identifier "$identifier" --info "$contents/Info.plist"
}

# The menu entry, the script that installs it, and the emblem at the sizes of the icon themes, laid out as in
# ~/.local/share/icons.
add_menu_entry() {
    desktop_entry >"$1/wagonway.desktop"
    install -m 755 src/desktop/editions/add-to-menu.sh "$1/"
    for size in 16 24 32 48 64 128 256 512; do
        "$baker" icon "$1/icons/hicolor/${size}x${size}/apps/wagonway.png" --size "$size"
    done
}

# Players download a Windows edition as a zip and the others as a tar.gz, whose modes keep the executables runnable.
# Each holds one folder, named for the version and the desktop, or the macOS bundle, and no entry for the folder that
# it is unpacked in, whose mode would otherwise become the package's.
pack() {
    local platform=$1 folder=$editions/$1 name=Wagonway-$version-$1
    rm -f "$packages/$name".*
    if [[ $platform == osx-* ]]; then
        tar -czf "$packages/$name.tar.gz" -C "$folder" Wagonway.app
    elif [[ $platform == win-* ]]; then
        # zip names its entries as they are found: a link of the folder's name leads it in.
        local named=$packages/$name
        ln -sfn "$root/$folder" "$named"
        (cd "$packages" && zip -qr -9 "$name.zip" "$name")
        rm "$named"
    else
        tar -czf "$packages/$name.tar.gz" -C "$editions" --transform "s|^$platform|$name|" "$platform"
    fi
}

mebibytes() { awk -v bytes="$1" 'BEGIN { printf "%.1f MiB", bytes / 1048576 }'; }

cd "$root"
for platform in "${platforms[@]}"; do
    folder=$editions/$platform
    files=$folder
    if [[ $platform == osx-* ]]; then
        files=$folder/Wagonway.app/Contents/MacOS
    fi

    echo "Publishing the edition for $platform"
    rm -rf "$folder"
    dotnet publish src/desktop --configuration Release --runtime "$platform" --self-contained \
        --verbosity quiet --nologo -p:DebugType=none --output "$files"
    # Symbols that come with the native libraries' packages.
    find "$files" -name '*.pdb' -delete

    # The baker was built for the content.
    case $platform in
        osx-*) arrange_bundle "$folder" "$platform" ;;
        linux-*) add_menu_entry "$folder" ;;
    esac
done

mkdir -p "$packages"
packing=()
for platform in "${platforms[@]}"; do
    pack "$platform" &
    packing+=($!)
done
for job in "${packing[@]}"; do
    wait "$job"
done

printf '%-12s %10s %10s\n' edition size packed
for platform in "${platforms[@]}"; do
    size=$(find "$editions/$platform" -type f -printf '%s\n' | awk '{ n += $1 } END { print n }')
    package=$(echo "$packages/Wagonway-$version-$platform".*)
    printf '%-12s %10s %10s  %s\n' "$platform" "$(mebibytes "$size")" "$(mebibytes "$(stat --format %s "$package")")" \
        "${package#"$packages"/}"
done

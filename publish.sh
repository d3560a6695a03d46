#!/usr/bin/env bash
# Builds the self-contained edition of the game for each desktop, or for those named (as in `./publish.sh win-x64`),
# in artifacts/editions/<platform>. Each runs without .NET installed; macOS's is an application bundle.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
editions=artifacts/editions
platforms=("$@")
((${#platforms[@]})) || platforms=(linux-x64 linux-arm64 win-x64 osx-x64 osx-arm64)
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$root/Directory.Build.props")

# The bundle's description. On a dense screen the window's frame is sharp, but its picture is scaled up by the
# system: the window library asks for no surface denser than the window.
info_plist() {
    cat <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
    <key>CFBundleName</key><string>Wagonway</string>
    <key>CFBundleDisplayName</key><string>Wagonway</string>
    <key>CFBundleIdentifier</key><string>org.wagonway.game</string>
    <key>CFBundleVersion</key><string>$version</string>
    <key>CFBundleShortVersionString</key><string>$version</string>
    <key>CFBundlePackageType</key><string>APPL</string>
    <key>CFBundleExecutable</key><string>Wagonway</string>
    <key>CFBundleIconFile</key><string>Wagonway</string>
    <key>LSApplicationCategoryType</key><string>public.app-category.simulation-games</string>
    <key>LSMinimumSystemVersion</key><string>14.0</string>
    <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
PLIST
}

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

    if [[ $platform == osx-* ]]; then
        info_plist >"$folder/Wagonway.app/Contents/Info.plist"
        mkdir -p "$folder/Wagonway.app/Contents/Resources"
        # The baker was built for the content.
        artifacts/bin/Wagonway.Baker/release/Wagonway.Baker icon "$folder/Wagonway.app/Contents/Resources/Wagonway.icns"
    fi
done

for platform in "${platforms[@]}"; do
    echo "$(du -sh "$editions/$platform" | cut -f1) $editions/$platform"
done

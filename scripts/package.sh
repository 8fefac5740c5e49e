#!/usr/bin/env bash
# Builds ready-to-run folders of the game, and an archive of each, for players without .NET:
#   ./tool.sh package [RID...]   (win-x64, linux-x64, osx-arm64 and osx-x64 by default), into dist/
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
. "$root/scripts/prepare.sh"
need "${FONT_PACKAGES[@]}" zip

font=/usr/share/fonts/truetype/lxgw-wenkai/LXGWWenKai-Regular.ttf
licence=/usr/share/doc/fonts-lxgw-wenkai/copyright
[ -f "$font" ] && [ -f "$licence" ] || { echo "The font to ship is missing: $font" >&2; exit 1; }

dist=$root/dist
mkdir -p "$dist"
[ $# -gt 0 ] || set -- win-x64 linux-x64 osx-arm64 osx-x64

# The font's licence, as its makers wrote it, with their notice above it.
fontLicence() {
  echo "LXGW WenKai (霞鹜文楷)"
  echo "Copyright 2021-2022 lxgw, with Reserved Font Names \"霞鹜\" and \"LXGW\"."
  echo
  awk '/^License: OFL-1.1$/ { n++; next } n == 2 && /^License:/ { exit } n == 2' "$licence" | sed -e 's/^ //' -e 's/^\.$//'
}

# The bundle that a Mac starts: the program and all that it needs in Contents/MacOS.
macBundle() {
  local folder=$1 app=$1/OmenYears.app
  mkdir -p "$app/Contents"
  mv "$folder/files" "$app/Contents/MacOS"
  cat > "$app/Contents/Info.plist" <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleName</key><string>恶兆之年</string>
  <key>CFBundleDisplayName</key><string>恶兆之年</string>
  <key>CFBundleIdentifier</key><string>games.omenyears</string>
  <key>CFBundleExecutable</key><string>OmenYears</string>
  <key>CFBundlePackageType</key><string>APPL</string>
  <key>CFBundleShortVersionString</key><string>1.0</string>
  <key>CFBundleVersion</key><string>1.0</string>
  <key>CFBundleDevelopmentRegion</key><string>zh_CN</string>
  <key>LSMinimumSystemVersion</key><string>14.0</string>
  <key>LSApplicationCategoryType</key><string>public.app-category.role-playing-games</string>
  <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
PLIST
}

for rid in "$@"; do
  name=OmenYears-$rid
  folder=$dist/$name
  rm -rf "$folder" "$dist/$name".zip "$dist/$name".tar.gz
  echo "Building $name" >&2
  files=$folder
  case $rid in osx-*) files=$folder/files ;; esac
  quietly publish "$root/src/OmenYears.Desktop" -c Release -r "$rid" --self-contained -o "$files" \
    -p:PublishReadyToRun=true -p:DebugType=none
  mkdir -p "$files/fonts"
  cp "$font" "$files/fonts/"
  fontLicence > "$files/fonts/OFL.txt"
  case $rid in
    osx-*) macBundle "$folder" ;;
  esac
  # Tarballs keep the launcher's execute bit; Windows opens zips.
  case $rid in
    win-*) (cd "$dist" && zip -qr9 "$name.zip" "$name") ;;
    *) tar -C "$dist" -czf "$dist/$name.tar.gz" "$name" ;;
  esac
  echo "$folder" >&2
done

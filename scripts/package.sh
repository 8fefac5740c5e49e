#!/usr/bin/env bash
# Builds ready-to-run folders of the game, and an archive of each, for players without .NET:
#   ./tool.sh package [RID...]   (win-x64, linux-x64, osx-arm64 and osx-x64 by default), into dist/
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
. "$root/scripts/prepare.sh"
need "${FONT_PACKAGES[@]}" zip librsvg2-bin

font=/usr/share/fonts/truetype/lxgw-wenkai/LXGWWenKai-Regular.ttf
licence=/usr/share/doc/fonts-lxgw-wenkai/copyright
[ -f "$font" ] && [ -f "$licence" ] || { echo "The font to ship is missing: $font" >&2; exit 1; }

dist=$root/dist
mkdir -p "$dist"
icons=$(mktemp -d)
trap 'rm -rf "$icons"' EXIT
[ $# -gt 0 ] || set -- win-x64 linux-x64 osx-arm64 osx-x64

# The font's licence, as its makers wrote it, with their notice above it.
fontLicence() {
  echo "LXGW WenKai (霞鹜文楷)"
  echo "Copyright 2021-2022 lxgw, with Reserved Font Names \"霞鹜\" and \"LXGW\"."
  echo
  awk '/^License: OFL-1.1$/ { n++; next } n == 2 && /^License:/ { exit } n == 2' "$licence" | sed -e 's/^ //' -e 's/^\.$//' | sed -e :a -e '/^\n*$/{$d;N;ba' -e '}'
}

# Little-endian and big-endian numbers, as bytes.
le() { local value=$1 bytes=$2 i; for ((i = 0; i < bytes; i++)); do printf "\\x%02x" $(((value >> 8 * i) & 255)); done; }
be() { local value=$1 bytes=$2 i; for ((i = bytes - 1; i >= 0; i--)); do printf "\\x%02x" $(((value >> 8 * i) & 255)); done; }

# The window's icon, drawn at each size that the systems ask for, as a Windows icon and a Mac one, each made of PNGs.
makeIcons() {
  local size offset length type
  for size in 16 32 48 128 256 512 1024; do
    rsvg-convert -w $size -h $size "$root/content/art/scenes/WindowIcon.svg" -o "$icons/$size.png"
  done
  {
    printf "$(le 0 2)$(le 1 2)$(le 4 2)"
    offset=$((6 + 4 * 16))
    for size in 16 32 48 256; do
      length=$(stat -c %s "$icons/$size.png")
      printf "$(le $((size % 256)) 1)$(le $((size % 256)) 1)$(le 0 2)$(le 1 2)$(le 32 2)$(le "$length" 4)$(le $offset 4)"
      offset=$((offset + length))
    done
    cat "$icons"/{16,32,48,256}.png
  } > "$icons/OmenYears.ico"
  length=8
  for size in 128 256 512 1024; do length=$((length + 8 + $(stat -c %s "$icons/$size.png"))); done
  {
    printf "icns$(be $length 4)"
    for type in ic07:128 ic08:256 ic09:512 ic10:1024; do
      printf "${type%:*}$(be $((8 + $(stat -c %s "$icons/${type#*:}.png"))) 4)"
      cat "$icons/${type#*:}.png"
    done
  } > "$icons/OmenYears.icns"
}

# bytes FILE OFFSET COUNT: those bytes of the file, in hex.
bytes() { od -An -tx1 -j "$2" -N "$3" "$1" | tr -d ' \n'; }

# whole RID FOLDER: fails unless the folder has what a player of that system needs, and no debug files.
whole() {
  local rid=$1 files=$2 launcher=$2/OmenYears header fault="" file
  local natives=(libSkiaSharp.dylib libe_sqlite3.dylib libSDL3.dylib)
  case $rid in
    win-*) launcher=$files/OmenYears.exe natives=(libSkiaSharp.dll e_sqlite3.dll SDL3.dll) ;;
    linux-*) natives=(libSkiaSharp.so libe_sqlite3.so libSDL3.so) ;;
  esac
  case $rid in
    # A Windows program of the window subsystem, which opens no console.
    win-x64) [ "$(bytes "$launcher" 0 2)" = 4d5a ] &&
      header=$((0x$(bytes "$launcher" 63 1)$(bytes "$launcher" 62 1)$(bytes "$launcher" 61 1)$(bytes "$launcher" 60 1))) &&
      [ "$(bytes "$launcher" $((header + 92)) 2)" = 0200 ] || fault="its launcher is not a Windows window program" ;;
    linux-x64) [ "$(bytes "$launcher" 0 4)$(bytes "$launcher" 18 2)" = 7f454c463e00 ] || fault="its launcher is not for Linux on x86-64" ;;
    osx-arm64) [ "$(bytes "$launcher" 0 8)" = cffaedfe0c000001 ] || fault="its launcher is not for Macs with Apple silicon" ;;
    osx-x64) [ "$(bytes "$launcher" 0 8)" = cffaedfe07000001 ] || fault="its launcher is not for Macs with Intel" ;;
  esac
  for file in content/art fonts/LXGWWenKai-Regular.ttf fonts/OFL.txt "${natives[@]}"; do
    [ -e "$files/$file" ] || fault="it lacks $file"
  done
  [ -z "$(find "$files" -name '*.pdb' -o -name '*.dbg' -o -name '*.dSYM')" ] || fault="it carries debug files"
  [ -z "$fault" ] || { echo "The $rid folder is not whole: $fault." >&2; exit 1; }
}

# The bundle that a Mac starts: the program and all that it needs in Contents/MacOS.
macBundle() {
  local folder=$1 app=$1/OmenYears.app
  mkdir -p "$app/Contents"
  mv "$folder/files" "$app/Contents/MacOS"
  mkdir -p "$app/Contents/Resources"
  cp "$icons/OmenYears.icns" "$app/Contents/Resources/"
  cat > "$app/Contents/Info.plist" <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleName</key><string>恶兆之年</string>
  <key>CFBundleDisplayName</key><string>恶兆之年</string>
  <key>CFBundleIdentifier</key><string>games.omenyears</string>
  <key>CFBundleExecutable</key><string>OmenYears</string>
  <key>CFBundleIconFile</key><string>OmenYears</string>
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

makeIcons
for rid in "$@"; do
  name=OmenYears-$rid
  folder=$dist/$name
  rm -rf "$folder" "$dist/$name".zip "$dist/$name".tar.gz
  echo "Building $name" >&2
  files=$folder icon=()
  case $rid in
    osx-*) files=$folder/files ;;
    win-*) icon=(-p:ApplicationIcon="$icons/OmenYears.ico") ;;
  esac
  quietly publish "$root/src/OmenYears.Desktop" -c Release -r "$rid" --self-contained -o "$files" \
    -p:PublishReadyToRun=true -p:DebugType=none "${icon[@]}"
  mkdir -p "$files/fonts"
  cp "$font" "$files/fonts/"
  fontLicence > "$files/fonts/OFL.txt"
  whole "$rid" "$files"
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

#!/usr/bin/env bash
# Builds ready-to-run folders of the game, and an archive of each, for players without .NET:
#   ./tool.sh package [RID...]   (win-x64, linux-x64, osx-arm64 and osx-x64 by default), into dist/
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
. "$root/scripts/prepare.sh"
need "${FONT_PACKAGES[@]}" zip librsvg2-bin icoutils icnsutils llvm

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

# The window's icon, drawn at each size that the systems ask for, as a Windows icon, a Mac one and a picture for Linux.
makeIcons() {
  local size
  for size in 16 32 48 128 256 512 1024; do
    rsvg-convert -w $size -h $size "$root/content/art/scenes/WindowIcon.svg" -o "$icons/$size.png"
  done
  icotool -c -o "$icons/OmenYears.ico" "$icons"/{16,32,48}.png --raw="$icons/256.png"
  png2icns "$icons/OmenYears.icns" "$icons"/{128,256,512,1024}.png >/dev/null
}

# lipo: the tool that takes one architecture out of a Mac library made for both.
lipo=$(command -v llvm-lipo || ls /usr/lib/llvm-*/bin/llvm-lipo 2>/dev/null | tail -n 1 || true)

# thin RID FOLDER: leaves in each library made for both kinds of Mac only the half for that kind.
thin() {
  local arch=x86_64 library
  [ "$1" = osx-arm64 ] && arch=arm64
  [ -n "$lipo" ] || { echo "The tool to thin Mac libraries is missing: llvm-lipo (the package llvm)." >&2; exit 1; }
  for library in "$2"/*.dylib; do
    [ "$(bytes "$library" 0 4)" = cafebabe ] || continue
    "$lipo" "$library" -thin "$arch" -output "$library.thin"
    mv "$library.thin" "$library"
  done
}

# bytes FILE OFFSET COUNT: those bytes of the file, in hex.
bytes() { od -An -tx1 -j "$2" -N "$3" "$1" | tr -d ' \n'; }

# The runtime's files for debuggers, crash dumps and tracing, its other collectors and its QUIC library, none of which the
# game loads: the project leaves them out, and a folder that has one is not shipped.
unused='createdump*|*mscordbi.*|*mscordaccore*|Microsoft.DiaSymReader.Native.*|*clrgc.*|*clrgcexp.*|clretwrc.*|libcoreclrtraceptprovider.*|*msquic*'

# The players' readme, beside the launcher.
readme=README.txt

# playersReadme RID: how to start the game on that system and where its saves are, in Chinese and then in English.
playersReadme() {
  local start start_en saves menu="" menu_en=""
  case $1 in
    win-*)
      start="双击 OmenYears.exe。若 Windows 提示“Windows 已保护你的电脑”，点“更多信息”，再点“仍要运行”。"
      start_en="Double-click OmenYears.exe. If Windows says \"Windows protected your PC\", choose \"More info\", then \"Run anyway\"."
      saves='%LOCALAPPDATA%\OmenYears' ;;
    linux-*)
      start="在文件管理器里双击这个文件夹里的 OmenYears，或在这里的终端中输入 ./OmenYears。"
      start_en="Double-click OmenYears in this folder in your file manager, or type ./OmenYears in a terminal here."
      menu='要把游戏放进应用菜单，在这个文件夹的终端中运行下面这行（移动文件夹后再运行一次）：'
      menu_en='To put the game in your menu, run this line in a terminal in this folder (again after moving the folder):'
      saves='~/.local/share/OmenYears' ;;
    osx-*)
      start="打开 OmenYears.app。第一次打开时若 macOS 说无法验证它，在“系统设置”的“隐私与安全性”里点“仍要打开”（macOS 14：按住 Control 点按 App，选“打开”）。"
      start_en="Open OmenYears.app. If macOS says at the first open that it cannot check it, choose \"Open Anyway\" in System Settings, Privacy & Security (on macOS 14, Control-click the app and choose Open)."
      saves='~/Library/Application Support/OmenYears' ;;
  esac
  local install='mkdir -p ~/.local/share/applications && sed -e "s|^Exec=.*|Exec=\"$PWD/OmenYears\"|" -e "s|^Icon=.*|Icon=$PWD/OmenYears.png|" OmenYears.desktop > ~/.local/share/applications/OmenYears.desktop'
  echo "恶兆之年"
  echo
  echo "启动：$start无需安装任何东西。"
  [ -z "$menu" ] || printf '\n%s\n  %s\n' "$menu" "$install"
  echo
  echo "存档：存档 saves.db、设置和日志 game.log 都在 $saves。备份时先关闭游戏，再复制 saves.db；放回时也要先关闭游戏。"
  echo
  echo
  echo "Omen Years"
  echo
  echo "To start: $start_en Nothing needs installing."
  [ -z "$menu_en" ] || printf '\n%s\n  %s\n' "$menu_en" "$install"
  echo
  echo "Saves: the saves (saves.db), the settings and the log (game.log) are in $saves. To back up, close the game and copy saves.db; close it too before putting one back."
}

# The entry that puts the game in a Linux desktop's menu; the players' readme says how to point it at the folder.
desktopEntry() {
  cat <<ENTRY
[Desktop Entry]
Type=Application
Name=恶兆之年
Name[en]=Omen Years
Comment=一世又一世的文字人生冒险
Comment[en]=A text life roguelike, one life after another
Exec=OmenYears
Icon=OmenYears
Terminal=false
Categories=Game;RolePlaying;
ENTRY
}

# whole RID FILES FOLDER: fails unless the folder has what a player of that system needs, and no debug files.
whole() {
  local rid=$1 files=$2 folder=$3 launcher=$2/OmenYears header fault="" file found pattern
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
  case $rid in
    linux-*) [ -e "$files/OmenYears.desktop" ] && [ -e "$files/OmenYears.png" ] || fault="it lacks the menu's entry or icon" ;;
  esac
  [ -e "$folder/$readme" ] || fault="it lacks $readme"
  [ -z "$(find "$files" -name '*.pdb' -o -name '*.dbg' -o -name '*.dSYM')" ] || fault="it carries debug files"
  IFS='|' read -ra pattern <<< "$unused"
  for file in "${pattern[@]}"; do
    found=$(find "$files" -maxdepth 1 -iname "$file" | head -n 1)
    [ -z "$found" ] || fault="it carries the runtime's ${found##*/}"
  done
  case $rid in
    osx-*) for file in "$files"/*.dylib; do
        [ "$(bytes "$file" 0 4)" != cafebabe ] || fault="${file##*/} carries the other kind of Mac's half"
      done ;;
  esac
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
  playersReadme "$rid" > "$folder/$readme"
  case $rid in
    linux-*) desktopEntry > "$files/OmenYears.desktop" && cp "$icons/256.png" "$files/OmenYears.png" ;;
    osx-*) thin "$rid" "$files" ;;
  esac
  whole "$rid" "$files" "$folder"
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

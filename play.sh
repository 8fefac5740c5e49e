#!/usr/bin/env bash
# Builds and starts the game: ./play.sh [--data-dir DIR] [--channel NAME] [--seed N] [--dev]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
. "$root/scripts/prepare.sh"
need "${FONT_PACKAGES[@]}" "${WINDOW_PACKAGES[@]}"

build "$root/src/OmenYears.Desktop" Release
exec dotnet "$root/src/OmenYears.Desktop/bin/Release/net10.0/OmenYears.dll" "$@"

#!/usr/bin/env bash
# Builds and starts the game: ./play.sh [--data-dir DIR] [--channel NAME] [--seed N] [--dev]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
. "$root/scripts/prepare.sh"
need "${FONT_PACKAGES[@]}" "${WINDOW_PACKAGES[@]}"

compile "$root/src/OmenYears.Desktop"
exec dotnet "$root/src/OmenYears.Desktop/bin/native/OmenYears.dll" "$@"

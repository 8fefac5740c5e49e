#!/usr/bin/env bash
# The development tools; run it without arguments for a list.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
. "$root/scripts/prepare.sh"
need "${FONT_PACKAGES[@]}"

tools=$root/tools/OmenYears.Tools
case "${1:-}" in
  bench) need "${WINDOW_PACKAGES[@]}" xvfb; compile "$tools"; built=native ;;
  autoplay) quietly build "$tools" -c Release; built=Release/net10.0 ;;
  *) quietly build "$tools"; built=Debug/net10.0 ;;
esac
exec dotnet "$tools/bin/$built/OmenYears.Tools.dll" "$@"

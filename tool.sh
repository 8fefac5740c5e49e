#!/usr/bin/env bash
# The development tools; run it without arguments for a list.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
[ "${1:-}" != package ] || exec bash "$root/scripts/package.sh" "${@:2}"
. "$root/scripts/prepare.sh"
need "${FONT_PACKAGES[@]}"

tools=$root/tools/OmenYears.Tools
# The save trials run the packaged game in windows of their own, the Windows one under Wine.
case "${1:-} ${2:-}" in
  "saves linux") need "${WINDOW_PACKAGES[@]}" xvfb xdotool ;;
  "saves windows") need "${WINDOW_PACKAGES[@]}" xvfb xdotool wine wine64 ;;
esac
case "${1:-}" in
  # The compiler's server would otherwise go on working beside the measurements.
  bench) need "${WINDOW_PACKAGES[@]}" xvfb; compile "$tools"; dotnet build-server shutdown >/dev/null 2>&1 || true; built=native ;;
  autoplay) quietly build "$tools" -c Release; built=Release/net10.0 ;;
  packaged) need "${WINDOW_PACKAGES[@]}" xvfb xdotool; quietly build "$tools"; built=Debug/net10.0 ;;
  *) quietly build "$tools"; built=Debug/net10.0 ;;
esac
exec dotnet "$tools/bin/$built/OmenYears.Tools.dll" "$@"

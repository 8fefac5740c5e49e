#!/usr/bin/env bash
# The development tools; run it without arguments for a list.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
. "$root/scripts/prepare.sh"
need "${FONT_PACKAGES[@]}"

configuration=Debug
case "${1:-}" in autoplay | bench) configuration=Release ;; esac
[ "${1:-}" != bench ] || need "${WINDOW_PACKAGES[@]}" xvfb
build "$root/tools/OmenYears.Tools" $configuration
exec dotnet "$root/tools/OmenYears.Tools/bin/$configuration/net10.0/OmenYears.Tools.dll" "$@"

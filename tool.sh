#!/usr/bin/env bash
# The development tools; run it without arguments for a list.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
. "$root/scripts/prepare.sh"
need "${FONT_PACKAGES[@]}"

configuration=Debug
case "${1:-}" in autoplay | bench) configuration=Release ;; esac
build=$(dotnet build "$root/tools/OmenYears.Tools" -c $configuration -v q 2>&1) || { echo "$build" >&2; exit 1; }
exec dotnet "$root/tools/OmenYears.Tools/bin/$configuration/net10.0/OmenYears.Tools.dll" "$@"

#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
. scripts/prepare.sh
need "${FONT_PACKAGES[@]}" "${WINDOW_PACKAGES[@]}" xvfb xdotool

dotnet format whitespace . --folder --verify-no-changes --exclude '**/obj/'
dotnet build -c Release -v q

log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
# A test that hangs is stopped and named once no test has begun or ended for three minutes: the slowest healthy one
# takes a minute and a half on a busy machine.
dotnet test -c Release --no-build --blame-hang-timeout 3min --blame-hang-dump-type none "$@" 2>&1 | tee "$log" || status=$?
count() { grep -E '^(Passed|Failed)!' "$log" | grep -oE "$1: +[0-9]+" | awk '{ sum += $2 } END { print sum + 0 }' || true; }
summary="$(count Passed) passed, $(count Failed) failed"
# A test that hangs, or one that brings the test host down, stops the whole run: the tests that were under way then are
# named, and those that had not begun are not counted at all.
if grep -q '^Test Run Aborted' "$log"; then
    summary+="; the run was stopped, with these under way: $(sed -n '/^The test running when the crash occurred/,/^This test may/{//!p;}' "$log" | paste -sd ' ')"
    status=1
fi
echo "$summary"
exit $status

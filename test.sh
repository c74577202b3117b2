#!/usr/bin/env bash
# Checks the format, builds and runs every test, with a virtual display for those that draw.
# Arguments go to one "dotnet test" over everything; without them the playthroughs run in groups side by side.
# The last line is "N passed, N failed"; a failed stage counts as a failure.
set -uo pipefail
cd "$(dirname "$0")"
source scripts/system-packages.sh

results=$PWD/artifacts/test-results
rm -rf "$results"
failed_stages=0

# Sums one counter over the result files of all test projects.
count() {
  cat "$results"/*.trx 2>/dev/null | grep -o "<Counters [^>]*" | grep -o " $1=\"[0-9]*" |
    awk -F'"' '{ sum += $2 } END { print sum + 0 }'
}

finish() {
  local failed=$(($(count failed) + failed_stages))
  echo "$(count passed) passed, $failed failed"
  exit $((failed > 0))
}

fail_stage() {
  echo "FAILED: $1" >&2
  failed_stages=$((failed_stages + 1))
}

require_dotnet
require_packages "${WINDOW_PACKAGES[@]}" xvfb xauth xdotool x11-utils || { fail_stage "system packages"; finish; }

{ dotnet tool restore >/dev/null && dotnet csharpier check .; } ||
  fail_stage "format (mend it with: dotnet csharpier format .)"

dotnet build -c Release -v quiet || { fail_stage "build"; finish; }

display=()
if command -v xvfb-run >/dev/null; then
  display=(xvfb-run --auto-servernum --server-args "-screen 0 1920x1440x24 -noreset")
fi
if [ $# -gt 0 ]; then
  tests=(dotnet test -c Release --no-build --logger trx --results-directory "$results" "$@")
else
  tests=(scripts/run-tests.sh "$results")
fi
if ! ${display[@]+"${display[@]}"} "${tests[@]}"; then
  # A test host that crashes reports no failed test.
  [ "$(count failed)" -gt 0 ] || fail_stage "test run"
fi
finish

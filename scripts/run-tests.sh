#!/usr/bin/env bash
# Run by test.sh under one virtual display: the test projects, and the playthroughs in groups side by side.
# The playthroughs share the game's statics, so within a process they run one at a time; the groups split
# them into processes of their own. Each writes a result file; test.sh adds them up.
# Usage: run-tests.sh RESULTS_FOLDER
set -uo pipefail
results=$1
source "$(dirname "$0")/playthrough-groups.sh"

pids=()
dotnet test -c Release --no-build --logger trx --results-directory "$results" \
  --filter "FullyQualifiedName!~$p." &
pids+=($!)
for i in "${!groups[@]}"; do
  dotnet test tests/Playthrough -c Release --no-build --logger "trx;LogFileName=playthrough-$i.trx" \
    --results-directory "$results" --filter "${groups[$i]}" &
  pids+=($!)
done

status=0
for pid in "${pids[@]}"; do
  wait "$pid" || status=1
done
exit $status

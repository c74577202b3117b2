#!/usr/bin/env bash
# Run by test.sh under one virtual display: the test projects, and the playthroughs in groups side by side.
# The playthroughs share the game's statics, so within a process they run one at a time; the groups split
# them into processes of their own. Each writes a result file; test.sh adds them up.
# Usage: run-tests.sh RESULTS_FOLDER
set -uo pipefail
results=$1
p=LaneRunner.Playthrough

# Test filters of about equal length; the playthroughs that none of them takes form one more group.
groups=(
  "FullyQualifiedName~$p.FirstLaunchTests.|FullyQualifiedName~$p.CampaignTests.|FullyQualifiedName~$p.LevelAllTests."
  "FullyQualifiedName~$p.Run."
  "FullyQualifiedName~$p.Menus.|FullyQualifiedName~$p.Screens."
  "FullyQualifiedName~$p.Catalogues.|FullyQualifiedName~$p.Offers.|FullyQualifiedName~$p.Progress.|FullyQualifiedName~$p.Purchases."
  "FullyQualifiedName~$p.Shop.|FullyQualifiedName~$p.Activities.|FullyQualifiedName~$p.LevelMode."
  "FullyQualifiedName~$p.Roads.|FullyQualifiedName~$p.Skills."
)
rest="FullyQualifiedName~$p."
for group in "${groups[@]}"; do
  IFS='|' read -ra terms <<<"$group"
  for term in "${terms[@]}"; do
    rest+="&${term/\~/!~}"
  done
done
groups+=("$rest")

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

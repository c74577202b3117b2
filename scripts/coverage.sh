#!/usr/bin/env bash
# Runs every test once under the coverage collector, and lists the types of src/ of which no line ran.
# It looks for code that nothing reaches, so it is run now and then, not by test.sh: instrumented, the game runs
# slower. The playthroughs start the game and the playtest tool as processes of their own from the instrumented
# folder, and those count too.
# Usage: scripts/coverage.sh [LANES]   runs the playthrough groups in LANES lanes side by side (3 by default).
# Writes artifacts/coverage: results/ (a cobertura report and a trx file for each run), never-run.txt and
# never-played.txt, the same list as the playthroughs alone see it.
set -uo pipefail
cd "$(dirname "$0")/.."
source scripts/system-packages.sh
source scripts/playthrough-groups.sh
lanes=${1:-3}
out=$PWD/artifacts/coverage
results=$out/results

require_dotnet
rm -rf "$out"
mkdir -p "$results"
dotnet build -c Release -v quiet -m:2 || exit 1

# A test given as an assembly finds the collector only by the folder of its package.
version=$(grep -o 'coverlet.collector" Version="[^"]*' Directory.Packages.props | cut -d'"' -f3)
collector=${NUGET_PACKAGES:-$HOME/.nuget/packages}/coverlet.collector/$version/build/net10.0

display=(xvfb-run --auto-servernum --server-args "-screen 0 1920x1440x24 -noreset")
# covered KIND TEST...: the reports of playthroughs and of the projects' own tests go to folders of their own.
# Only whether a line ran matters, so each line counts its first run only, which costs the game much less time.
covered() {
  "${display[@]}" dotnet test "${@:2}" --collect:"XPlat Code Coverage" --results-directory "$results/$1" \
    -- DataCollectionRunSettings.DataCollectors.DataCollector.Configuration.SingleHit=true
}

# The collector instruments a test's own folder in place and restores it afterwards, so each lane gets a copy.
lane() {
  local bin=$out/lane-$1
  cp -r artifacts/bin/Playthrough/release "$bin"
  for ((i = $1; i < ${#groups[@]}; i += lanes)); do
    covered playthroughs "$bin/LaneRunner.Playthrough.dll" --test-adapter-path "$collector" --logger "trx;LogFileName=playthrough-$i.trx" --filter "${groups[$i]}"
  done
  rm -rf "$bin"
}

pids=()
for ((l = 0; l < lanes; l++)); do
  lane $l >"$out/lane-$l.log" 2>&1 &
  pids+=($!)
done
for project in tests/*.Tests; do
  covered projects "$project" -c Release --no-build --logger "trx;LogFileName=$(basename "$project").trx" >>"$out/projects.log" 2>&1
done
wait "${pids[@]}"

scripts/coverage-report.py "$results" src | tee "$out/never-run.txt"
# A type that only its own tests reach is one that the game never runs.
scripts/coverage-report.py "$results/playthroughs" src >"$out/never-played.txt"

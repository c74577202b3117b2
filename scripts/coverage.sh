#!/usr/bin/env bash
# Measures what the game runs as it is played, and lists by assembly the types and methods of src/ that never ran.
# It looks for code that nothing reaches, so it is run now and then, not by test.sh: instrumented, the game runs
# slower. Three parts, each in folders of its own:
#   playthroughs  every playthrough under the coverage collector, in LANES lanes side by side. They start the game
#                 and the playtest tool as processes of their own from the instrumented folder, and those count too.
#   plays         the playtest tool's long plays, each in a lane of its own on an instrumented copy of the tool:
#                 every level by autopilot, the campaign from an empty save and on its save the tally's scripts and
#                 monkeys of a few seeds (some on the TV), and a short series of kills.
#   tests         the test projects' own tests under the collector. They count only for never-run.txt.
# Usage: scripts/coverage.sh [LANES] [PART...]   LANES lanes of playthroughs (3 by default); every part without PARTs.
# A part that is named is measured again and the others' results are kept, so "scripts/coverage.sh 3 plays" renews
# the plays alone and reports them with the playthroughs of the last whole run. COVERAGE_SEEDS ("1 10", the first
# and the last) and COVERAGE_MINUTES (3, of game time each) choose the monkeys, COVERAGE_KILLS (12) the kills.
# Writes artifacts/coverage: results/PART (a cobertura report, and for tests a trx file, for each run), logs/, and
#   never-played.txt  what no play ran: the playthroughs and the plays, whichever of them have results;
#   never-run.txt     what nothing ran, the projects' tests included.
# Each starts with the counts per assembly; see scripts/coverage-report.py for the form of the lists.
set -uo pipefail
cd "$(dirname "$0")/.."
source scripts/system-packages.sh
source scripts/playthrough-groups.sh
lanes=3
if [[ ${1:-} =~ ^[0-9]+$ ]]; then
  lanes=$1
  shift
fi
parts=("${@:-playthroughs plays tests}")
read -ra parts <<<"${parts[*]}"
for part in "${parts[@]}"; do
  [[ $part =~ ^(playthroughs|plays|tests)$ ]] || { echo "No part '$part': playthroughs, plays or tests." >&2; exit 2; }
done
out=$PWD/artifacts/coverage
results=$out/results
logs=$out/logs

require_dotnet
mkdir -p "$results" "$logs"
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
playthrough_lane() {
  local bin=$out/lane-$1
  rm -rf "$bin"
  cp -r artifacts/bin/Playthrough/release "$bin"
  for ((i = $1; i < ${#groups[@]}; i += lanes)); do
    covered playthroughs "$bin/LaneRunner.Playthrough.dll" --test-adapter-path "$collector" --logger "trx;LogFileName=playthrough-$i.trx" --filter "${groups[$i]}"
  done
  rm -rf "$bin"
}

# play NAME COMMAND: runs a shell command with PLAYTEST naming the tool in an instrumented copy of its folder,
# and writes what ran to results/plays/NAME. The copy stays instrumented, so it is thrown away after.
play() {
  local bin=$out/play-$1
  rm -rf "$bin"
  cp -r artifacts/bin/Playtest/release "$bin"
  PLAYTEST=$bin/LaneRunner.Playtest COVERAGE_PLAY=$2 dotnet msbuild scripts/coverage/Plays.csproj -nologo -v:m \
    -nodeReuse:false -t:Play -p:Module="$bin/LaneRunner.Playtest.dll" -p:Report="$results/plays/$1/"
  rm -rf "$bin"
}

# The monkeys play as scripts/monkeys.sh plays them: the campaign, with three levels ended short so that it walks
# the card draw, then the tally's scripts and the monkeys, every fifth seed on the TV and two in three on the
# campaign's save. Its tally of panels fails on so few monkeys, which does not matter here.
plays() {
  dotnet restore scripts/coverage/Plays.csproj -v quiet || return 1
  rm -rf "$out/saves"
  play levels "\"\$PLAYTEST\" level all >$logs/levels.json 2>$logs/levels.err" &
  play kills "\"\$PLAYTEST\" kills --kills ${COVERAGE_KILLS:-12} >$logs/kills.json 2>$logs/kills.err" &
  play monkeys "MONKEY_MINUTES=${COVERAGE_MINUTES:-3} $PWD/scripts/monkeys.sh $out/saves ${COVERAGE_SEEDS:-1 10} \
    >$logs/monkeys.log 2>&1" &
  wait
}

pids=()
for part in "${parts[@]}"; do
  rm -rf "${results:?}/$part"
  case $part in
    playthroughs)
      for ((l = 0; l < lanes; l++)); do
        playthrough_lane $l >"$logs/playthroughs-$l.log" 2>&1 &
        pids+=($!)
      done
      ;;
    plays)
      plays >"$logs/plays.log" 2>&1 &
      pids+=($!)
      ;;
    tests)
      for project in tests/*.Tests; do
        covered tests "$project" -c Release --no-build --logger "trx;LogFileName=$(basename "$project").trx"
      done >"$logs/tests.log" 2>&1 &
      pids+=($!)
      ;;
  esac
done
wait "${pids[@]}"

played=()
for part in playthroughs plays; do
  [ -d "$results/$part" ] && played+=("$results/$part")
done
[ ${#played[@]} -gt 0 ] && scripts/coverage-report.py "${played[@]}" src >"$out/never-played.txt"
scripts/coverage-report.py "$results" src >"$out/never-run.txt"
head -n 20 "$out/never-played.txt" 2>/dev/null

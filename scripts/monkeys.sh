#!/usr/bin/env bash
# Plays the campaign once, then the scripts of scripts/tally and many monkeys of 20 minutes, and tallies the
# panels that they saw together against those that a player can reach.
# Usage: scripts/monkeys.sh OUT [FIRST [LAST]]   seeds FIRST to LAST (1 to 50), after a Release build.
# Every fifth seed plays the TV variant. Two seeds in three (all but 1, 4, 7, ...) start on a copy of the save
# that the campaign left, so that they roam the later game (the rescue missions, the last chapter, the card
# draws), and the third plays from the first launch. MONKEYS_SIDE_BY_SIDE (3) monkeys play at once, MONKEY_MINUTES (20) each, and
# PLAYTEST names the tool, if not the one that the build left in artifacts/.
# Each script of scripts/tally plays on a copy of the campaign's save, the morning after the present day, and each
# of scripts/tally/remote so with --tv.
# Writes OUT/campaign.json, OUT/script-NAME.json, OUT/monkey-SEED.json, OUT/panels-remote.json, the tally of the TV's
# scripts and monkeys alone (the panels reached by the remote's keys), and OUT/panels.json, the tally, whose line
# ends the output. The tally counts every such output in OUT, those of earlier seeds too.
set -uo pipefail
shopt -s nullglob
cd "$(dirname "$0")/.."
out=$(realpath -m "${1:?Usage: scripts/monkeys.sh OUT [FIRST [LAST]]}")
first=${2:-1}
last=${3:-50}
tool=${PLAYTEST:-$PWD/artifacts/bin/Playtest/release/LaneRunner.Playtest}
[ -x "$tool" ] || { echo "Build first: dotnet build -c Release" >&2; exit 1; }
mkdir -p "$out"

# The campaign with three levels ended short of their goals, so that it walks the result's card draw too.
if [ ! -s "$out/campaign.json" ]; then
  rm -rf "$out/campaign-save"
  "$tool" campaign --last 30 --short 5 12 21 --data "$out/campaign-save" >"$out/campaign.json" 2>"$out/campaign.err"
fi

# A copy of the campaign's save, without the lock of the launch that left it.
copy_save() {
  rm -rf "$1"
  cp -r "$out/campaign-save" "$1"
  rm -f "$1"/*.lock
}

morning=$(date -u -d tomorrow +%Y-%m-%dT10:00:00)
for script in scripts/tally/*.txt; do
  name=$(basename "$script" .txt)
  copy_save "$out/save-$name"
  "$tool" play "$script" --data "$out/save-$name" --now "$morning" \
    >"$out/script-$name.json" 2>"$out/script-$name.err"
  rm -rf "$out/save-$name"
  tail -n 1 "$out/script-$name.json" | cut -c 1-120
done

# The same on a TV, by the remote's keys alone.
for script in scripts/tally/remote/*.txt; do
  name=remote-$(basename "$script" .txt)
  copy_save "$out/save-$name"
  "$tool" play "$script" --tv --data "$out/save-$name" --now "$morning" \
    >"$out/script-$name.json" 2>"$out/script-$name.err"
  rm -rf "$out/save-$name"
  tail -n 1 "$out/script-$name.json" | cut -c 1-120
done

# A new player's evening by the remote's keys alone, from an empty save.
"$tool" play tests/Playthrough/remote-evening.txt --tv >"$out/script-remote-evening.json" 2>"$out/script-remote-evening.err"
tail -n 1 "$out/script-remote-evening.json" | cut -c 1-120

monkey() {
  local seed=$1 options=()
  [ $((seed % 5)) -eq 0 ] && options+=(--tv)
  if [ $((seed % 3)) -ne 1 ]; then
    copy_save "$out/save-$seed"
    options+=(--data "$out/save-$seed")
  fi
  "$tool" monkey --minutes "${MONKEY_MINUTES:-20}" --seed "$seed" "${options[@]}" \
    >"$out/monkey-$seed.json" 2>"$out/monkey-$seed.err"
  rm -rf "$out/save-$seed"
  tail -n 1 "$out/monkey-$seed.json" | cut -c 1-120
}
export -f monkey copy_save
export out tool
seq "$first" "$last" | xargs -P "${MONKEYS_SIDE_BY_SIDE:-3}" -I{} bash -c 'monkey {}'

# The same tally of the remote's outputs alone, the TV's scripts and monkeys: the panels reached by keys alone.
remote=("$out"/script-remote-*.json)
for result in "$out"/monkey-*.json; do
  seed=${result##*/monkey-}
  seed=${seed%.json}
  [ $((seed % 5)) -eq 0 ] && remote+=("$result")
done
"$tool" panels "${remote[@]}" >"$out/panels-remote.json"
tail -n 1 "$out/panels-remote.json" | cut -c 1-400

"$tool" panels "$out/campaign.json" "$out"/script-*.json "$out"/monkey-*.json >"$out/panels.json"
code=$?
tail -n 1 "$out/panels.json"
exit $code

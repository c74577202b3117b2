#!/usr/bin/env bash
# Builds and starts the game. ./run.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/system-packages.sh"

require_dotnet
require_packages "${WINDOW_PACKAGES[@]}"

# Published rather than built: its code is compiled ahead, which takes most of a second off each launch.
if ! log=$(cd "$root" && dotnet publish src/Desktop -c Release -o artifacts/publish/Desktop -v quiet 2>&1); then
  echo "$log" >&2
  exit 1
fi
exec dotnet "$root/artifacts/publish/Desktop/LaneRunner.Desktop.dll" "$@"

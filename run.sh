#!/usr/bin/env bash
# Builds and starts the game. ./run.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/system-packages.sh"

require_dotnet
require_packages "${WINDOW_PACKAGES[@]}"

if ! log=$(cd "$root" && dotnet build src/Desktop -c Release -v quiet 2>&1); then
  echo "$log" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Desktop/release/LaneRunner.Desktop.dll" "$@"

#!/usr/bin/env bash
# Publishes the game into one folder that runs from anywhere, with no .NET installed:
#   scripts/publish.sh [FOLDER]     (default: artifacts/LaneRunner)
# Start it with FOLDER/LaneRunner.Desktop; it takes the options that run.sh lists.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/system-packages.sh"
require_dotnet

out=$(realpath -m "${1:-$root/artifacts/LaneRunner}")
case "$(uname -s)-$(uname -m)" in
  Linux-x86_64) rid=linux-x64 ;;
  Linux-aarch64) rid=linux-arm64 ;;
  Darwin-x86_64) rid=osx-x64 ;;
  Darwin-arm64) rid=osx-arm64 ;;
  *) echo "No runtime known for $(uname -s) $(uname -m)" >&2; exit 1 ;;
esac

rm -rf "$out"
dotnet publish "$root/src/Desktop" -c Release -r "$rid" --self-contained -o "$out" -v quiet
echo "Published to $out; start it with $out/LaneRunner.Desktop"

# Sourced by run.sh and test.sh: installs the Debian packages that are missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# OpenGL, with a software renderer for machines without a graphics card, and the X11 client libraries.
WINDOW_PACKAGES=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)

require_dotnet() {
  command -v dotnet >/dev/null && return
  echo "The .NET 10 SDK is needed, but there is no 'dotnet' on the PATH." >&2
  exit 1
}

# Where this user may not install, prints the one command that does and fails.
require_packages() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=()
  for package in "$@"; do
    dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | grep -x installed >/dev/null ||
      missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  local install="apt-get update && apt-get install -y --no-install-recommends ${missing[*]}"
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  [ "$(id -u)" -eq 0 ] || as_root=(sudo -n "${as_root[@]}")
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" sh -c "$install" >&2 && return
  fi
  echo "Some system packages are missing. Install them with: sudo sh -c '$install'" >&2
  return 1
}

# shellcheck shell=bash
# Sourced by ./play, ./test, ./dev and .ci/run: finds the repository, and installs what a fresh Debian machine lacks.
set -euo pipefail
root=$(dirname "$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")")
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Fonts, and the X11 libraries that SDL loads. OpenGL and sound are used if the machine has them.
play_packages=(fontconfig fonts-comfortaa fonts-noto-core fonts-noto-cjk libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3)
test_packages=(xvfb xauth xdotool libgl1 libgl1-mesa-dri)

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed, and 'dotnet' was not found." >&2
  exit 1
fi

# Installs those of the named Debian packages that are missing. Other systems are left to their owners.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query --show --showformat='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)) && ! command -v sudo >/dev/null; then
    echo "These Debian packages are missing: ${missing[*]}. Installing them needs root, and there is no sudo. As root, run" >&2
    echo "  apt-get install ${missing[*]}" >&2
    exit 1
  fi
  echo "Installing missing Debian packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true # One unreachable source must not stop the others from serving.
  if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2; then
    echo "They could not be installed. Install them yourself (apt-get install ${missing[*]}), then try again." >&2
    exit 1
  fi
}

# Runs dotnet, and shows what it said only if it fails.
quietly() {
  local output
  output=$(dotnet "$@" -v quiet 2>&1) || { echo "$output" >&2; exit 1; }
}

# Sourced by ./play, ./test and ./tool: installs the Debian packages that are missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libfontconfig1 fonts-comfortaa fonts-wqy-microhei fonts-ipafont-gothic fonts-tlwg-loma-otf fonts-manrope)
VIRTUAL_DISPLAY_PACKAGES=(xvfb xauth xdotool x11-xkb-utils)

require_packages() {
  command -v dotnet >/dev/null || { echo "Duskward needs the .NET 10 SDK." >&2; exit 1; }
  command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo)
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >&2 || {
    echo "These packages are missing and could not be installed: ${missing[*]}" >&2
    exit 1
  }
}

# Builds a program in Release unless it is newer than every source file.
build_if_stale() {
  local project=$1 stamp=$1/bin/Release/.built
  if [[ ! -e $stamp || -n $(find src tools Directory.*.props \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print -quit) ]]; then
    dotnet build "$project" -c Release -v quiet >&2
    touch "$stamp"
  fi
}

#!/usr/bin/env bash
# Developer tools: ./tool check-content | gallery | autoplay | bench | soak | sounds
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

require_packages "${GAME_PACKAGES[@]}"
(cd "$root" && build_if_stale tools/Duskward.Tools)

display=()
if [[ $(uname) == Linux && -z ${DISPLAY:-} && (${1:-} == gallery || " $* " =~ " --"(window|screens)" ") ]]; then
  require_packages "${VIRTUAL_DISPLAY_PACKAGES[@]}"
  display=(xvfb-run -a -s "-screen 0 1280x1024x24")
fi
# Only a setting present at start reaches the threads that the runtime makes before the game's first line.
export MALLOC_ARENA_MAX=${MALLOC_ARENA_MAX:-2}
exec "${display[@]}" dotnet "$root/tools/Duskward.Tools/bin/Release/net10.0/Duskward.Tools.dll" "$@"

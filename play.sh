#!/usr/bin/env bash
# Builds the game and becomes its process. For the options: ./play.sh --help
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/scripts/common.sh"
need_packages "${DRAWING_PACKAGES[@]}" "${WINDOW_PACKAGES[@]}" "${SOUND_PACKAGES[@]}"
build src/Haokui.Desktop
exec dotnet "$root/artifacts/bin/Haokui.Desktop/release/Haokui.dll" "$@"

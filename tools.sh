#!/usr/bin/env bash
# Builds and runs the project's tools. Without arguments it lists them.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/scripts/common.sh"
need_packages "${DRAWING_PACKAGES[@]}"
[ "${1:-}" != fonts ] || need_packages "${FONT_SOURCE_PACKAGES[@]}"
build tools/Haokui.Tools
exec dotnet "$root/artifacts/bin/Haokui.Tools/release/Haokui.Tools.dll" "$@"

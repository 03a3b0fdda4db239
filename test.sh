#!/usr/bin/env bash
# Builds everything and runs the tests. Arguments go to `dotnet test`, for example: ./test.sh --filter BigNumber
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/scripts/common.sh"
need_packages "${DRAWING_PACKAGES[@]}"
exec dotnet test "$root/tests/Haokui.Tests" --configuration Release --nologo "$@"

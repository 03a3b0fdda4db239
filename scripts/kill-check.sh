#!/usr/bin/env bash
# Kills the real game while it buys, on a virtual screen, and checks every save. A short run: scripts/kill-check.sh --size 3
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")/..
source "$root/scripts/common.sh"

# A small window loads quickly without a graphics card.
on_virtual_screen 400x400 "$@"
exec "$root/tools.sh" soak kills "$@"

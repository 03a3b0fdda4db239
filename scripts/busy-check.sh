#!/usr/bin/env bash
# Plays a late game hard in the real window, on a virtual screen: the wheel, the rows' upgrade buttons, every button of the
# header and of the feature row, the pages they open, Escape, and resizes down to a window of a few pixels. It fails if the game
# dies or logs an error. Give the seconds of play, 90 by default; HAOKUI_DRAWING chooses the way of drawing as for the game.
#   HAOKUI_DRAWING=opengl scripts/busy-check.sh 600
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")/..
source "$root/scripts/common.sh"

on_virtual_screen 1280x1184 "$@"
seconds=${1:-90}

data=$(mktemp -d)
log=$data/haokui.log
"$root/tools.sh" late-game "$data"
"$root/play.sh" --data-dir "$data" --language en &
game=$!
trap 'kill -9 $game 2>/dev/null || true; rm -rf "$data"' EXIT

fail() {
  echo "$1" >&2
  cat "$log" >&2
  exit 1
}

until window=$(xdotool search --onlyvisible --name '^Haokui$' 2>/dev/null); do
  { kill -0 $game && [ $SECONDS -lt 600 ]; } || fail "No window appeared."
  sleep 0.5
done
until grep -qs 'HandleOfflineTime' "$log"; do
  { kill -0 $game && [ $SECONDS -lt 600 ]; } || fail "The game did not get to its main screen."
  sleep 0.5
done

# Places on the main screen, in pixels of the layout (640 × 1136, y down) as the window shows it at one pixel a unit.
header=("55 55" "188 77" "460 38" "355 87" "520 87" "610 87" "75 155" "193 160" "292 160" "390 160" "488 160" "585 160"
  "165 235" "300 235" "405 238" "445 238" "490 238" "575 232")
features=("57 1090" "163 1090" "268 1090" "373 1090" "478 1090" "583 1090")
upgrades=("500 470" "500 632" "500 795" "500 957")
sizes=("640 1136" "500 889" "320 568" "160 284" "90 160" "40 71" "17 30" "12 3" "3 12" "1 1" "900 400" "1200 1100")

# The window's size, for turning a place of the layout into one of the window's pixels, letterbox included.
measure() {
  eval "$(xdotool getwindowgeometry --shell "$window")"
  width=$WIDTH height=$HEIGHT
}

# Moves the mouse to a place of the layout.
point() {
  local x=$1 y=$2
  read -r x y < <(awk -v x="$x" -v y="$y" -v w="$width" -v h="$height" 'BEGIN {
    s = w / 640 < h / 1136 ? w / 640 : h / 1136
    printf "%d %d\n", (w - 640 * s) / 2 + x * s, (h - 1136 * s) / 2 + y * s }')
  xdotool mousemove --window "$window" "$x" "$y"
}

pick() {
  local -n list=$1
  echo "${list[RANDOM % ${#list[@]}]}"
}

check_log() {
  ! grep -E ' (Error|Exception): ' "$log" >&2 || fail "The game logged errors."
}

check() {
  kill -0 $game 2>/dev/null || { wait $game && status=0 || status=$?; fail "The game died, with status $status."; }
  check_log
}

measure
end=$((SECONDS + seconds))
actions=0
while [ $SECONDS -lt $end ]; do
  roll=$((RANDOM % 100))
  if [ $roll -lt 25 ]; then
    # shellcheck disable=SC2046
    point $(pick upgrades) && xdotool click --repeat $((1 + RANDOM % 8)) --delay $((10 + RANDOM % 60)) 1
  elif [ $roll -lt 45 ]; then
    point 320 $((300 + RANDOM % 700)) && xdotool click --repeat $((1 + RANDOM % 12)) --delay 20 $((4 + RANDOM % 2))
  elif [ $roll -lt 60 ]; then
    # shellcheck disable=SC2046
    point $(pick header) && xdotool click 1
  elif [ $roll -lt 72 ]; then
    # shellcheck disable=SC2046
    point $(pick features) && xdotool click 1
  elif [ $roll -lt 82 ]; then
    # Whatever the page that is open has there.
    point $((40 + RANDOM % 560)) $((100 + RANDOM % 950)) && xdotool click 1
  elif [ $roll -lt 94 ]; then
    xdotool key Escape
  else
    # Without a window manager nothing keeps the window from the least size that the game asks for.
    # shellcheck disable=SC2046
    xdotool windowsize "$window" $(pick sizes)
    sleep 0.3
    [ $((RANDOM % 3)) -gt 0 ] || { sleep 1; xdotool windowsize "$window" 640 1136; }
    measure
  fi
  sleep "0.$((RANDOM % 4))"
  actions=$((actions + 1))
  [ $((actions % 10)) -ne 0 ] || check
done
check

kill -TERM $game
wait $game || fail "The game did not quit cleanly."
check_log
echo "The game took $actions busy actions in $seconds seconds without an error."

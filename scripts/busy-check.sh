#!/usr/bin/env bash
# Plays a late game hard in the real window, on a virtual screen: the wheel, the rows' upgrade buttons, every button of the
# header and of the feature row, the pages they open, Escape, and resizes down to a window of a few pixels. It fails if the game
# dies or logs an error. Give the seconds of play for each way of drawing, 90 by default. It plays in memory and then through
# OpenGL, or only in the way that HAOKUI_DRAWING names:
#   HAOKUI_DRAWING=opengl scripts/busy-check.sh 600
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")/..
source "$root/scripts/common.sh"

on_virtual_screen 1280x1184 "$@"
seconds=${1:-90}
read -r -a drawings <<<"${HAOKUI_DRAWING:-memory opengl}"

late=$(mktemp -d)
data=$(mktemp -d)
log=$data/haokui.log
game=
trap 'kill -9 $game 2>/dev/null || true; rm -rf "$late" "$data"' EXIT
"$root/tools.sh" late-game "$late"

# Places on the main screen, in pixels of the layout (640 × 1136, y down) as the window shows it at one pixel a unit.
header=("55 55" "188 77" "460 38" "355 87" "520 87" "610 87" "75 155" "193 160" "292 160" "390 160" "488 160" "585 160"
  "165 235" "300 235" "405 238" "445 238" "490 238" "575 232")
features=("57 1090" "163 1090" "268 1090" "373 1090" "478 1090" "583 1090")
upgrades=("500 470" "500 632" "500 795" "500 957")
sizes=("640 1136" "500 889" "320 568" "160 284" "90 160" "40 71" "17 30" "12 3" "3 12" "1 1" "900 400" "1200 1100")

fail() {
  echo "$1" >&2
  cat "$log" >&2
  exit 1
}

# A call that hangs, as one on a window that has just gone, must not hold up the play.
xdo() {
  timeout 10 xdotool "$@" || [ $? -ne 124 ] || fail "xdotool $* did not return."
}

# The window's size, for turning a place of the layout into one of the window's pixels, letterbox included.
measure() {
  eval "$(xdo getwindowgeometry --shell "$window")"
  width=$WIDTH height=$HEIGHT
}

# Moves the mouse to a place of the layout.
point() {
  local x=$1 y=$2
  read -r x y < <(awk -v x="$x" -v y="$y" -v w="$width" -v h="$height" 'BEGIN {
    s = w / 640 < h / 1136 ? w / 640 : h / 1136
    printf "%d %d\n", (w - 640 * s) / 2 + x * s, (h - 1136 * s) / 2 + y * s }')
  xdo mousemove --window "$window" "$x" "$y"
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

# One action of a player in a hurry, and a short pause.
act() {
  local roll=$((RANDOM % 100))
  # shellcheck disable=SC2046
  if [ $roll -lt 25 ]; then
    point $(pick upgrades) && xdo click --repeat $((1 + RANDOM % 8)) --delay $((10 + RANDOM % 60)) 1
  elif [ $roll -lt 45 ]; then
    point 320 $((300 + RANDOM % 700)) && xdo click --repeat $((1 + RANDOM % 12)) --delay 20 $((4 + RANDOM % 2))
  elif [ $roll -lt 60 ]; then
    point $(pick header) && xdo click 1
  elif [ $roll -lt 72 ]; then
    point $(pick features) && xdo click 1
  elif [ $roll -lt 82 ]; then
    # Whatever the page that is open has there.
    point $((40 + RANDOM % 560)) $((100 + RANDOM % 950)) && xdo click 1
  elif [ $roll -lt 94 ]; then
    xdo key Escape
  else
    # Without a window manager nothing keeps the window from going under the least size that the game asks for.
    xdo windowsize "$window" $(pick sizes)
    sleep 0.3
    [ $((RANDOM % 3)) -gt 0 ] || { sleep 1; xdo windowsize "$window" 640 1136; }
    measure
  fi
  sleep "0.$((RANDOM % 4))"
}

for drawing in "${drawings[@]}"; do
  rm -rf "${data:?}"/* && cp -r "$late"/. "$data"
  HAOKUI_DRAWING=$drawing "$root/play.sh" --data-dir "$data" --language en &
  game=$!
  start=$SECONDS
  until window=$(xdotool search --onlyvisible --name '^Haokui$' 2>/dev/null); do
    { kill -0 $game && [ $((SECONDS - start)) -lt 600 ]; } || fail "No window appeared."
    sleep 0.5
  done
  until grep -qs 'HandleOfflineTime' "$log"; do
    { kill -0 $game && [ $((SECONDS - start)) -lt 600 ]; } || fail "The game did not get to its main screen."
    sleep 0.5
  done

  measure
  end=$((SECONDS + seconds))
  actions=0
  while [ $SECONDS -lt $end ]; do
    act
    actions=$((actions + 1))
    [ $((actions % 10)) -ne 0 ] || check
  done
  check

  kill -TERM $game
  wait $game || fail "The game did not quit cleanly."
  check_log
  echo "Drawing in $drawing, the game took $actions busy actions in $seconds seconds without an error."
done

#!/usr/bin/env bash
# Starts the real game on a virtual screen, plays its first moments with the mouse and quits it cleanly.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")/..
source "$root/scripts/common.sh"
need_packages sqlite3

# At this height the window shows the layout at one pixel a unit.
on_virtual_screen 1280x1184

data=$(mktemp -d)
log=$data/haokui.log
"$root/play.sh" --data-dir "$data" --language en &
game=$!
trap 'kill -9 $game 2>/dev/null || true; rm -rf "$data"' EXIT

fail() {
  echo "$1" >&2
  cat "$log" >&2
  exit 1
}

# A search fails when it meets the short-lived window in which SDL tries out OpenGL, so it is repeated.
until window=$(xdotool search --name '^Haokui$' 2>/dev/null); do
  { kill -0 $game && [ $SECONDS -lt 600 ]; } || fail "No window appeared."
  sleep 0.5
done

# One spot serves for the secretary's introduction and then for the pig farm's unlock button.
for _ in $(seq 240); do
  grep -qs 'start_newbieguide' "$log" && break
  xdotool mousemove --window "$window" 420 380 click 1
  sleep 0.5
done
grep -qs 'start_newbieguide' "$log" || fail "The clicks did not open the pig farm."

if refusal=$("$root/play.sh" --data-dir "$data" 2>&1); then
  fail "A second game started on the same folder."
fi
[[ $refusal == *'already running'* ]] || fail "The second game said: $refusal"

kill -TERM $game
wait $game || fail "The game did not quit cleanly."
! grep -E ' (Error|Exception): ' "$log" || fail "The game logged errors."
[ "$(sqlite3 "$data/save.db" "SELECT value FROM prefs WHERE key = 'factoryData_1_isUnLock0'")" = 1 ] || fail "The purchase was not saved."
echo "The window opened, took clicks, saved and quit cleanly."

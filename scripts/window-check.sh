#!/usr/bin/env bash
# Starts the real game on a virtual screen, plays its first moments with the mouse and quits it cleanly. Then starts it again,
# drawing through OpenGL, to see the window come back where it was left, and closes a pop-up with Escape.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")/..
source "$root/scripts/common.sh"
need_packages sqlite3 imagemagick

# At this height the window shows the layout at one pixel a unit.
on_virtual_screen 1280x1184

data=$(mktemp -d)
log=$data/haokui.log
"$root/play.sh" --data-dir "$data" --language en &
game=$!
trap 'kill -9 $game 2>/dev/null || true; rm -rf "$data"' EXIT
shot=$data/shot.png

fail() {
  echo "$1" >&2
  cat "$log" >&2
  exit 1
}

# A search fails when it meets the short-lived window in which SDL tries out OpenGL, so it is repeated.
find_window() {
  until window=$(xdotool search --onlyvisible --name '^Haokui$' 2>/dev/null); do
    { kill -0 $game && [ $SECONDS -lt 600 ]; } || fail "No window appeared."
    sleep 0.5
  done
}

# The mean brightness, from 0 to 1, of a part of the window: WIDTHxHEIGHT+X+Y.
brightness() {
  import -window "$window" "$shot" 2>/dev/null && convert "$shot" -crop "$1" -colorspace gray -format '%[fx:mean]' info:
}

find_window

# One spot serves for the secretary's introduction and then for the pig farm's unlock button.
for _ in $(seq 240); do
  grep -qs 'start_newbieguide' "$log" && break
  xdotool mousemove --window "$window" 420 460 click 1
  sleep 0.5
done
grep -qs 'start_newbieguide' "$log" || fail "The clicks did not open the pig farm."

# The second game says why it does not start in a message box as well, which Enter closes. It is the one new window that shows:
# SDL's video keeps a hidden one of its own.
windows=$(xdotool search --onlyvisible --class '' | sort)
"$root/play.sh" --data-dir "$data" >"$data/refusal" 2>&1 &
second=$!
until box=$(comm -13 <(echo "$windows") <(xdotool search --onlyvisible --class '' | sort) | head -1) && [ -n "$box" ]; do
  kill -0 $second 2>/dev/null || fail "The second game showed no message box: $(cat "$data/refusal")"
  sleep 0.5
done
xdotool windowfocus "$box" sleep 0.2 key Return
if wait $second; then
  fail "A second game started on the same folder."
fi
refusal=$(cat "$data/refusal")
[[ $refusal == *'already running'* ]] || fail "The second game said: $refusal"
grep -qsF "Info: The game did not start: $refusal" "$log" || fail "The second game's refusal is not in the log."

# Without a window manager nothing stands in the way of a move.
xdotool windowmove "$window" 100 60 windowsize "$window" 500 889
sleep 1

kill -TERM $game
wait $game || fail "The game did not quit cleanly."
! grep -E ' (Error|Exception): ' "$log" || fail "The game logged errors."
# The screen's OpenGL is the processor's, so the game draws in memory, and the second start through OpenGL.
draws "$log" memory || fail "The game did not draw in memory."
[ "$(sqlite3 "$data/save.db" "SELECT value FROM prefs WHERE key = 'factoryData_1_isUnLock0'")" = 1 ] || fail "The purchase was not saved."
echo "The window opened, took clicks, saved and quit cleanly."

# A damaged save is told of in a pop-up, which holds the screen before the guide's.
echo "damaged" >"$data/save.db"
HAOKUI_DRAWING=opengl "$root/play.sh" --data-dir "$data" --language en &
game=$!
find_window
place=$(xdotool getwindowgeometry "$window" | tr -s ' \n' ' ')
[[ $place == *'Position: 100,60 '*'Geometry: 500x889 '* ]] || fail "The window came back elsewhere: $place"

# The lower right corner of the pop-up's panel is cream. Behind it lies the loading page, or later the guide's dark backdrop.
corner=70x14+380+598
is_cream() { awk "BEGIN { exit !($(brightness $corner) > 0.85) }"; }
for _ in $(seq 120); do
  is_cream && break
  sleep 0.5
done
is_cream || fail "The pop-up that tells of the damaged save did not show."
xdotool mousemove --window "$window" 250 100 sleep 0.3 key Escape
sleep 1
! is_cream || fail "Escape did not close the pop-up."

# Without a window manager full screen cannot be seen, but it is remembered, together with the window's place.
xdotool key F11
sleep 0.5
kill -TERM $game
wait $game || fail "The game did not quit cleanly the second time."
! grep -E ' (Error|Exception): ' "$log" || fail "The game logged errors."
draws "$log" partly || fail "The game did not draw through OpenGL, copying the painted areas."
kept=$(cat "$data/window.json")
[[ $kept == *'"x":100,"y":60,"width":500,"height":889,"fullScreen":true}' ]] || fail "F11 was not remembered: $kept"
echo "Through OpenGL, the window came back at its size and place, Escape closed a pop-up, and F11 was remembered."

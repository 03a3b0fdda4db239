#!/usr/bin/env bash
# Builds the release archives and plays two of them on a virtual screen that offers no OpenGL: the Linux one without an
# installed .NET, the Windows one under Wine. Both draw in memory there; the Windows one is then played through OpenGL on a
# screen that has it. The macOS ones cannot run here, so their bundles are inspected. Then it builds them again, which must
# give the same bytes.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")/..
source "$root/scripts/common.sh"
need_packages sqlite3 unzip file "${WINE_PACKAGES[@]}"

# At this height the window shows the layout at one pixel a unit.
on_virtual_screen_without_opengl 1280x1184

started=$SECONDS
"$root/tools.sh" release
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$root/Directory.Build.props")
archives=$root/artifacts/release
echo "Built the archives in $((SECONDS - started)) s."

trash=$(mktemp -d)
game=
opengl_screen=
trap '[ -z "$game" ] || kill -9 $game 2>/dev/null || true; [ -z "$opengl_screen" ] || kill $opengl_screen; rm -rf "$trash"' EXIT

fail() {
  echo "$1" >&2
  [ ! -f "${log:-}" ] || cat "$log" >&2
  exit 1
}

await_window() {
  until window=$(xdotool search --onlyvisible --name '^Haokui$' 2>/dev/null); do
    { kill -0 $game && [ $SECONDS -lt $((started + 600)) ]; } || fail "No window appeared."
    sleep 0.5
  done
}

# Clicks the spot that serves for the secretary's introduction and the pig farm's unlock button until the guide has started.
play_first_moments() {
  await_window
  for _ in $(seq 240); do
    grep -qs 'start_newbieguide' "$log" && return 0
    xdotool mousemove --window "$window" 420 460 click 1
    sleep 0.5
  done
  fail "The clicks did not open the pig farm."
}

unlocked() {
  [ "$(sqlite3 "$1/save.db" "SELECT value FROM prefs WHERE key = 'factoryData_1_isUnLock0'")" = 1 ]
}

# Every archive carries the game's licence, the notices of all it brings, and the fonts that the notices cover.
has_papers() {
  [ -s "$2/LICENSE.txt" ] || fail "The $1 archive has no LICENSE.txt."
  for part in Microsoft.NETCore.App.Runtime SDL3 SkiaSharp SQLite 'SIL OPEN FONT LICENSE'; do
    grep -q "$part" "$2/THIRD-PARTY-NOTICES.txt" || fail "The notices of the $1 archive do not cover $part."
  done
  ls "$3"/*.otf >/dev/null 2>&1 || fail "The $1 archive has no fonts."
}

leftovers=$(find "$archives" -mindepth 1 -maxdepth 1 ! -name "haokui-$version-*.zip" ! -name "haokui-$version-*.tar.gz")
[ -z "$leftovers" ] || fail "Beside the archives lie: $leftovers"

echo "== Linux, without .NET"
started=$SECONDS
mkdir "$trash/linux"
tar -xzf "$archives/haokui-$version-linux-x64.tar.gz" -C "$trash/linux"
unpacked=$trash/linux/haokui-$version-linux-x64
for file in Haokui Haokui.desktop Haokui.png assets; do
  [ -e "$unpacked/$file" ] || fail "The Linux archive has no $file."
done
has_papers Linux "$unpacked" "$unpacked/assets/Fonts"
bare_path=
for folder in ${PATH//:/ }; do
  [ -x "$folder/dotnet" ] || bare_path+=${bare_path:+:}$folder
done
data=$trash/linux-data
log=$data/haokui.log
(cd /; exec env -u DOTNET_ROOT PATH="$bare_path" "$unpacked/Haokui" --data-dir "$data" --language en) &
game=$!
play_first_moments
grep -q "$unpacked/libcoreclr.so" "/proc/$game/maps" || fail "The game did not run on the runtime in its archive."
kill -TERM $game
wait $game || fail "The game did not quit cleanly."
game=
! grep -E ' (Error|Exception): ' "$log" || fail "The game logged errors."
draws "$log" memory || fail "The game did not draw in memory."
unlocked "$data" || fail "The purchase was not saved."
echo "It started, drew in memory, took clicks, saved and quit cleanly in $((SECONDS - started)) s."

# A late game reads every kind of record from its save, which the trimmed runtime must still be able to fill in. Asked to draw
# through OpenGL, which the screen does not offer, it draws in memory. It is played on a system without a single font, as the
# game draws only with its own and logs a character that they lack.
started=$SECONDS
data=$trash/late-game
log=$data/haokui.log
"$root/tools.sh" late-game "$data"
echo '<fontconfig></fontconfig>' >"$trash/no-fonts.conf"
(cd /; exec env -u DOTNET_ROOT PATH="$bare_path" HAOKUI_DRAWING=opengl FONTCONFIG_FILE="$trash/no-fonts.conf" "$unpacked/Haokui" \
  --data-dir "$data" --language zh) &
game=$!
await_window
sleep 10
kill -TERM $game
wait $game || fail "The late game did not quit cleanly."
game=
! grep -E ' (Error|Exception): ' "$log" || fail "The late game logged errors."
grep -q 'Drawing in memory: the display offers no usable OpenGL' "$log" || fail "The late game did not fall back to memory."
echo "A late game ran in memory without OpenGL and quit cleanly in $((SECONDS - started)) s."

echo "== Windows, under Wine"
started=$SECONDS
mkdir "$trash/windows"
unzip -q "$archives/haokui-$version-win-x64.zip" -d "$trash/windows"
program=$trash/windows/haokui-$version-win-x64/Haokui.exe
has_papers Windows "$(dirname "$program")" "$(dirname "$program")/assets/Fonts"
file "$program" | grep -q 'PE32+ executable (GUI) x86-64' || fail "Haokui.exe is no windowed 64-bit program: $(file "$program")"
python3 -c 'import sys; exe = open(sys.argv[1], "rb").read(); sys.exit(not all(word.encode("utf-16-le") in exe for word in sys.argv[2:]) or b"\x89PNG" not in exe)' \
  "$program" FileVersion "$version" || fail "Haokui.exe carries no version or no icon."
export WINEPREFIX=$trash/wine WINEDEBUG=-all
# A new prefix would offer to download the runtimes of other systems; the game needs neither.
WINEDLLOVERRIDES='mscoree,mshtml=' wineboot --init >/dev/null 2>&1
# Plays the first moments under Wine on the display of the moment, with the data in the folder given, and quits as from the
# close button: taskkill without /f asks the windows to close.
play_under_wine() {
  data=$1
  log=$data/haokui.log
  # The runtime cannot yet map code both writable and executable through Wine.
  DOTNET_EnableWriteXorExecute=0 wine "$program" --data-dir "$(winepath --windows "$data")" --language zh >/dev/null 2>&1 &
  game=$!
  play_first_moments
  if [ -n "${SCREENSHOT:-}" ]; then
    import -window root "$SCREENSHOT"
  fi
  wine taskkill /im Haokui.exe >/dev/null 2>&1
  wait $game || fail "The game did not quit cleanly under Wine."
  game=
  wineserver --wait
  ! grep -E ' (Error|Exception): ' "$log" || fail "The game logged errors under Wine."
  unlocked "$data" || fail "The purchase was not saved under Wine."
}

play_under_wine "$trash/windows-data"
grep -q 'Drawing in memory: the display offers no usable OpenGL' "$log" || fail "The game did not fall back to memory under Wine."
echo "It started, drew in memory, took clicks, saved and quit cleanly under Wine in $((SECONDS - started)) s."

# Through OpenGL, which Wine gives no partial copy of, each picture is swapped whole.
started=$SECONDS
start_screen_with_opengl 1280x1184
DISPLAY=$opengl_display HAOKUI_DRAWING=opengl play_under_wine "$trash/windows-opengl"
kill $opengl_screen
opengl_screen=
draws "$log" whole || fail "The game did not draw through OpenGL under Wine."
echo "It drew through OpenGL, took clicks, saved and quit cleanly under Wine in $((SECONDS - started)) s."

echo "== macOS bundles"
for arch in x64 arm64; do
  mkdir "$trash/osx-$arch"
  unzip -q "$archives/haokui-$version-osx-$arch.zip" -d "$trash/osx-$arch"
  bundle=$trash/osx-$arch/Haokui.app/Contents
  [ -x "$bundle/MacOS/Haokui" ] || fail "The osx-$arch bundle has no program Contents/MacOS/Haokui."
  has_papers "osx-$arch" "$bundle/Resources" "$bundle/MacOS/assets/Fonts"
  grep -q '<string>Haokui.icns</string>' "$bundle/Info.plist" && [ -s "$bundle/Resources/Haokui.icns" ] ||
    fail "The osx-$arch bundle does not name its icon."
  [ "$arch" = x64 ] && machine=x86_64 || machine=arm64
  for library in libSDL3 libSkiaSharp libe_sqlite3 libcoreclr; do
    file "$bundle/MacOS/$library.dylib" | grep -q "Mach-O.*$machine" || fail "The osx-$arch bundle lacks $library for $machine."
  done
  ! find "$bundle" -name '*.so' -o -name 'SDL3.dll' -o -name 'lib*.dll' -o -name 'e_sqlite3.dll' | grep . ||
    fail "The osx-$arch bundle holds another system's libraries."
done
echo "Both bundles hold their program, icon and libraries."

# Fixed times, modes and order, and builds from nothing that depend on no path, make the same archives from the same commit.
echo "== The same archives again"
started=$SECONDS
(cd "$archives" && sha256sum haokui-"$version"-*) >"$trash/first.sums"
"$root/tools.sh" release >/dev/null
(cd "$archives" && sha256sum haokui-"$version"-*) >"$trash/second.sums"
diff "$trash/first.sums" "$trash/second.sums" >&2 || fail "A second build of the same sources made other archives."
echo "A second build made the same four archives in $((SECONDS - started)) s."

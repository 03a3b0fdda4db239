# Shared by the scripts of this checkout, which set $root before they source it.

# Skia links against fontconfig, though the game draws only with the fonts in its assets.
DRAWING_PACKAGES=(libfontconfig1)
# The family from which ./tools.sh fonts cuts the game's fonts.
FONT_SOURCE_PACKAGES=(fonts-noto-cjk)
WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
SOUND_PACKAGES=(libpulse0)
WINE_PACKAGES=(wine wine64)

# Installs the Debian packages that are missing. Other systems are left to their owners.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing missing system packages: ${missing[*]}" >&2
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project in Release, and shows the build's output only when it fails.
build() {
  local output
  output=$(dotnet build "$root/$1" --configuration Release --nologo --verbosity quiet -consoleLoggerParameters:NoSummary 2>&1) || {
    echo "$output" >&2
    return 1
  }
}

# Starts the calling script again on a virtual screen of the size given first, with the remaining arguments.
on_virtual_screen() {
  [ -z "${ON_VIRTUAL_SCREEN:-}" ] || return 0
  need_packages xvfb xauth xdotool "${WINDOW_PACKAGES[@]}"
  ON_VIRTUAL_SCREEN=1 exec xvfb-run --auto-servernum --server-args "-screen 0 ${1}x24 ${screen_options:-}" "$0" "${@:2}"
}

# The same on a screen that offers no OpenGL, as one without a graphics driver, in a virtual machine or a remote desktop.
on_virtual_screen_without_opengl() {
  screen_options="-extension GLX" on_virtual_screen "$@"
}

# Starts another virtual screen of the size given, which offers OpenGL, and names it in $opengl_display; the caller ends
# $opengl_screen, the process of its server.
start_screen_with_opengl() {
  local named
  named=$(mktemp)
  Xvfb -displayfd 3 -screen 0 "${1}x24" -nolisten tcp 3>"$named" 2>/dev/null &
  opengl_screen=$!
  until [ -s "$named" ]; do
    kill -0 $opengl_screen 2>/dev/null || { echo "The screen with OpenGL did not start." >&2; return 1; }
    sleep 0.1
  done
  opengl_display=:$(cat "$named")
  rm -f "$named"
}

# Whether a log says that the game draws in the way given: memory, whole (through OpenGL) or partly (through OpenGL).
draws() {
  case $2 in
    memory) grep -q 'Info: Drawing in memory' "$1" ;;
    whole) grep -q 'Info: Drawing through OpenGL (.*), the whole window' "$1" ;;
    partly) grep -q 'Info: Drawing through OpenGL (.*), copying only the painted areas' "$1" ;;
  esac
}

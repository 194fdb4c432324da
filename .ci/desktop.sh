# What the checks of the real window share. Sourcing it starts an X server, and makes a scratch folder.
set -euo pipefail
cd "$(dirname "$0")/.."

build=bin/${CONFIGURATION:-Release}/net10.0
scratch=$(mktemp -d)
data=$scratch/data
trap 'kill -9 ${running:-} 2>/dev/null || true; kill $(jobs -p) 2>/dev/null || true; wait; umount "$data" 2>/dev/null || true; rm -rf "$scratch"' EXIT

Xvfb -displayfd 3 -screen 0 1280x1080x24 3>"$scratch/display" 2>/dev/null &
until [ -s "$scratch/display" ]; do sleep 0.1; done
DISPLAY=:$(cat "$scratch/display")
export DISPLAY
unset WAYLAND_DISPLAY

game=(dotnet "src/Desktop/$build/Brindlewick.dll" --data "$data")

fail() {
  echo "$(basename "$0") FAILED: $1"
  tail -n 40 "$data/game.log" "$scratch/said" || true
  exit 1
}

# What the game says in a message box also goes to $scratch/said.
start() {
  rm -f "$data/game.log" "$scratch/said" 2>/dev/null || true
  "${game[@]}" 2>"$scratch/said" &
  running=$!
}

launch() {
  start
  window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Brindlewick$') || fail "no window opened"
  xdotool windowsize "$window" 540 960
}

# The game takes this signal as it takes the window's close button.
close() {
  kill "$running"
  wait "$running" || fail "the game did not close cleanly"
  running=
}

expect_no_errors() { ! grep -E '^[0-9:.]+ (Error|Exception)' "$data/game.log" || fail "errors were logged"; }

# Runs a Workshop script on the data folder.
script() {
  dotnet "tools/Workshop/$build/Brindlewick.Workshop.dll" script - --data "$data" --now "$(date -u +%FT%TZ)" <<<"$1"
}

# Places are the pixels of a 540 x 960 window.
move() { xdotool mousemove --window "$window" "$1" "$2" sleep 0.1; }
click() { move "$1" "$2" && xdotool click 1; }
drag() { move "$1" "$2" && xdotool mousedown 1 && move $((($1 + $3) / 2)) $((($2 + $4) / 2)) && move "$3" "$4" && xdotool mouseup 1; }

# until_shown FILE TEXT [COMMAND] repeats the command until the file holds the text.
until_shown() {
  for _ in $(seq 120); do
    grep -qF "$2" "$1" 2>/dev/null && return
    "${@:3}"
    sleep 0.5
  done
  fail "$(basename "$1") never showed $2"
}

until_logged() { until_shown "$data/game.log" "$@"; }

#!/usr/bin/env bash
# Starts the release build under Xvfb, plays a few clicks, and tries it in bad surroundings.
set -euo pipefail
cd "$(dirname "$0")/.."

work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$work"' EXIT

fail() {
  echo "window check: $1" >&2
  cat "$work"/*.log >&2
  exit 1
}

# Waits up to a minute for a command to succeed.
eventually() {
  for _ in $(seq 300); do
    "$@" && return 0
    sleep 0.2
  done
  return 1
}

# A start that must end by itself, unsuccessfully, with one line that holds the given words.
refuses() {
  local words=$1
  if timeout 300 "${@:2}" >"$work/refusal.log" 2>&1; then fail "started although: $words"; fi
  [ "$(grep -c 'Velmora Haze:' "$work/refusal.log")" = 1 ] && grep -q "$words" "$work/refusal.log" || fail "did not say: $words"
}

# The window is 640 x 1135 here, so these are canvas units from its top left.
click() { xdotool mousemove --window "$window" "$1" "$2" sleep 0.2 click 1; }

# The strip of language buttons: nothing in it moves unless the game does.
strip() { import -window "$window" -crop 640x70+0+970 -depth 8 rgb:- | md5sum; }
has_changed() { [ "$(strip)" != "$before" ]; }
has_settled() { before=$(strip) && sleep 1.5 && ! has_changed && [ "$(import -window "$window" -format %k info:)" -gt 1000 ]; }
find_window() { window=$(xdotool search --onlyvisible --name '^Velmora Haze$'); }

refuses 'malformed' ./play.sh --Links:Site nonsense
refuses 'no display' env -u DISPLAY -u WAYLAND_DISPLAY ./play.sh --data-dir "$work/data"

Xvfb -displayfd 3 -screen 0 800x1262x24 3>"$work/display" 2>/dev/null &
eventually test -s "$work/display" || fail "Xvfb did not start"
export DISPLAY=:$(<"$work/display")

# Told to leave while it is still starting, the game leaves as cleanly as from its window.
./play.sh --data-dir "$work/early" >"$work/early.log" 2>&1 &
early=$!
eventually test -e "$work/early/running.lock" || fail "the game did not start"
kill -TERM "$early"
wait "$early" || fail "the game left its start with status $?"

LANG=en_US.UTF-8 LANGUAGE='' ./play.sh --data-dir "$work/data" >"$work/game.log" 2>&1 &
game=$!
eventually find_window || fail "no window opened"
eventually has_settled || fail "the title did not appear"
refuses 'Another copy' ./play.sh --data-dir "$work/data"

click 124 1004
eventually grep -qs JP "$work/data/preferences.json" || fail "the language button did nothing"
eventually has_changed && eventually has_settled || fail "the title did not come back in Japanese"

click 320 768
eventually has_changed || fail "the start button did nothing"

kill -TERM "$game"
wait "$game" || fail "the game left with status $?"

# A folder in the save's place is moved aside like an unreadable save, and a new game begins beside it.
saves=$work/folder/Assets/StreamingAssets/data
mkdir -p "$saves/ver210531_1.json"
./play.sh --data-dir "$work/folder" >"$work/folder.log" 2>&1 &
folder=$!
eventually test -f "$saves/ver210531_1.json" || fail "no new game began in place of a folder"
[ -d "$saves/ver210531_1.json.unreadable-1" ] || fail "the folder in the save's place was not kept aside"
kill -TERM "$folder"
wait "$folder" || fail "the game with a folder in the save's place left with status $?"
[ -s "$work/data/Assets/StreamingAssets/data/ver210531_1.json" ] || fail "no save was written"
[ ! -e "$work/data/crash.log" ] || fail "the game crashed"
echo "window check: passed"

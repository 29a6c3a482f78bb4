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
# By its class, since in a UTF-8 locale the title is stored as UTF-8, which xdotool's search by name passes over.
find_window() {
  window=$(xdotool search --onlyvisible --class '^velmora-haze$' | head -n 1) &&
    [ -n "$window" ] && xprop -id "$window" _NET_WM_NAME | grep -q '= "Velmora Haze"$'
}

# Every file and folder under a folder, with its size, rights and time of change, and what each file holds that may be read.
state() { (cd "$1" && find . -printf '%p %y %s %m %T@\n' | sort && find . -type f -readable -print0 | sort -z | xargs -0r md5sum); }

# A save that reads but holds what play cannot give: day -77, money -5000, the house "Kasumi".
damaged_save() {
  mkdir -p "$1/Assets/StreamingAssets/data"
  echo 'aunkFOCQh9Uws7uAx6IY58kwJGd0fbWB6Luvt1CJ5rC0G9IbPCt5gKygAuhUM5+Y1RtWLeW2oRevPsIwRcmImON8YzBPM2yiKFzESy75+g2lNodG4o0bJ+qVqFyHmodWgXH5ECNMzDqRAJPYQcnzRLo5WFK7Ip/E7jjOfDYbqFQmefaffYgdrOqcKfgSxMCV4euslN26RdZPEVM0MjdAn9HbEQPSVy9JW4kHLHzHzjZux96I35LNzbWDTTylSMDf9YzFPeC5+tBXCcNb6EEvRz/4VTXl4F0+rQ3jlNQs2Bo=' >"$1/Assets/StreamingAssets/data/ver210531_1.json"
}

refuses 'malformed' ./play.sh --Links:Site nonsense

# A start refused before it opens writes nothing, however its threads happen to run: no new game, no mend, no copy aside, no
# temporary file, not even the lock that keeps a second copy out.
mkdir "$work/empty"
damaged_save "$work/damaged"
for folder in empty damaged; do
  before=$(state "$work/$folder")
  for _ in $(seq 10); do
    refuses 'no display' env -u DISPLAY -u WAYLAND_DISPLAY ./play.sh --data-dir "$work/$folder"
  done
  [ "$(state "$work/$folder")" = "$before" ] || fail "starts with no display changed the $folder folder"
done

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

# A save that another program holds, or that may not be read, is no reason for a new game: the window says why, and closing it
# leaves the folder as it was, but for the lock file that any start has made.
page_refuses() {
  local words=$1 folder=$2
  "${@:3}" ./play.sh --data-dir "$folder" >"$work/page.log" 2>&1 &
  local page=$!
  eventually find_window || fail "no window said: $words"
  sleep 1
  kill -TERM "$page"
  if wait "$page"; then fail "started although: $words"; fi
  [ "$(grep -c 'Velmora Haze:' "$work/page.log")" = 1 ] && grep -q "$words" "$work/page.log" || fail "did not say: $words"
}

held=$work/held
damaged_save "$held"
touch "$held/running.lock"
before=$(state "$held")
flock --exclusive --no-fork "$held/Assets/StreamingAssets/data/ver210531_1.json" sleep 300 &
holder=$!
page_refuses 'cannot be opened now' "$held"
kill "$holder"
[ "$(state "$held")" = "$before" ] || fail "a start on a save held by another program changed the folder"

# Rights bind everyone but root, so as root the game is started as nobody.
closed=$work/closed
damaged_save "$closed"
touch "$closed/running.lock"
as=()
if [ "$(id -u)" = 0 ]; then
  chmod 755 "$work"
  chown -R nobody:nogroup "$closed"
  as=(env HOME="$closed" setpriv --reuid=nobody --regid=nogroup --clear-groups)
fi
chmod 000 "$closed/Assets/StreamingAssets/data/ver210531_1.json"
before=$(state "$closed")
page_refuses 'may not be read' "$closed" "${as[@]}"
[ "$(state "$closed")" = "$before" ] || fail "a start on a save that may not be read changed the folder"

[ -s "$work/data/Assets/StreamingAssets/data/ver210531_1.json" ] || fail "no save was written"
[ ! -e "$work/data/crash.log" ] || fail "the game crashed"
echo "window check: passed"

#!/usr/bin/env bash
# Kills the real game at random moments, and checks each time that its files are whole, its profile the same and fresh,
# and that the next launch loads them. Needs a display of its own, xdotool, jq and a release build of Playtest.
# Usage: Tools/kill-test.sh <executable> [kills]
set -euo pipefail
shopt -s nullglob
game=$(realpath "$1")
kills=${2:-200}
root=$(realpath "$(dirname "$0")/..")

# An autosave every three seconds, and a second for the frame and the write.
oldest_ms=4000

XDG_DATA_HOME=$(mktemp -d)
export XDG_DATA_HOME LC_ALL=C
saves=$XDG_DATA_HOME/Deepward
profile=$saves/profile.txt
pid=
before=
kill=0
trap '[ -z "$pid" ] || kill -KILL "$pid" 2>/dev/null; rm -rf "$XDG_DATA_HOME"' EXIT
fail() { echo "kill-test: kill $kill: $1"; exit 1; }
saved_at() { date -r "$profile" +%s%3N; }

# Starts the game, with its errors in errors.log.
start() {
  before=$(saved_at)
  "$game" >/dev/null 2>"$XDG_DATA_HOME/errors.log" &
  pid=$!
}

# Clicks play on the title screen until the game has saved since it started.
play_until_saved() {
  local deadline=$((SECONDS + 60)) window
  while [ "$(saved_at)" = "$before" ]; do
    ((SECONDS < deadline)) || fail "the game never saved"
    window=$(xdotool search --onlyvisible --name '^Deepward$' 2>/dev/null) && [ "$(saved_at)" = "$before" ] &&
      xdotool mousemove --window "$window" "$play_x" "$play_y" click 1 || true
    sleep 0.5
  done
}

# Every file can be read, the profile is the same one, and the launch before found nothing to set aside or complain of.
check_files() {
  [ "$(jq -er .Id "$profile")" = "$id" ] || fail "the profile is broken or another one"
  for file in "$saves"/*.dwd "$saves/preferences.json"; do
    jq empty "$file" 2>/dev/null || fail "$(basename "$file") is broken"
  done
  ! compgen -G "$saves/*.damaged-*" >/dev/null || fail "a file was set aside"
  [ ! -s "$XDG_DATA_HOME/errors.log" ] || fail "$(cat "$XDG_DATA_HOME/errors.log")"
}

mkdir -p "$saves"
cp "$root"/Tests/Fixtures/profile-1.0.0.txt "$profile"
echo '{ "agreements_accepted": "1" }' >"$saves/preferences.json"
id=$(jq -er .Id "$profile")
read -r play_x play_y < <(dotnet "$root/Tools/Playtest/bin/Release/net10.0/Deepward.Playtest.dll" first-clicks | tail -n 1)

for ((kill = 1; kill <= kills; kill++)); do
  # One kill in four falls into the start; the others once the game has been saving.
  is_playing=$((RANDOM % 4 > 0))
  start
  if ((is_playing)); then play_until_saved; fi
  sleep "$((RANDOM % 4)).$((RANDOM % 10))$((RANDOM % 10))"
  kill -KILL "$pid"
  wait "$pid" 2>/dev/null || true
  age=$(($(date +%s%3N) - $(saved_at)))
  pid=
  ((!is_playing || age <= oldest_ms)) || fail "the profile was $age ms old"
  check_files
done

# The files of the last kill must load, too.
start
play_until_saved
kill -TERM "$pid"
wait "$pid" || fail "the game closed with status $?"
pid=
check_files
echo "kill-test: $kills passed, 0 failed"

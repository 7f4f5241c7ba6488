#!/usr/bin/env bash
# Kills the real game at random moments, and checks each time that its profile is whole, the same, and fresh.
# Needs a display of its own, xdotool, jq and a release build of Playtest.
# Usage: Tools/kill-test.sh <executable> [kills]
set -euo pipefail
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
trap '[ -z "$pid" ] || kill -KILL "$pid" 2>/dev/null; rm -rf "$XDG_DATA_HOME"' EXIT
fail() { echo "kill-test: kill $kill: $1"; exit 1; }
saved_at() { date -r "$profile" +%s%3N; }

mkdir -p "$saves"
cp "$root"/Tests/Fixtures/profile-1.0.0.txt "$profile"
echo '{ "agreements_accepted": "1" }' >"$saves/preferences.json"
id=$(jq -er .Id "$profile")
read -r play_x play_y < <(dotnet "$root/Tools/Playtest/bin/Release/net10.0/Deepward.Playtest.dll" first-clicks | tail -n 1)

for ((kill = 1; kill <= kills; kill++)); do
  before=$(saved_at)
  "$game" >/dev/null 2>"$XDG_DATA_HOME/errors.log" &
  pid=$!

  # One kill in four falls into the start; the others once the game has been saving.
  is_playing=$((RANDOM % 4 > 0))
  deadline=$((SECONDS + 60))
  while ((is_playing)) && [ "$(saved_at)" = "$before" ]; do
    ((SECONDS < deadline)) || fail "the game never saved"
    window=$(xdotool search --onlyvisible --name '^Deepward$' 2>/dev/null) && [ "$(saved_at)" = "$before" ] &&
      xdotool mousemove --window "$window" "$play_x" "$play_y" click 1 || true
    sleep 0.5
  done
  sleep "$((RANDOM % 4)).$((RANDOM % 10))$((RANDOM % 10))"
  kill -KILL "$pid"
  age=$(($(date +%s%3N) - $(saved_at)))
  wait "$pid" 2>/dev/null || true
  pid=

  [ "$(jq -er .Id "$profile")" = "$id" ] || fail "the profile is broken or another one"
  ((!is_playing || age <= oldest_ms)) || fail "the profile was $age ms old"
  ! compgen -G "$saves/*.damaged-*" >/dev/null || fail "a file was set aside"
  [ ! -s "$XDG_DATA_HOME/errors.log" ] || fail "$(cat "$XDG_DATA_HOME/errors.log")"
done
echo "kill-test: $kills passed, 0 failed"

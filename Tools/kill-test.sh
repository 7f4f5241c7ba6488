#!/usr/bin/env bash
# Kills the real game at random moments: on the title screen, in a change of scene, in the village, in a mine, in a fight
# with a boss, and with each kind of window that holds the game still on screen: the pause, the bag of TNT, the shop
# opened from the mine, a chest, a discovery, a dialogue, the broken pickaxe and the results of a run. Each time every
# file must be whole, the profile at most one autosave old, its best scores and tutorial step never behind what the game
# wrote before, and the next launch must load the files without a complaint.
#
# A kill is a stop: the game is frozen, its files are then what a kill leaves, and it is killed. When one of those
# windows has been open for longer than an autosave, the frozen game is instead let go and closed: what it saves then
# is what it had, and the kill must have kept all of it. Its files are put back as the kill left them. A window is known
# by pixels that the playtest tool finds by drawing it, reached from the same files, and of which every other screen
# lacks several: the other windows here and every page of the gallery that does not show it. A kill counts for a window
# only when every one of its marks is on screen; a kind that no kill met fails the test. A small picture of every kill goes to
# artifacts/kill-test (or the folder given), with a sheet of them all, and the whole screen of every counted one, named
# by the kill and the window, with a sheet of those.
#
# Needs a display of its own, xdotool, jq, ImageMagick and a release build of Playtest.
# Usage: Tools/kill-test.sh <executable> [kills] [pictures]
set -euo pipefail
shopt -s nullglob
game=$(realpath "$1")
kills=${2:-200}
root=$(realpath "$(dirname "$0")/..")
playtest="$root/Tools/Playtest/bin/Release/net10.0/Deepward.Playtest.dll"
pictures=$(realpath -m "${3:-$root/artifacts/kill-test}")

# An autosave every three seconds, and a second for the frame and the write.
oldest_ms=4000
# Whose game is killed: a new player; one after the tutorial, in the village; the same player sent back to the first
# lesson, in the first mine, with its finds, breaks and pickaxe that gives out; the same at the first boss; on the way to
# the first chest with a pickaxe that breaks every wall; and back from the first boss, where Encelad speaks at once.
kinds=(newcomer village mine fight run welcome)
mine_step=1
fight_step=17
run_step=9
welcome_step=20
# The windows that each of them meets, held still.
declare -A meets=([mine]="broke discovery" [fight]="broke pause items shop" [run]="chest results discovery"
  [welcome]="dialogue")
windows=(pause items shop chest discovery dialogue broke results)

work=$(mktemp -d)
export LC_ALL=C
pid=
kill=0
kind=
moment=
trap '[ -z "$pid" ] || kill -KILL "$pid" 2>/dev/null; rm -rf "$work"' EXIT
fail() {
  echo "kill-test: kill $kill ($kind, $moment): $1"
  exit 1
}
now_ms() { date +%s%3N; }
saved_at() { date -r "$profile" +%s%3N 2>/dev/null || echo 0; }

# What the checks compare: gold, the sum of the best scores and the tutorial step.
values() {
  jq -er '[([.Wallet.Currencies[]? | select(.Type == 0) | .Amount] | add // 0),
    ([.Dungeon.Tiers[]?.Mines[]?.HighScore] | add // 0), .TutorialStepId] | @tsv' "$1"
}

# A fresh folder for a kind, with the profile that it starts from.
reset() {
  local saves=$work/$1/Deepward
  rm -rf "$work/$1"
  mkdir -p "$saves"
  echo '{ "agreements_accepted": "1" }' >"$saves/preferences.json"
  case $1 in
    village) cp "$root/Tests/Fixtures/profile-1.0.0.txt" "$saves/profile.txt" ;;
    mine | fight | run | welcome)
      # With the first tier's best scores forgotten, so that the lesson's runs set new ones, and Encelad's gift not yet
      # taken, as it is not at these steps.
      local step=${1}_step edit=.
      case $1 in
        run) edit='.Blacksmith.SelectedPickaxe = "light_pickaxe"
          | .Blacksmith.Pickaxes += [{Id: "light_pickaxe", IsCreated: true, IsHiltFound: true}]' ;;
        fight) edit='.Inventory.Items += [{Id: "tnt_1", Amount: 30}]' ;;
      esac
      jq ".TutorialStepId = ${!step} | .Tutorial = { LastCompleteStep: ${!step} } | .Dungeon.Tiers[0].Mines[].HighScore = 0
        | .AdditionalInfo.IsUnlockSecondTierGiftTaken = false | $edit" \
        "$root/Tests/Fixtures/profile-1.0.0.txt" >"$saves/profile.txt"
      ;;
  esac
  declare -g "id_$1=$( [ -f "$saves/profile.txt" ] && jq -er .Id "$saves/profile.txt" || echo)"
  declare -g "best_$1=0" "step_$1=0" "rounds_$1=0"
}

# Every file is whole and the profile the same one; nothing was set aside.
check_files() {
  local file known=id_$kind
  # A new player has no profile until the first save.
  [ -e "$profile" ] || [ -n "${!known}" ] || return 0
  [ -s "$profile" ] || fail "the profile is missing or empty"
  jq -e 'type == "object" and (.Wallet | type == "object") and (.Dungeon.Tiers | length > 0)' "$profile" \
    >/dev/null 2>&1 || fail "the profile is broken"
  if [ -z "${!known}" ]; then
    declare -g "$known=$(jq -er .Id "$profile")"
  fi
  [ "$(jq -er .Id "$profile")" = "${!known}" ] || fail "the profile is another one"
  for file in "$saves"/*.dwd "$saves/preferences.json"; do
    [ -s "$file" ] && jq -e 'type == "object" or type == "array"' "$file" >/dev/null 2>&1 ||
      fail "$(basename "$file") is broken or empty"
  done
  ! compgen -G "$saves/*.damaged-*" >/dev/null || fail "a file was set aside"
}

# Best scores and the tutorial only go forward: the profile must hold at least what the game wrote before.
check_progress() {
  local gold best step floor_best=best_$kind floor_step=step_$kind
  [ -e "$profile" ] || return 0
  read -r gold best step < <(values "$profile") || fail "the profile holds no values"
  ((best >= ${!floor_best})) || fail "the best scores went back from ${!floor_best} to $best"
  ((step >= ${!floor_step})) || fail "the tutorial went back from step ${!floor_step} to $step"
  declare -g "$floor_best=$best" "$floor_step=$step"
}

# Looks at the profile as the game writes it.
sample() {
  local at
  at=$(saved_at)
  if ((at != last_sample)); then
    last_sample=$at
    ((at < launched_at)) || saved_this_launch=1
    check_progress
  fi
}

start() {
  launched_at=$(now_ms)
  saved_this_launch=0
  last_sample=$(saved_at)
  XDG_DATA_HOME=$work/$kind "$game" >/dev/null 2>"$work/errors.log" &
  pid=$!
  local deadline=$((SECONDS + 60))
  until window=$(xdotool search --onlyvisible --name '^Deepward$' 2>/dev/null); do
    ((SECONDS < deadline)) || fail "no window"
    kill -0 "$pid" 2>/dev/null || fail "the game ended before its window opened: $(cat "$work/errors.log")"
    sleep 0.1
  done
}

# The play button is green, beside its caption.
is_play_shown() {
  local pixel
  pixel=$(import -window "$window" -crop "1x1+$((play_x - 120))+$play_y" -depth 8 txt:- 2>/dev/null | tail -n 1) ||
    return 1
  [[ $pixel =~ \(([0-9]+),([0-9]+),([0-9]+) ]] &&
    ((BASH_REMATCH[2] > BASH_REMATCH[1] + 40 && BASH_REMATCH[2] > BASH_REMATCH[3] + 40))
}

# Clicks play once the title shows it, and returns when it has gone.
play() {
  local deadline=$((SECONDS + 60)) seen=0
  while ((SECONDS < deadline)); do
    if is_play_shown; then
      seen=1
      xdotool mousemove --window "$window" "$play_x" "$play_y" click 1 2>/dev/null || true
    elif ((seen)); then
      played_at=$(now_ms)
      return
    fi
    sleep 0.15
  done
  fail "the title screen never took the click on play"
}

# Clicks about for so many seconds, mostly where the mine's wall is; "hastily", too fast to hit much, and "steadily", at
# a human pace; both only on the wall, clear of the buttons that would lead elsewhere.
click_about() {
  local until=$((SECONDS + $1)) x y pause=0.$((1 + RANDOM % 5))
  while ((SECONDS < until)); do
    [ "${2:-}" != hastily ] || pause=0.0$((5 + RANDOM % 5))
    if [ -n "${2:-}" ] || ((RANDOM % 10 < 7)); then
      x=$((320 + RANDOM % 640)) y=$((140 + RANDOM % 460))
    else
      x=$((30 + RANDOM % 1220)) y=$((30 + RANDOM % 660))
    fi
    xdotool mousemove --window "$window" "$x" "$y" click 1 2>/dev/null || true
    sleep "$pause"
    sample
  done
}

wait_sampling() {
  local until=$((SECONDS + $1))
  while ((SECONDS < until)); do
    sleep 0.3
    sample
  done
}

# Which of the windows the screen shows now: the one whose marks are all there in their colours; "none" if no window's
# are, or if two windows' are.
shown_window() {
  import -window "$window" "$work/shot.png" 2>/dev/null || {
    echo none
    return
  }
  local values key shown=none
  declare -A hits=()
  mapfile -t values < <(convert "$work/shot.png" -format "$mark_format" info: 2>/dev/null)
  for ((i = 0; i < ${#mark_kind[@]}; i++)); do
    read -r r g b <<<"${values[i]:-0 0 0}"
    read -r er eg eb <<<"${mark_colour[i]}"
    (((r > er ? r - er : er - r) + (g > eg ? g - eg : eg - g) + (b > eb ? b - eb : eb - b) > 60)) ||
      hits[${mark_kind[i]}]=$((${hits[${mark_kind[i]}]:-0} + 1))
  done
  for key in "${!hits[@]}"; do
    ((hits[$key] == marks_of[$key])) || continue
    if [ "$shown" = none ] || [ "$shown" = "${key%@*}" ]; then shown=${key%@*}; else shown=two; fi
  done
  [ "$shown" != two ] || shown=none
  echo "$shown"
}

click_named() {
  local x=${1//-/_}_x y=${1//-/_}_y
  xdotool mousemove --window "$window" "${!x}" "${!y}" click 1 2>/dev/null || true
}

# Waits for the window, looking every so often, and clicking about meanwhile when told how.
await_window() {
  local wanted=$1 until=$((SECONDS + $2)) how=${3:-}
  while ((SECONDS < until)); do
    case $(shown_window) in
      "$wanted") return 0 ;;
      # A quest's discovery comes early in a run, and stands in the way of the rest.
      discovery) click_named discovery-ok ;;
    esac
    if [ -n "$how" ]; then click_some "$how"; else wait_sampling 1; fi
  done
  return 1
}

# A few clicks on the wall, so that a window that came is seen before the clicks can press its buttons.
click_some() {
  local pause=0.$((1 + RANDOM % 5))
  [ "$1" != hastily ] || pause=0.0$((5 + RANDOM % 5))
  for _ in 1 2 3; do
    xdotool mousemove --window "$window" "$((320 + RANDOM % 640))" "$((140 + RANDOM % 460))" click 1 2>/dev/null || true
    sleep "$pause"
  done
  sample
}

# Clicks until the window comes: the buttons take no clicks until the scene has faded in and the hero stands ready.
press_for() {
  local wanted=$1 until=$((SECONDS + 20))
  shift
  while ((SECONDS < until)); do
    for button in "$@"; do
      click_named "$button"
      sleep 0.8
    done
    [ "$(shown_window)" != "$wanted" ] || return 0
    sleep 0.5
  done
  return 1
}

# From the village to the mine the player's route goes to.
enter_mine() {
  sleep 1.5
  click_named "$kind-map"
  sleep 2.5
  click_named "$kind-entrance"
  sleep 0.8
  click_named "$kind-start"
  sleep 3
}

# Brings up the window, and returns once the screen shows it.
bring_up() {
  [ "$kind" != run ] || enter_mine
  case $1 in
    pause | items) press_for "$1" "$1" ;;
    shop) press_for shop items buy ;;
    dialogue) await_window "$1" 20 ;;
    broke) await_window "$1" 60 hastily ;;
    *) await_window "$1" 120 steadily ;;
  esac
}

# What the game logged besides the refusals that random clicks earn: a store that sells nothing offline.
complaints() { grep -v -E '^Error: +Purchase error ' "$work/errors.log" || true; }

# Freezes the game, and pictures the moment.
freeze() {
  kill -STOP "$pid"
  stopped_at=$(now_ms)
  import -window "$window" -resize 320x180 "$pictures/$(printf %03d "$kill")-$kind-$moment.jpg" 2>/dev/null || true
}

mkdir -p "$pictures"
rm -f "$pictures"/*.jpg "$pictures"/*.png
read -r play_x play_y < <(dotnet "$playtest" first-clicks | tail -n 1)
for kind in "${kinds[@]}"; do reset "$kind"; done
declare -A marks_of=() met=()
mark_kind=() mark_colour=() mark_format=
while read -r what name x y r g b; do
  case $what in
    click) declare "${name//-/_}_x=$x" "${name//-/_}_y=$y" ;;
    mark)
      mark_kind+=("$name") mark_colour+=("$r $g $b")
      marks_of[$name]=$((${marks_of[$name]:-0} + 1))
      mark_format+="%[fx:int(255*p{$x,$y}.r+0.5)] %[fx:int(255*p{$x,$y}.g+0.5)] %[fx:int(255*p{$x,$y}.b+0.5)]\n"
      ;;
  esac
done < <(dotnet "$playtest" kill-routes "$work")
for window_kind in "${windows[@]}"; do
  ((${marks_of[$window_kind]:-0} > 0)) || { echo "kill-test: no marks for $window_kind"; exit 1; }
done
# The boss's broken pickaxe has marks of its own, as it says more than the first mine's.
((${marks_of[broke@boss]:-0} > 0)) || { echo "kill-test: no marks for the boss's broken pickaxe"; exit 1; }
declare -A fell
oldest=0
witnessed=0

for ((kill = 1; kill <= kills; kill++)); do
  kind=${kinds[RANDOM % ${#kinds[@]}]}
  saves=$work/$kind/Deepward
  profile=$saves/profile.txt
  moments=(title change play play)
  [ -z "${meets[$kind]:-}" ] || moments+=(still still still)
  moment=${moments[RANDOM % ${#moments[@]}]}
  played_at=
  seen=

  start
  case $moment in
    title) sleep "0.$((RANDOM % 10))" ;;
    change)
      play
      sleep "$((RANDOM % 2)).$((RANDOM % 10))"
      ;;
    play)
      play
      click_about "$((1 + RANDOM % 12))"
      ;;
    still)
      play
      read -r -a wanted <<<"${meets[$kind]}"
      # Held for longer than an autosave, so that what the window has granted must be in the files.
      if bring_up "${wanted[RANDOM % ${#wanted[@]}]}"; then wait_sampling "$((4 + RANDOM % 3))"; else moment=missed; fi
      ;;
  esac
  sample
  freeze
  if [ "$moment" = still ]; then
    seen=$(shown_window)
    met[$seen]=$((${met[$seen]:-0} + 1))
    [ "$seen" = none ] || cp "$work/shot.png" "$pictures/$(printf %03d "$kill")-$seen.png"
  fi

  age=$((stopped_at - $(saved_at)))
  if ((saved_this_launch)); then
    ((age <= oldest_ms)) || fail "the profile was $age ms old"
    ((age <= oldest)) || oldest=$age
  elif [ -n "$played_at" ] && ((stopped_at - played_at > 15000)); then
    fail "the game had not saved $((stopped_at - played_at)) ms after play"
  fi
  check_files
  check_progress
  read -r kept_gold kept_best kept_step < <(values "$profile" 2>/dev/null || echo "0 0 0")

  if [ "$moment" = still ]; then
    cp -a "$saves" "$work/killed"
    kill -CONT "$pid"
    kill -TERM "$pid"
    timeout 30 tail --pid="$pid" -f /dev/null || fail "the game did not close"
    wait "$pid" || fail "the game closed with status $?"
    read -r had_gold had_best had_step < <(values "$profile")
    [ "$kept_gold $kept_best $kept_step" = "$had_gold $had_best $had_step" ] ||
      fail "held still, the game had gold, best and step $had_gold $had_best $had_step; a kill kept $kept_gold $kept_best $kept_step"
    rm -rf "$saves"
    mv "$work/killed" "$saves"
    witnessed=$((witnessed + 1))
  else
    kill -KILL "$pid"
    wait "$pid" 2>/dev/null || true
  fi
  pid=
  [ -z "$(complaints)" ] || fail "$(complaints)"
  fell[$kind-$moment${seen:+-$seen}]=$((${fell[$kind-$moment${seen:+-$seen}]:-0} + 1))

  # A lesson once learnt or a fight once lost is over, and a newcomer soon is not one: they begin again.
  rounds=rounds_$kind step=${kind}_step
  declare "$rounds=$((${!rounds} + 1))"
  case $kind in
    mine | fight | run | welcome) ((kept_step == ${!step})) || reset "$kind" ;;
    newcomer) ((${!rounds} < 12)) || reset "$kind" ;;
  esac
done

# The files of the last kill of each kind must load, too, and a clean quit must save them.
for kind in "${kinds[@]}"; do
  saves=$work/$kind/Deepward
  profile=$saves/profile.txt
  moment=last
  start
  play
  wait_sampling 4
  kill -TERM "$pid"
  wait "$pid" || fail "the game closed with status $?"
  pid=
  check_files
  [ -z "$(complaints)" ] || fail "$(complaints)"
done

montage "$pictures"/*.jpg -tile 10x -geometry 160x90+2+2 "$pictures/sheet.jpg" 2>/dev/null || true
counted=("$pictures"/[0-9]*.png)
((${#counted[@]} == 0)) ||
  montage "${counted[@]}" -tile 6x -geometry 320x180+2+2 "$pictures/counted.jpg" 2>/dev/null || true
echo "kill-test: where the kills fell: $(for key in "${!fell[@]}"; do printf '%s %s, ' "$key" "${fell[$key]}"; done)"
echo "kill-test: the windows on screen at the kills held still: $(for key in "${!met[@]}"; do printf '%s %s, ' "$key" "${met[$key]}"; done)"
for window_kind in "${windows[@]}"; do
  ((${met[$window_kind]:-0} > 0)) || { echo "kill-test: no kill met $window_kind"; exit 1; }
done
echo "kill-test: $kills passed, 0 failed; $witnessed of them held still and witnessed; the oldest profile $oldest ms"

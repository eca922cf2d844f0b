#!/usr/bin/env bash
# Kills the game at random moments of play. Each restart must load, and show every word and level that was seen before.
source "$(dirname "$0")/window.sh"

kills=3
[[ ${TORVALLE_LONG_RUNS:-} != 1 ]] || kills=100
RANDOM=${TORVALLE_SEED:-1}
longest_wait_ms=3000 last_level=5

mapfile -t rows_of < <(awk -v last=$((last_level + 1)) 'BEGIN { print 0 } NR <= last { print NF - 2 }' "$root/content/levels/map.tsv")

count_words() {
  local row rows=${rows_of[level]}
  words=0
  for ((row = 0; row < rows; row++)); do
    if shows_word $row "$rows"; then ((++words)); fi
  done
}

# Sets $progress: ten for each level and one for each word on its board, a full board being the next level's empty one.
# A letter that flies over an empty row is gone a moment later, so it takes the lower of two counts.
look() {
  local first
  read_level && shows_puzzle || return
  count_words && first=$words && sleep 0.1 && count_words
  ((words <= first)) || words=$first
  progress=$((words < rows_of[level] ? 10 * level + words : 10 * (level + 1)))
  shows_puzzle
}

# Keeps the furthest progress seen as the last line of a file.
play() {
  while [[ ! -e $work/killed ]]; do
    if look; then
      ((progress <= best)) || echo $((best = progress)) >>"$work/seen"
      drag_next_order && drag_next_order
    else
      go_on && sleep 0.1
    fi || true
  done
}

read_best() { mapfile -t seen <"$work/seen" && best=${seen[-1]}; }
has_seen_more_than() { read_best && ((best > $1)); }
shows_progress() { reach_puzzle && look && ((progress >= $1)); }

# Past the opening levels the wheel has more letters than this player can manage, so a new one takes over.
start_new_player() {
  [[ -z ${pid:-} ]] || { kill "$pid" && wait "$pid"; }
  rm -rf "$data"
  echo 10 >"$work/seen"
  export TORVALLE_ForcedTestGroup=$((players++ % 4))
  start_playing && eventually reach_puzzle
}

check "the display starts" start_display

players=$RANDOM best=$((10 * last_level))
for ((round = 1; round <= kills; round++)); do
  if ((best / 10 >= last_level)); then
    check "a new player starts" start_new_player
    best=10
  fi

  rm -f "$work/killed"
  play 2>/dev/null &
  player=$!
  check "the player finds a word" eventually has_seen_more_than "$best"
  sleep "$((RANDOM % longest_wait_ms))e-3"
  check "kill $round ends the game" kill -KILL "$pid"
  touch "$work/killed"
  wait "$pid" "$player" 2>/dev/null || true
  check "no exception was logged" logged_no_exception

  read_best
  check "the game loads again" start_playing
  check "it shows level $((best / 10)) with $((best % 10)) words, or more" eventually shows_progress "$best"
  check "no file was found damaged" test -z "$(find "$data" -name '*.aside*')"
done

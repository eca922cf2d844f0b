# Sourced by the checks that run the Release build on a virtual display: starts it, watches it and plays it.
source "$(dirname "$0")/../scripts/setup.sh"
install_missing "${window_test_packages[@]}"
build_game Release

work=$(mktemp -d)
data=$work/data
# How the game is told where its data goes; a check can leave the choice to the game, and say in $data where it went.
data_options=(--data-dir "$data")
screen_width=1600 screen_height=1200
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$work"' EXIT

# check DESCRIPTION COMMAND...: ends the run unless the command succeeds.
check() {
  if "${@:2}"; then
    echo "ok: $1"
  else
    tail -n 40 "$work/output" >&2 || true
    fail "FAILED: $1"
  fi
}

# Waits up to two minutes for the command to succeed.
eventually() { eventually_within 120 "$@"; }

# eventually_within SECONDS COMMAND...: for what needs more tries than two minutes give.
eventually_within() {
  local deadline=$((SECONDS + $1))
  until "${@:2}"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.1
  done
}

start_display() {
  Xvfb -displayfd 3 -screen 0 ${screen_width}x${screen_height}x24 -fbdir "$work" -nolisten tcp -noreset -nocursor \
    3>"$work/display" 2>/dev/null &
  eventually test -s "$work/display" || return
  frame_bytes=$(stat -c %s "$work/Xvfb_screen0")
  export DISPLAY=:$(<"$work/display")
  unset WAYLAND_DISPLAY
  openbox --startup "touch $work/managed" &>/dev/null &
  eventually test -e "$work/managed"
}

find_window() { window=$(xdotool search --onlyvisible --name '^Torvalle$'); }

# As the desktop starts it, with no terminal. A shell starts its background jobs with Ctrl-C ignored; env gives it back.
start_game() {
  setsid env --default-signal=INT "${game[@]}" "${data_options[@]}" &>"$work/output" &
  pid=$!
  eventually find_window
}

# Sets $color to that of the display at X Y, as rrggbb. The pixels are the last part of the file that Xvfb draws into.
pixel() {
  local word
  read -r word < <(exec od -An -tx4 -j $((frame_bytes - 4 * (screen_width * (screen_height - $2) - $1))) -N4 "$work/Xvfb_screen0")
  color=${word:2}
}

# resize WIDTH HEIGHT CONDITION: with the window in the display's corner, so that the condition knows where to look.
resize() { xdotool windowmove "$window" 0 0 windowsize --sync "$window" "$1" "$2" && eventually "$3"; }

has_loaded() { grep -qs loading_end "$data"/analytics-*.jsonl; }
logged_no_exception() { ! grep -F ' Exception: ' "$work/output"; }

# Playing. Positions are for a window of half the canvas's size. Touches are ignored while a screen changes, so each
# action tells whether it has had its effect, and is meant to be repeated until it has.

# shows LOW HIGH X Y: each channel of that pixel of the window lies between those of the two colours.
shows() {
  local i
  pixel $((left + $3)) $((top + $4))
  for i in 0 2 4; do
    ((16#${1:i:2} <= 16#${color:i:2} && 16#${color:i:2} <= 16#${2:i:2})) || return
  done
}

shows_cream() { shows e0d0a0 ffffff "$@"; }
shows_green_button() { shows 309010 a0e070 85 505; }
shows_mask() { shows 000000 303030 5 635; }
shows_puzzle() { shows 103030 407070 40 110 && shows 103030 407070 320 110 && shows_cream 180 510; }

# Also finds where the window's inside begins, past its frame.
shows_half_canvas() {
  read -r left top _ < <(xdotool mousemove --window "$window" 0 0 getmouselocation | tr -d 'xy:')
  ((left < 50 && top < 50)) && ! shows 000000 000000 355 635 && shows 000000 000000 380 320
}

click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

# Sets $level to the one that was entered last in this run of the game, as its analytics have it.
read_level() {
  read -r level < <(exec sed -nE '/"name":"enter_level"/{s/.*"lv":([0-9]+).*/\1/;h};${x;p}' "$data/analytics-events.jsonl")
  [[ -n $level ]]
}

is_in_level() { read_level && ((level == $1)) && shows_puzzle; }
has_passed_a_level() { grep -qs '"name":"pass_level"' "$data/analytics-events.jsonl"; }

has_ended() { ! kill -0 "$pid" 2>/dev/null; }
exits_cleanly() { eventually has_ended && wait "$pid"; }
close() { xdotool key alt+F4 && exits_cleanly; }

start_playing() {
  rm -f "$data"/analytics-*.jsonl
  start_game && eventually has_loaded && resize 360 640 shows_half_canvas
}

# Presses Play or Continue. A popup is sent away instead; the daily bonus wants its middle box opened first.
go_on() {
  if shows_green_button; then
    click 180 505
  elif shows_mask; then
    click 180 320 && xdotool key Escape
  fi
}

reach_puzzle() { shows_puzzle || { go_on && false; }; }
reach_level() { is_in_level "$1" || { go_on && false; }; }
clear_level() { has_passed_a_level || { shows_puzzle && drag_next_order && false; }; }

# The board's rows of words, for a level that has ROWS of them, counted from 0 at the top: shows_word ROW ROWS.
row_height=68 board_middle=187
row_middle() { echo $((board_middle - 15 + (2 * $1 - $2 + 1) * row_height / 2)); }
shows_word() { shows_cream 160 "$(row_middle "$@")"; }

# The wheel is shuffled, so each call drags across the three letters of an opening level in the next of their six orders.
orders=(012 021 102 120 201 210)
slots=("180 430" "111 550" "249 550")
drags=0
drag_next_order() { drag "${orders[drags++ % 6]}"; }

# Drags across the wheel's three slots in the order given, such as 201, resting $drag_pause seconds at each.
drag_pause=0
drag() {
  local move="mousemove --window $window" rest="sleep $drag_pause"
  xdotool $move ${slots[${1:0:1}]} mousedown 1 $rest $move ${slots[${1:1:1}]} $rest $move ${slots[${1:2:1}]} $rest mouseup 1
}

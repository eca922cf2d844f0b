#!/usr/bin/env bash
# Starts the Release build on a virtual display, drives it as a player would, and checks what it did.
source "$(dirname "$0")/../scripts/setup.sh"
install_missing "${window_test_packages[@]}"
build_game Release

work=$(mktemp -d)
data=$work/data
screen_width=1600 screen_height=1200
backdrop=2e1908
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

# Waits up to half a minute for the command to succeed.
eventually() {
  local deadline=$((SECONDS + 30))
  until "$@"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.1
  done
}

start_display() {
  Xvfb -displayfd 3 -screen 0 ${screen_width}x${screen_height}x24 -fbdir "$work" -nolisten tcp -noreset \
    3>"$work/display" 2>/dev/null &
  eventually test -s "$work/display" || return
  export DISPLAY=:$(<"$work/display")
  unset WAYLAND_DISPLAY
  openbox --startup "touch $work/managed" &>/dev/null &
  eventually test -e "$work/managed"
}

find_window() { window=$(xdotool search --onlyvisible --name '^Torvalle$'); }

# A shell starts its background jobs with Ctrl-C ignored; env gives it back.
start_game() {
  env --default-signal=INT "${game[@]}" --data-dir "$data" &>"$work/output" &
  pid=$!
  eventually find_window
}

# The colour on the display at X Y, as rrggbb. The pixels are the last part of the file that Xvfb draws into.
pixel() {
  local file=$work/Xvfb_screen0
  local offset=$(($(stat -c %s "$file") - 4 * (screen_width * (screen_height - $2) - $1)))
  od -An -tx4 -j $offset -N4 "$file" | cut -c4-
}

shows_backdrop() { [[ $(pixel "$1" "$2") == "$backdrop" ]]; }
shows_game() { [[ $(pixel "$1" "$2") != @($backdrop|000000) ]]; }
shows_centered_canvas() { shows_backdrop 300 300 && shows_game 340 300 && shows_game 660 300 && shows_backdrop 700 300; }
shows_tall_canvas() { shows_game 10 60 && shows_game 390 990; }

# Under a popup the black mask leaves little of the wooden counter's red.
shows_popup() { ((16#$(pixel 10 990) < 16#300000)); }
shows_no_popup() { ! shows_popup; }

# Input is ignored while a dialog opens, so both of these try until it is heard.
tap_settings() { shows_popup || { xdotool mousemove --window "$window" 31 30 click 1 sleep 0.5 && shows_popup; }; }
press_escape() { xdotool key Escape sleep 0.5 && shows_no_popup; }

# resize WIDTH HEIGHT CONDITION: with the window in the display's corner, so that the condition knows where to look.
resize() { xdotool windowmove "$window" 0 0 windowsize --sync "$window" "$1" "$2" && eventually "$3"; }

has_saved() { [[ -s $data/userdata.dat ]]; }
has_loaded() { grep -qs loading_end "$data"/analytics-*.jsonl; }
has_signed_in() { [[ -s $data/account.dat ]]; }
logged_no_exception() { ! grep -F ' Exception: ' "$work/output"; }
has_ended() { ! kill -0 "$pid" 2>/dev/null; }
exits_cleanly() { eventually has_ended && wait "$pid"; }

# saves COMMAND...: the save, taken away beforehand, is back after the command.
saves() { rm -f "$data/userdata.dat" && "$@" && eventually has_saved; }

minimize() { xdotool windowminimize --sync "$window"; }
restore() { xdotool windowactivate --sync "$window" 2>/dev/null && eventually shows_tall_canvas; }
close() { xdotool key alt+F4 && exits_cleanly; }
stop_with() { kill -"$1" "$pid" && exits_cleanly; }

# refuses TEXT COMMAND...: the command fails, and prints one line, which holds the text.
refuses() {
  local output status=0
  output=$(timeout 30 "${@:2}" 2>&1) || status=$?
  [[ $status == 1 && $output == *"$1"* && $output != *$'\n'* ]] || { echo "status $status: $output" >&2; return 1; }
}

check "the display starts" start_display

check "the game opens a window" start_game
check "loading finishes" eventually has_loaded
check "a guest signs in with the local server" eventually has_signed_in
check "a wide window centres the portrait canvas" resize 1000 640 shows_centered_canvas
check "a tall window gives a taller canvas" resize 400 1000 shows_tall_canvas
check "the home screen is up" eventually shows_no_popup
check "a click opens the settings" eventually tap_settings
check "Escape closes them" eventually press_escape
check "minimising saves" saves minimize
check "restoring shows the game again" restore
check "a second start is refused" refuses "already running" "${game[@]}" --data-dir "$data"
check "closing the window saves and ends the game" saves close
check "no exception was logged" logged_no_exception

for signal in TERM INT; do
  rm -r "$data"
  check "the game opens a window again" start_game
  check "loading finishes again" eventually has_loaded
  check "SIG$signal saves and ends the game" saves stop_with $signal
  check "no exception was logged" logged_no_exception
done

check "a bad argument is refused" refuses "--nonsense" "${game[@]}" --nonsense
check "a bad setting is refused" refuses "PrivacyUrl" env TORVALLE_PrivacyUrl=nowhere "${game[@]}" --data-dir "$data"
check "an unwritable data folder is refused" refuses "cannot be written" "${game[@]}" --data-dir "$work/display/data"
check "a missing display is refused" refuses "no display" env -u DISPLAY "${game[@]}" --data-dir "$data"

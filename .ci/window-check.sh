#!/usr/bin/env bash
# Starts the Release build on a virtual display, drives it as a player would, and checks what it did.
source "$(dirname "$0")/../scripts/setup.sh"
install_missing "${window_test_packages[@]}"
build_game Release

work=$(mktemp -d)
data=$work/data
log=$data/torvalle.log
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
  Xvfb -displayfd 3 -screen 0 1600x1200x24 -nolisten tcp -noreset 3>"$work/display" 2>/dev/null &
  eventually test -s "$work/display" || return
  export DISPLAY=:$(<"$work/display")
  unset WAYLAND_DISPLAY
  openbox --startup "touch $work/managed" &>/dev/null &
  eventually test -e "$work/managed"
}

find_window() { window=$(xdotool search --onlyvisible --name '^Torvalle$'); }

start_game() {
  "${game[@]}" --data-dir "$data" &>"$work/output" &
  pid=$!
  eventually find_window
}

logged() { grep -qsF "$1" "$log"; }
logged_no_exception() { ! logged ' Exception: '; }
has_ended() { ! kill -0 "$pid" 2>/dev/null; }
exits_cleanly() { eventually has_ended && wait "$pid"; }

resizes_to() {
  xdotool windowsize --sync "$window" "$1" "$2" && eventually logged "Window $1x$2, canvas $3"
}

minimizes() { xdotool windowminimize --sync "$window" && eventually logged "Window minimised"; }
restores() { xdotool windowactivate --sync "$window" && eventually logged "Window restored"; }
closes() { xdotool windowactivate --sync "$window" key alt+F4 && exits_cleanly; }
ends_on() { kill -s "$1" "$pid" && exits_cleanly; }

# refuses TEXT COMMAND...: the command fails, and prints one line, which holds the text.
refuses() {
  local output status=0
  output=$(timeout 30 "${@:2}" 2>&1) || status=$?
  [[ $status == 1 && $output == *"$1"* && $output != *$'\n'* ]] || { echo "status $status: $output" >&2; return 1; }
}

check "the display starts" start_display

check "the game opens a window" start_game
check "a wide window centres the portrait canvas" resizes_to 1000 640 360x640
check "a tall window gives a taller canvas" resizes_to 400 1000 400x1000
check "minimising pauses" minimizes
check "restoring resumes" restores
check "a second start is refused" refuses "already running" "${game[@]}" --data-dir "$data"
check "closing the window ends the game" closes
check "closing the window saves" test -s "$data/userdata.dat"
check "no exception was logged" logged_no_exception

rm -r "$data"
check "the game opens a window again" start_game
check "the guest signs in" eventually test -s "$data/account.dat"
check "SIGTERM ends the game" ends_on TERM
check "SIGTERM saves" test -s "$data/userdata.dat"
check "no exception was logged" logged_no_exception

check "a bad argument is refused" refuses "--nonsense" "${game[@]}" --nonsense
check "a bad setting is refused" refuses "PrivacyUrl" env TORVALLE_PrivacyUrl=nowhere "${game[@]}" --data-dir "$data"
check "an unwritable data folder is refused" refuses "cannot be written" "${game[@]}" --data-dir "$work/display/data"
check "a missing display is refused" refuses "no display" env -u DISPLAY "${game[@]}" --data-dir "$data"

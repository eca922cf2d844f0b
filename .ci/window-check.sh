#!/usr/bin/env bash
# Starts the Release build on a virtual display, drives it as a player would, and checks what it did.
source "$(dirname "$0")/window.sh"
install_missing gcc libc6-dev sqlite3

backdrop=2e1908

shows_backdrop() { pixel "$1" "$2" && [[ $color == "$backdrop" ]]; }
shows_game() { pixel "$1" "$2" && [[ $color != @($backdrop|000000) ]]; }
shows_centered_canvas() { shows_backdrop 300 300 && shows_game 340 300 && shows_game 660 300 && shows_backdrop 700 300; }
shows_tall_canvas() { shows_game 10 60 && shows_game 390 990; }

# Under a popup the black mask leaves little of the wooden counter's red.
shows_popup() { pixel 10 990 && ((16#$color < 16#300000)); }
shows_no_popup() { ! shows_popup; }

# Input is ignored while a dialog opens, so both of these try until it is heard.
tap_settings() { shows_popup || { xdotool mousemove --window "$window" 31 30 click 1 sleep 0.5 && shows_popup; }; }
press_escape() { xdotool key Escape sleep 0.5 && shows_no_popup; }

# A new window takes most of the display's height, in the canvas's shape, and leaves room for its title bar.
fits_display() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  ((HEIGHT < screen_height && HEIGHT > screen_height * 3 / 4 && (WIDTH * 16 - HEIGHT * 9) ** 2 < (16 * 2) ** 2))
}

has_saved() { [[ -s $data/userdata.dat ]]; }
has_signed_in() { [[ -s $data/account.dat ]]; }

# saves COMMAND...: the save, taken away beforehand, is back after the command.
saves() { rm -f "$data/userdata.dat" && "$@" && eventually has_saved; }

minimize() { xdotool windowminimize --sync "$window"; }
restore() { xdotool windowactivate --sync "$window" 2>/dev/null && eventually shows_tall_canvas; }
stop_with() { kill -"$1" "$pid" && exits_cleanly; }

# The message box of a start-up error takes the focus, and unlike the game's window it names no process.
shows_message_box() {
  local active
  active=$(xdotool getactivewindow 2>/dev/null) && [[ $(xdotool getwindowname "$active" 2>/dev/null) == Torvalle ]] &&
    ! xdotool getwindowpid "$active" &>/dev/null
}

# refuses TEXT COMMAND...: the command fails, and prints one line, which holds the text. Sets $boxed to whether it also
# showed a message box, as a player who started it from the desktop sees nothing else; the check presses its OK.
refuses() {
  local output status=0 refusing deadline=$((SECONDS + 30))
  boxed=false
  "${@:2}" &>"$work/refusal" &
  refusing=$!
  while kill -0 $refusing 2>/dev/null && ((SECONDS < deadline)); do
    if ! $boxed && shows_message_box; then
      boxed=true
      xdotool key Return
    fi
    sleep 0.1
  done
  kill $refusing 2>/dev/null || true
  wait $refusing || status=$?
  [[ -z ${pid:-} ]] || has_ended || xdotool windowactivate --sync "$window" 2>/dev/null || true
  output=$(<"$work/refusal")
  [[ $status == 1 && $output == *"$1"* && $output != *$'\n'* ]] || { echo "status $status: $output" >&2; return 1; }
}

# As the desktop starts it: with no terminal, and its output where nobody looks.
refuses_in_box() { refuses "$1" setsid --wait "${@:2}" && $boxed; }

# From a shell in a terminal, with its errors sent on to a file, nobody waits at the display to press a box's OK.
refuses_from_terminal() {
  SHELL=/bin/bash refuses "$1" script -qec "set -o pipefail; $(printf '%q ' "${@:2}") 2>&1 | cat" /dev/null && ! $boxed
}

check "the display starts" start_display

check "the game opens a window" start_game
check "the window fits the display" fits_display
check "loading finishes" eventually has_loaded
check "a guest signs in with the local server" eventually has_signed_in
check "a wide window centres the portrait canvas" resize 1000 640 shows_centered_canvas
check "a tall window gives a taller canvas" resize 400 1000 shows_tall_canvas
check "the home screen is up" eventually shows_no_popup
check "a click opens the settings" eventually tap_settings
check "Escape closes them" eventually press_escape
check "minimising saves" saves minimize
check "restoring shows the game again" restore
check "a second start is refused in a message box" refuses_in_box "already running" "${game[@]}" --data-dir "$data"
check "closing the window saves and ends the game" saves close
check "no exception was logged" logged_no_exception

rm -r "$data"
check "a new player starts" start_playing
check "Play opens level 1" eventually reach_level 1
check "dragging out its words clears it" eventually clear_level
check "Continue opens level 2" eventually reach_level 2
check "closing the window ends the game" close
check "no exception was logged" logged_no_exception
check "the player comes back" start_playing
check "Play opens level 2" eventually reach_level 2
check "closing the window ends the game" close
check "no exception was logged" logged_no_exception

for signal in TERM INT; do
  rm -r "$data"
  check "the game opens a window again" start_game
  check "loading finishes again" eventually has_loaded
  check "SIG$signal saves and ends the game" saves stop_with $signal
  check "no exception was logged" logged_no_exception
done

check "a bad argument is refused in a message box" refuses_in_box "--nonsense" "${game[@]}" --nonsense
check "from a terminal, with its errors sent to a file, it is refused with no box" \
  refuses_from_terminal "--nonsense" "${game[@]}" --nonsense
check "a bad setting is refused in a message box" refuses_in_box "PrivacyUrl" env TORVALLE_PrivacyUrl=nowhere "${game[@]}" --data-dir "$data"
check "an unwritable data folder is refused in a message box" refuses_in_box "cannot be written" "${game[@]}" --data-dir "$work/display/data"
check "a missing display is refused" refuses "no display" env -u DISPLAY "${game[@]}" --data-dir "$data"

# A copy of the game whose SDL needs a version of the C library that no glibc has, as the shipped SDL does on a Linux older
# than it was built for.
needs_newer_glibc() {
  local stub=$work/old-glibc
  mkdir -p "$stub" && cp -r "$(dirname "${game[1]}")" "$stub/game" || return
  echo 'int newer(void) { return 0; }' >"$stub/libc.c"
  echo 'GLIBC_2.99 { global: newer; };' >"$stub/libc.map"
  echo 'int newer(void); int uses_newer(void) { return newer(); }' >"$stub/sdl.c"
  gcc -shared -fPIC -Wl,-soname,libc.so.6 -Wl,--version-script="$stub/libc.map" -o "$stub/libc.so.6" "$stub/libc.c" &&
    gcc -shared -fPIC -o "$stub/game/libSDL3.so" "$stub/sdl.c" -L"$stub" -l:libc.so.6
}
check "a copy of the game is given an SDL that needs a newer glibc" needs_newer_glibc
check "a C library older than the game's libraries need is told in words" \
  refuses "needs a Linux with glibc 2.99 or newer" dotnet "$work/old-glibc/game/torvalle.dll" --data-dir "$data"

# Another copy, whose SQLite alone needs that version: its server, by itself, cannot start, and the game plays offline.
sqlite_needs_newer_glibc() {
  local stub=$work/old-glibc
  cp -r "$(dirname "${game[1]}")" "$stub/sqlite" &&
    gcc -shared -fPIC -o "$stub/sqlite/libe_sqlite3.so" "$stub/sdl.c" -L"$stub" -l:libc.so.6
}
says_offline_for_glibc() { grep -q "plays offline: Torvalle needs a Linux with glibc 2.99 or newer" "$work/output"; }
check "a copy of the game is given a SQLite that needs a newer glibc" sqlite_needs_newer_glibc
check "its server, started by itself, tells it in words" refuses "needs a Linux with glibc 2.99 or newer" \
  dotnet "$work/old-glibc/sqlite/Torvalle.Server.dll" --Key=0123456789abcdef --Listen=127.0.0.1:0 \
  --DatabasePath="$work/old-glibc/server.db"
full_game=("${game[@]}")
game=(dotnet "$work/old-glibc/sqlite/torvalle.dll")
check "the game opens a window with it" start_game
check "it says that it plays offline, and why" eventually says_offline_for_glibc
check "closing the window ends the game" close
game=("${full_game[@]}")

# A data folder deleted while a level is played: the next save makes it again with all that the game holds, the local
# server's players among them. Its analytics are gone with it, so this part reads the screen and the server alone.
# The server's own id and its players' ids, read beside the game's server, which may be writing.
player() {
  sqlite3 -readonly -cmd ".timeout 5000" "$data/server.db" "SELECT server || ' ' || group_concat(id, ' ') FROM identity, players"
}
knows_a_player() { first_player=$(player) && [[ -n $first_player ]]; }
shows_one_word() { local words=0; shows_word 0 2 && ((++words)); shows_word 1 2 && ((++words)); ((words == 1)); }
has_made_folder_again() { grep -q "The data folder was gone" "$work/output"; }
# A word takes a moment to fly to its row, longer on a loaded machine: the next drag, too soon, could clear the level.
plays_until_one_word() { shows_one_word || { drag_next_order && sleep 4 && false; }; }
is_same_player() { [[ $(player) == "$first_player" ]]; }

rm -r "$data"
check "a new player starts" start_playing
check "Play opens level 1" eventually reach_level 1
check "the local server knows the player" eventually knows_a_player
rm -r "$data"
check "a word is found after the data folder was deleted" eventually plays_until_one_word
check "the next save makes the folder again" eventually has_made_folder_again
sleep 2
check "closing the window ends the game" close
check "the local server knows the same player in the folder made again" is_same_player
check "the player comes back" start_playing
check "Play opens level 1" eventually reach_level 1
check "the word found after the folder was deleted is there" eventually shows_one_word
check "closing the window ends the game" close
check "no exception was logged" logged_no_exception

# A full disk: the data folder on a small tmpfs, where this machine lets one be mounted, filled while playing. The
# analytics cannot be written either, so this part reads the screen alone.
shows_save_notice() { shows d04020 f07050 16 85; }
hides_save_notice() { ! shows_save_notice; }
fill_disk() { dd if=/dev/zero of="$data/filler" bs=16k 2>/dev/null || true; }
make_room() { rm "$data/filler"; }
# A word takes a moment to fly to its row and be saved, longer on a loaded machine: long enough that the next drag, too
# soon, could find another.
plays_until_save_notice() { shows_save_notice || { drag_next_order && sleep 4 && false; }; }
has_saved_again() { grep -q "Saved file again" "$work/output"; }
logs_refused_then_saved() { sed -n '/Failed to save file/,$p' "$data/torvalle.log" | grep -q "Saved file again"; }

# Closing on a full disk waits for it, then says that the last progress is lost: on standard error, and in a box, as the
# game was started as the desktop starts it. The check presses its OK.
closes_unsaved() {
  xdotool key alt+F4 && eventually shows_message_box && xdotool key Return && exits_cleanly &&
    grep -q "couldn't be saved before the game closed" "$work/output"
}

rm -rf "$data"
mkdir "$data"
if mount -t tmpfs -o size=2m tmpfs "$data" 2>/dev/null; then
  trap 'kill $(jobs -p) 2>/dev/null || true; wait; umount "$data"; rm -rf "$work"' EXIT
  check "a new player starts on a small disk" start_playing
  check "Play opens level 1" eventually reach_level 1
  fill_disk
  check "a word found on a full disk brings the notice that progress is not saved" eventually plays_until_save_notice
  check "the notice stays" sleep 4 && shows_save_notice
  make_room
  check "once there is room, the notice goes" eventually hides_save_notice
  check "and the progress is saved" eventually has_saved_again
  # The saves held back behind the first one follow it at once: they must be on the disk before it fills again.
  sleep 2
  fill_disk
  check "the disk full again, the notice is back as the next word is found" eventually plays_until_save_notice
  check "closing says that the last progress is lost" closes_unsaved
  make_room
  check "the player comes back" start_playing
  check "Play opens level 1" eventually reach_level 1
  check "the word found on the first full disk is there, as it was saved once there was room" eventually shows_one_word
  check "closing the window ends the game" close

  # A first start on a full disk plays offline, and signs the player in once there is room, in the same run. The log
  # tells of the save that the disk refused, and then of the one that it took.
  rm -rf "${data:?}"/*
  fill_disk
  check "a new player starts on a full disk" start_game
  check "the game opens" resize 360 640 shows_half_canvas
  check "it tells that progress is not saved" eventually shows_save_notice
  make_room
  check "once there is room, the local server starts and signs the player in" eventually has_signed_in
  check "the log tells of the refused save before the saved one" logs_refused_then_saved
  check "closing the window ends the game" close
else
  echo "skipped: a full disk, as this machine cannot mount a tmpfs"
fi

# Sourced by the release check after window.sh: two players, each with the game of a download, share that download's own
# server, started by itself. Both clear level 1 as guests, then start again, look at the world list and press Connect
# under names of their own; with no restart, each must then list the two of them among friends and in the world, as the
# other does, and log no exception. Positions are for a window of half the canvas's size.

friend_names=(Ann Bob)
# The players' windows stand side by side, each at its own place on the display.
declare -A player_x=([Ann]=0 [Bob]=420) player_window player_left player_top player_pid player_data
rank_button=(317 290) connect_button=(180 605) friends_tab=(103 144) world_tab=(257 144)
# A point of Connect past its label.
connect_green=(104 600)

# The name in the leaderboard's row ROW, counted from 0 at the top.
name_picture() { still 117 $((219 + 44 * $1)) 128 22 "$2"; }

# be NAME: the helpers of window.sh act on that player's game from now on.
be() {
  window=${player_window[$1]} left=${player_left[$1]} top=${player_top[$1]} pid=${player_pid[$1]} data=${player_data[$1]}
}

others_window() {
  window=$(xdotool search --onlyvisible --name '^Torvalle$' 2>/dev/null | grep -vxF -e "${player_window[Ann]:-none}" \
    -e "${player_window[Bob]:-none}" | head -n 1) && [[ -n $window ]]
}

# Also finds where the window's inside begins, past its frame.
placed_at() {
  read -r left top _ < <(xdotool mousemove --window "$window" 0 0 getmouselocation | tr -d 'xy:')
  ((left - $1 < 50 && top < 50)) && shows_half_canvas_at
}
shows_half_canvas_at() { ! shows 000000 000000 355 635 && shows 000000 000000 380 320; }

# start_player NAME: the download's game, with data of that player's own, against the shared server.
start_player() {
  local name=$1
  player_data[$name]=$work/players/$name
  setsid env --default-signal=INT "${game[@]}" --data-dir "${player_data[$name]}" \
    --ServerUrl="http://127.0.0.1:$server_port" --CipherKey=$server_key &>"$work/$name-output" &
  player_pid[$name]=$!
  eventually others_window || return
  player_window[$name]=$window
  xdotool windowmove "$window" "${player_x[$name]}" 0 windowsize --sync "$window" 360 640 &&
    eventually placed_at "${player_x[$name]}" || return
  player_left[$name]=$left player_top[$name]=$top
  be "$name" && eventually has_loaded
}

closes_player() { xdotool windowactivate --sync "$window" key alt+F4 && exits_cleanly; }
logged_nothing_wrong_by() { ! grep -F ' Exception: ' "$work/$1-output" && ! grep -sF ' Exception: ' "${player_data[$1]}/torvalle.log"; }

# On the home screen, with no popup: a popup, such as the day's bonus, is sent away.
shows_home() { shows_green_button && ! shows_mask; }
reach_home() { shows_home || { go_away && false; }; }
go_away() { if shows_mask; then click 180 320 && xdotool windowactivate --sync "$window" key Escape; fi; }

# The leaderboard is up once Play is gone and Connect is there, green; a row ends in the clover of its points.
shows_ranks() { ! shows_green_button && shows_green_button_at "${connect_green[@]}"; }
opens_ranks() { shows_ranks || { click "${rank_button[@]}" && sleep 1 && false; }; }
shows_rows() { shows_green_button_at 311 230 && shows_green_button_at 311 274; }

# Connect tells what connecting gives, and Continue opens the sign-in sheet, which takes the name typed and Return.
# Connect then says that the player is connected, greyed out.
# A popup takes no touch while it springs open.
opens_connect_popup() { shows_mask || { click "${connect_button[@]}" && sleep 1 && false; }; }
shows_continue() { shows_mask && shows_green_button_at 100 446; }
opens_sign_in() { ! shows_continue || { click 180 446 && sleep 2 && false; }; }
connects_as() {
  eventually opens_connect_popup && eventually shows_continue && sleep 1 && eventually opens_sign_in &&
    xdotool windowactivate --sync "$window" type --delay 100 "$1" && sleep 0.5 && xdotool key Return
}
is_connected() { shows c0b090 e0d0b8 "${connect_green[@]}"; }
shows_green_button_at() { shows 309010 a0e070 "$@"; }

# tab_pictures NAME TAB: the names in the tab's first two rows, once the tab shows two rows.
tab_pictures() {
  local tab=$2 position
  [[ $tab == friends ]] && position=("${friends_tab[@]}") || position=("${world_tab[@]}")
  click "${position[@]}" && sleep 2 && save_screen "$bundle-$1-$tab" && shows_rows &&
    name_picture 0 "$shots/$1-$tab-0.ppm" && name_picture 1 "$shots/$1-$tab-1.ppm"
}

# The two players' lists name the same two in the same order; and two, not one twice. A player's own row is drawn on
# another card, so only the letters' ink counts: each picture becomes the dark pixels of its letters, and the edges of
# the same letters, blended into other cards, differ in a few pixels, where other names differ in hundreds.
ink_mask() { ppmtopgm "$1" | pamthreshold -simple -threshold 0.45 | pamtopnm | pnmtoplainpnm | tail -n +3 | tr -dc 01; }
same_names() {
  local a b
  a=$(ink_mask "$1") && b=$(ink_mask "$2") || return
  awk -v a="$a" -v b="$b" 'BEGIN { for (i = 1; i <= length(a); i++) differ += substr(a, i, 1) != substr(b, i, 1)
    exit !(length(a) == length(b) && differ <= 12) }'
}
lists_alike() {
  local tab=$1 row
  for row in 0 1; do
    same_names "$shots/Ann-$tab-$row.ppm" "$shots/Bob-$tab-$row.ppm" || { echo "(row $((row + 1)) differs)" && return 1; }
  done
  ! same_names "$shots/Ann-$tab-0.ppm" "$shots/Ann-$tab-1.ppm" || { echo "(both rows show one name)" && return 1; }
}

# play_with_friends BUNDLE: its server must be listening, on $server_port.
play_with_friends() {
  local name tab bundle=$1
  rm -rf "$work/players"
  for name in "${friend_names[@]}"; do
    check "$1: $name starts against the download's own server" start_player "$name"
    check "Play opens level 1" eventually reach_level 1
    check "dragging out the words clears it" eventually clear_level
    check "Continue opens level 2" eventually reach_level 2
    check "closing the window ends the game" closes_player
    player_window[$name]=
  done
  for name in "${friend_names[@]}"; do
    check "$name starts again, beside the other" start_player "$name"
    check "the home screen is up" eventually reach_home
    save_screen "$1-$name-home"
    check "the leaderboard opens on the world list, where the two of them are" eventually opens_ranks
    save_screen "$1-$name-ranks"
    check "its list shows two rows" eventually shows_rows
  done
  for name in "${friend_names[@]}"; do
    be "$name"
    check "$name presses Connect and signs in by name" connects_as "$name"
    check "Connect then says so" eventually is_connected
    save_screen "$1-$name-connected"
  done
  # Each one's progress reaches the server with the next upload of the save, every twenty seconds, and a world list that
  # was fetched as its player connected, maybe before the other did, is kept for a minute.
  sleep 65
  for name in "${friend_names[@]}"; do
    be "$name"
    for tab in friends world; do
      check "$name's $tab list shows two players" eventually tab_pictures "$name" "$tab"
    done
  done
  for tab in friends world; do
    check "both $tab lists name the two of them alike, by their new names" lists_alike "$tab"
  done
  for name in "${friend_names[@]}"; do
    be "$name"
    check "$name's window closes" closes_player
    check "no exception was logged by $name's game" logged_nothing_wrong_by "$name"
  done
}

#!/usr/bin/env bash
# Checks the downloads that release.sh built. The Linux one for x86-64, unpacked in an empty folder, and the Windows one,
# under Wine, each see no font and no WordNet but their own and start with no data; each must play level 1 through the
# wheel, draw its letters as the Linux build does, and show the definitions of a word of the server's own glossary and of
# one that only WordNet defines as it does. The server that each carries must define that word by itself. The Linux one
# for Arm and the macOS ones cannot run here: their make-up is checked.
source "$(dirname "$0")/window.sh"
source "$root/scripts/bundle.sh"
source "$(dirname "$0")/friends.sh"
install_missing wine wine64 netpbm unzip curl binutils

shots=$release/check
rm -rf "$shots"
mkdir -p "$shots"
started=$SECONDS

# Only what a bundle carries can be drawn under this font configuration.
no_fonts=$work/fonts.conf
echo '<?xml version="1.0"?><!DOCTYPE fontconfig SYSTEM "fonts.dtd"><fontconfig></fontconfig>' >"$no_fonts"

# Runs a command with the folder where Debian installs WordNet empty, so that a download can only use its own. It is the
# folder that Windows programs under Wine reach as Z:\usr\share\wordnet, too.
no_wordnet=$work/no-wordnet
mkdir -p "$no_wordnet"
hide_wordnet=(unshare --mount)
((EUID == 0)) || hide_wordnet+=(--map-root-user)
hide_wordnet+=(sh -c 'mount --bind "$0" /usr/share/wordnet && exec "$@"' "$no_wordnet")

# Level 2's words, by the rows of its board. The server's glossary leaves OWN to WordNet; level 1's ACT and CAT are in it.
level_2_words=(now own won)
wordnet_word=own wordnet_row=1

# The display as a picture. Its pixels are the last part of the file that Xvfb draws into, of four bytes, blue first.
screen_picture() {
  {
    printf 'P7\nWIDTH %s\nHEIGHT %s\nDEPTH 4\nMAXVAL 255\nTUPLTYPE BGRX\nENDHDR\n' $screen_width $screen_height
    tail -c $((4 * screen_width * screen_height)) "$work/Xvfb_screen0"
  } | pamchannel -tupletype RGB 2 1 0
}

# A part of the window as PPM: cut X Y WIDTH HEIGHT FILE.
cut() { screen_picture | pamcut -left $((left + $1)) -top $((top + $2)) -width "$3" -height "$4" | pamtopnm >"$5"; }

# Cuts the same picture twice, a moment apart, and keeps it once it has stopped changing.
still() {
  cut "$@" && sleep 0.3 && cut "${@:1:4}" "$5.again" && cmp -s "$5" "$5.again" && rm "$5.again"
}

# Two pictures look alike where they differ by no more than the rasterisers of two systems do, in brightness and in
# colour: Wine's draws the same face some 25 to 30 dB from this one's, and another face comes out below 17.
looks_like() {
  pnmpsnr -machine "$1" "$2" 2>/dev/null | awk 'NR == 1 { alike = 1; for (i = 1; i <= 3; i++) if ($i != "inf" && $i < 20) alike = 0 }
    END { exit !alike }'
}

save_screen() { screen_picture | pamcut -left "$left" -top "$top" -width 360 -height 640 | pnmtopng >"$shots/$1.png"; }

# Where the wheel's letters are drawn, in the order of the slots that drag() names.
letters=("181 438" "118 545" "242 545")

still_wheel() {
  local slot x y
  for slot in 0 1 2; do
    read -r x y <<<"${letters[slot]}"
    still $((x - 22)) $((y - 22)) 44 44 "$shots/$1-letter-$slot.ppm" || return
  done
}

# Prints how alike two letters are, in decibels: the middle of the first against the second's, the best of small shifts.
# The same letter at another place of the wheel scores 14 dB or more, another letter about 6.
likeness() {
  local dx dy
  pamcut -left 4 -top 4 -width 36 -height 36 "$1" >"$work/middle.ppm"
  for dx in {0..8}; do
    for dy in {0..8}; do
      pamcut -left "$dx" -top "$dy" -width 36 -height 36 "$2" >"$work/shifted.ppm"
      pnmpsnr -machine "$work/middle.ppm" "$work/shifted.ppm" 2>/dev/null
    done
  done | awk '{ if ($1 == "inf") $1 = 99; if ($1 > best) best = $1 } END { printf "%d\n", best }'
}

# Sets $word_row to the row of level 1's board that shows a word, if one does.
finds_word() {
  local row
  for row in 0 1; do
    if shows_word $row 2; then word_row=$row && return; fi
  done
  return 1
}

still_word() { still 60 $(($(row_middle "$word_row" 2) - 30)) 240 60 "$shots/$1-word.ppm"; }
word_as_linux_build() { still_word "$1" && looks_like "$shots/linux-build-word.ppm" "$shots/$1-word.ppm"; }
# The dialog alone: the wheel around it, under the mask, is shuffled.
still_definition() { still 30 150 300 320 "$shots/$1-definition.ppm"; }
opens_definition() { shows_mask || { click 160 "$(row_middle "$word_row" 2)" && false; }; }
closes_definition() { ! shows_mask || { xdotool key Escape sleep 0.5 && false; }; }
logged_nothing_wrong() { logged_no_exception && ! grep -sF ' Exception: ' "$data/torvalle.log"; }

# The Linux build, with the system's fonts and WordNet, shows what each bundle must: its letters, and the definition of the
# word that the first of the wheel's orders spells, once it spells one.
look_at_linux_build() {
  check "the Linux build starts a new player" start_playing
  check "Play opens level 1" eventually reach_level 1
  check "the wheel settles" eventually still_wheel linux-build
  # A word takes a moment to fly to its row, longer on a loaded machine: the next drag, too soon, could clear the level.
  for word_order in "${orders[@]}"; do
    drag "$word_order" && sleep 3 && ! finds_word || break
  done
  check "a word shows on the board" finds_word
  check "the word settles" eventually still_word linux-build
  check "clicking it opens its definition" eventually opens_definition
  check "the definition settles" eventually still_definition linux-build
  save_screen linux-build
  check "Escape closes it" eventually closes_definition
  check "dragging out the words clears the level" eventually clear_level
  check "Continue opens level 2" eventually reach_level 2
  check "a word of level 2 shows where its letters are" eventually spells_a_word
  save_screen linux-build-level-2
  check "spelling ${wordnet_word^^} from them shows it on the board" eventually spells_wordnet_word
  check "clicking it opens its definition" eventually opens_wordnet_definition
  check "the definition from WordNet settles" eventually still_definition linux-build-wordnet
  save_screen linux-build-wordnet
  check "closing the window ends the game" close
}

# The letters of a word fly to its row one by one, across the others: a row is full once each of its three cells has
# stayed lit for half a second.
shows_full_row() {
  local y x
  y=$(row_middle "$1" 3)
  for x in 104 160 216; do shows_cream $x "$y" || return; done
}

# Sets $filled to the row of level 2 that a word fills, if one does within five seconds: under Wine, on a busy machine, a
# word can take two seconds to land.
fills_a_row() {
  local tries row
  for tries in {1..50}; do
    for row in 0 1 2; do
      if shows_full_row $row && sleep 0.5 && shows_full_row $row; then filled=$row && return; fi
    done
    sleep 0.1
  done
  return 1
}

# Drags the wheel's next order, and keeps it if it spells a word.
spells_a_word() { drag "${orders[drags % 6]}" && fills_a_row || { ((++drags)) && false; }; }

# One more word would clear level 2, so OWN is spelled straight away: the order that spelled the first word tells which
# letter each slot holds.
spells_wordnet_word() {
  local spelled=${level_2_words[filled]} order=${orders[drags % 6]} own="" i
  declare -A slot_of
  for i in 0 1 2; do slot_of[${spelled:i:1}]=${order:i:1}; done
  for i in 0 1 2; do own+=${slot_of[${wordnet_word:i:1}]}; done
  shows_full_row $wordnet_row || { drag "$own" && sleep 1 && false; }
}
opens_wordnet_definition() { shows_mask || { click 160 "$(row_middle $wordnet_row 3)" && false; }; }

# Shuffles the bundle's wheel until its letters stand where the Linux build's did: tells each of its letters by the most
# alike of the Linux build's, in the order of all three that is most alike.
same_order() {
  local from to permutation best=-1 score mapped
  declare -A alike
  still_wheel "$1" || return
  for from in 0 1 2; do
    for to in 0 1 2; do
      alike[$from$to]=$(likeness "$shots/linux-build-letter-$from.ppm" "$shots/$1-letter-$to.ppm")
    done
  done
  for permutation in "${orders[@]}"; do
    score=$((alike[0${permutation:0:1}] + alike[1${permutation:1:1}] + alike[2${permutation:2:1}]))
    ((score <= best)) || { best=$score && mapped=$permutation; }
  done
  [[ $mapped == 012 ]] || { click 32 425 && sleep 1 && false; }
}

# Prints the darkness of a letter's strokes, all added up, in grey levels: light on the plate less each stroke's pixel.
# The table past the plate is blue, not brown, and is left out.
ink() {
  pnmtoplainpnm "$1" | awk 'BEGIN { RS = "[ \t\n]+" } NR > 4 {
    c[(NR - 5) % 3] = $1
    if ((NR - 5) % 3 == 2 && c[0] > c[2]) { grey[++n] = (c[0] + c[1] + c[2]) / 3; if (grey[n] > light) light = grey[n] }
  } END { for (i = 1; i <= n; i++) sum += light - grey[i]; printf "%d\n", sum }'
}

# Each letter of the wheel has as much ink as the Linux build's same letter in the same place, to $ink_tolerance percent.
# The letters lean by chance, which moves their pixels but keeps their ink: the same face keeps it to a hundredth of a
# percent, another has a quarter more or less.
same_wheel() {
  local slot reference drawn
  for slot in 0 1 2; do
    reference=$(ink "$shots/linux-build-letter-$slot.ppm") drawn=$(ink "$shots/$1-letter-$slot.ppm")
    echo "(letter $((slot + 1)): $drawn of the Linux build's $reference)"
    (((drawn - reference) ** 2 * 100 ** 2 <= (ink_tolerance * reference) ** 2)) || return
  done
}

play_bundle() {
  check "$1 starts a new player, with its data in ${data#"$work"/}" start_playing
  check "Play opens level 1" eventually reach_level 1
  check "the wheel settles" eventually still_wheel "$1"
  # A shuffle puts the letters where they were by chance, one time in six, and each try takes some seconds to compare.
  check "shuffling puts its letters where the Linux build's were" eventually_within 600 same_order "$1"
  [[ -z $ink_tolerance ]] || check "its wheel's letters are drawn as the Linux build's" same_wheel "$1"
  check "spelling the same word shows it on the board" eventually finds_word_by drag "$word_order"
  check "the word is drawn as the Linux build draws it" eventually word_as_linux_build "$1"
  check "clicking it opens its definition" eventually opens_definition
  check "the definition is the Linux build's" eventually definition_as_linux_build "$1"
  save_screen "$1"
  check "Escape closes it" eventually closes_definition
  check "dragging out the words clears the level" eventually clear_level
  check "Continue opens level 2" eventually reach_level 2
  check "a word of level 2 shows where its letters are" eventually spells_a_word
  save_screen "$1-level-2"
  check "spelling ${wordnet_word^^} from them shows it on the board" eventually spells_wordnet_word
  check "clicking it opens its definition" eventually opens_wordnet_definition
  check "the definition from its own WordNet is the Linux build's" eventually definition_as_linux_build "$1" wordnet
  save_screen "$1-wordnet"
  check "closing the window ends the game" close
  check "no exception was logged" logged_nothing_wrong
}

finds_word_by() { finds_word || { "$@" && false; }; }
# BUNDLE [wordnet]: the definition box is the Linux build's, of the first word or of the one from WordNet.
definition_as_linux_build() {
  local name=$1${2:+-$2}
  still_definition "$name" && looks_like "$shots/linux-build${2:+-$2}-definition.ppm" "$shots/$name-definition.ppm"
}

# Reads COUNT bytes of FILE at OFFSET as one number, least significant first, or most with a fourth argument:
# number FILE OFFSET COUNT [big].
number() {
  local order=tac
  [[ -z ${4:-} ]] || order=cat
  echo $((16#$(od -An -v -tx1 -j "$2" -N "$3" "$1" | tr -d ' \n' | fold -w2 | $order | tr -d '\n')))
}
hex() { od -An -v -tx1 "$1" | tr -d ' \n'; }

plist_value() { sed -n "/<key>$2<\/key>/{s:.*<string>\(.*\)</string>.*:\1:p}" "$1"; }

# The program is a windowed one, and carries the icon's pictures.
is_windowed_with_icon() {
  local exe=$1 header
  header=$(number "$exe" 60 4)
  (($(number "$exe" $((header + 24 + 68)) 2) == 2)) && [[ $(hex "$exe") == *"$(hex "$release/icons/32.png")"* ]]
}

has_plist_fields() {
  local plist=$1/Contents/Info.plist
  [[ $(plist_value "$plist" CFBundleExecutable) == torvalle && $(plist_value "$plist" CFBundlePackageType) == APPL &&
    $(plist_value "$plist" CFBundleShortVersionString) == "$version" && -n $(plist_value "$plist" CFBundleIdentifier) &&
    $(plist_value "$plist" CFBundleIconFile) == torvalle.icns ]]
}

# The icon's file says what it is, and how long it is; its first picture is a PNG.
has_icon() {
  local icns=$1/Contents/Resources/torvalle.icns
  [[ $(head -c 4 "$icns") == icns && $(tail -c +17 "$icns" | head -c 4 | od -An -tx1 | tr -d ' \n') == 89504e47 ]] &&
    (($(number "$icns" 4 4 big) == $(stat -c %s "$icns")))
}

# The archive keeps the program's execute bits.
keeps_execute_bits() { zipinfo "$1" Torvalle.app/Contents/MacOS/torvalle | grep -q '^-rwxr-xr-x'; }

# A Mach-O program of the right processor, with an ad-hoc signature: its load commands include one for the signature.
is_signed_program() {
  local program=$1/Contents/MacOS/torvalle cpu=$2 commands at=32 i found=false
  (($(number "$program" 0 4) == 0xfeedfacf && $(number "$program" 4 4) == cpu)) || return
  commands=$(number "$program" 16 4)
  for ((i = 0; i < commands; i++)); do
    (($(number "$program" $at 4) != 0x1d)) || found=true
    at=$((at + $(number "$program" $((at + 4)) 4)))
  done
  $found
}

# FOLDER: each package that the programs in the folder load has its licence in licences/, named after it, and the notices
# of the word list and of the sounds are there too.
carries_licences() {
  local listed package missing=0
  listed=$(shipped_packages "$1") || { echo "(the dependency files name no runtime)" && return 1; }
  for package in $listed; do
    compgen -G "$1/licences/${package%/*}-LICEN[CS]E*" >/dev/null || { echo "(no licence of ${package%/*})" && missing=1; }
  done
  test -s "$1/licences/words-NOTICE.txt" -a -s "$1/licences/sounds-NOTICE.txt" -a $missing == 0
}

# FOLDER: none of the files that only a debugger uses is there.
leaves_out_debugger() {
  ! find "$1" \( -name '*mscordbi*' -o -name '*mscordaccore*' -o -name 'createdump*' -o -name 'Microsoft.DiaSymReader*' \) |
    grep .
}

# The server that a download carries, started by itself: start_server COMMAND... sets $server_port, once it listens.
server_key=0123456789abcdef
start_server() {
  rm -f "$work/server.db"
  "$@" --Key=$server_key --Listen=127.0.0.1:0 --DatabasePath="$work/server.db" &>"$work/server-output" &
  server_pid=$!
  eventually server_listens
}
stop_server() { kill $server_pid && wait $server_pid; }
server_listens() {
  server_port=$(sed -n 's|.*listening on http://127\.0\.0\.1:\([0-9]*\).*|\1|p' "$work/server-output") && [[ -n $server_port ]]
}

# Prints the server's reply to a request for the definition of WORD, in the envelope that the game puts it in.
ask_for_definition() {
  local key secret
  key=$(printf %s $server_key | od -An -tx1 | tr -d ' \n')
  secret=$(printf '{"word":"%s"}' "$1" | openssl enc -aes-128-cbc -K "$key" -iv "$key" -base64 -A)
  curl -s --noproxy '*' --max-time 20 -H 'content-type: application/json' --data "{\"secret\":\"$secret\"}" \
    "http://127.0.0.1:$server_port/api/torvalle/get_word_df"
}

# FOLDER: the server defines the word that only WordNet holds in WordNet's words, as the download's own copy has them.
defines_from_wordnet() {
  local reply gloss
  reply=$(ask_for_definition $wordnet_word) && echo "($reply)"
  gloss=$(echo "$reply" | sed -n 's/.*"df":\["([^)]*) \([^"]*\)".*/\1/p')
  [[ -n $gloss ]] && grep -qF "$gloss" "$1"/wordnet/data.*
}

# PROGRAM KEY: prints the value that the program's version information gives for the key, in UTF-16 like all of it.
version_field() {
  KEY=$2 perl -0777 -MEncode -ne 'binmode STDOUT, ":utf8"; my $text = decode("UTF-16LE", $_);
    print "$1\n" if $text =~ /\Q$ENV{KEY}\E\0+([^\0]*)\0/' "$1"
}

# The program shows the game's name, the version and a copyright in its properties, and names itself as the original file.
has_version_information() {
  local field expected
  for field in FileDescription:Torvalle ProductName:Torvalle CompanyName:Torvalle ProductVersion:$version \
    FileVersion:$version.0 OriginalFilename:torvalle.exe; do
    expected=${field#*:} field=${field%%:*}
    [[ $(version_field "$1" "$field") == "$expected" ]] || { echo "($field: $(version_field "$1" "$field"))" && return 1; }
  done
  [[ $(version_field "$1" LegalCopyright) == "Copyright © "*Torvalle* ]]
}

# The bundle asks for the least macOS that the README's downloads promise.
asks_for_promised_macos() {
  local promised
  promised=$(sed -n 's/^| macOS \([0-9.]*\) or later.*/\1/p' "$root/README.md" | sort -u)
  [[ -n $promised && $promised != *$'\n'* && $(plist_value "$1/Contents/Info.plist" LSMinimumSystemVersion) == "$promised.0" ]]
}

for project in Game Desktop Server; do build_quietly build tests/Torvalle.$project.Tests; done
check "the display starts" start_display
look_at_linux_build

linux=$work/linux
mkdir -p "$linux"
tar -xzf "$(bundle_file linux-x64)" -C "$linux"
check "linux-x64: it carries the licences" carries_licences "$linux/$(bundle_name linux-x64)"
check "linux-x64: it leaves out what only a debugger uses" leaves_out_debugger "$linux/$(bundle_name linux-x64)"
check "linux-x64: it runs with the switches that the tests run with" runs_as_tested "$linux/$(bundle_name linux-x64)"
check "linux-x64: its server starts by itself, seeing no WordNet but its own" \
  start_server "${hide_wordnet[@]}" "$linux/$(bundle_name linux-x64)/Torvalle.Server"
check "the server defines ${wordnet_word^^} from its own WordNet" defines_from_wordnet "$linux/$(bundle_name linux-x64)"
check "the server stops when told to" stop_server
game=("${hide_wordnet[@]}" env FONTCONFIG_FILE="$no_fonts" XDG_DATA_HOME="$work/linux-data" "$linux/$(bundle_name linux-x64)/torvalle")
data_options=()
data=$work/linux-data/torvalle
ink_tolerance=1
play_bundle linux-x64
check "linux-x64: its server starts by itself for two players" \
  start_server "${hide_wordnet[@]}" "$linux/$(bundle_name linux-x64)/Torvalle.Server"
play_with_friends linux-x64
check "the server stops when told to" stop_server

# The Linux one for Arm cannot run here: what it carries is checked.
arm=$work/linux-arm64
mkdir -p "$arm"
tar -xzf "$(bundle_file linux-arm64)" -C "$arm"
check "linux-arm64: it carries the licences" carries_licences "$arm/$(bundle_name linux-arm64)"
check "linux-arm64: it leaves out what only a debugger uses" leaves_out_debugger "$arm/$(bundle_name linux-arm64)"
check "linux-arm64: it runs with the switches that the tests run with" runs_as_tested "$arm/$(bundle_name linux-arm64)"

windows=$work/windows
mkdir -p "$windows"
unzip -q "$(bundle_file win-x64)" -d "$windows"
check "win-x64: it carries the licences" carries_licences "$windows/$(bundle_name win-x64)"
check "win-x64: it leaves out what only a debugger uses" leaves_out_debugger "$windows/$(bundle_name win-x64)"
check "win-x64: it runs with the switches that the tests run with" runs_as_tested "$windows/$(bundle_name win-x64)"
check "win-x64: the program's properties show the game, its version and a copyright" \
  has_version_information "$windows/$(bundle_name win-x64)/torvalle.exe"
# Gecko is left out of the new prefix, which would otherwise offer to download it.
export WINEPREFIX=$work/wine WINEDEBUG=-all WINEDLLOVERRIDES="mshtml=" FONTCONFIG_FILE=$no_fonts
wine_started=$SECONDS

# Wine's first start of a prefix now and then fails on a busy machine; the second try begins again from nothing.
make_prefix() {
  local try
  for try in 1 2; do
    rm -rf "$WINEPREFIX"
    wineboot --init &>>"$work/output" && wineserver --wait && return
    echo "(Wine's try $try to make a prefix failed)" >&2
    wineserver --kill &>/dev/null || true
  done
  return 1
}

check "Wine makes a new prefix" make_prefix
echo "(the prefix took $((SECONDS - wine_started)) s)"
# Wine's server opens the files for its programs, so it too must start where the system's WordNet is hidden.
check "win-x64: its server starts by itself, seeing no WordNet but its own" \
  start_server "${hide_wordnet[@]}" env DOTNET_EnableWriteXorExecute=0 wine "$windows/$(bundle_name win-x64)/Torvalle.Server.exe"
check "the server defines ${wordnet_word^^} from its own WordNet" defines_from_wordnet "$windows/$(bundle_name win-x64)"
wineserver --kill && wait $server_pid || true
game=("${hide_wordnet[@]}" env DOTNET_EnableWriteXorExecute=0 wine "$windows/$(bundle_name win-x64)/torvalle.exe")
data=$WINEPREFIX/drive_c/users/$(id -un)/AppData/Local/torvalle
# Wine's rasteriser draws letters some 4 to 7 percent lighter than this one, which leaves their ink no sure sign of the
# face: its face is told by the word on the board and the definition.
ink_tolerance=
# Wine hears a pointer that moves without a pause as having jumped.
drag_pause=0.1
play_bundle win-x64
wineserver --kill
check "win-x64: its server starts by itself for two players" \
  start_server "${hide_wordnet[@]}" env DOTNET_EnableWriteXorExecute=0 wine "$windows/$(bundle_name win-x64)/Torvalle.Server.exe"
play_with_friends win-x64
wineserver --kill && wait $server_pid || true
unset FONTCONFIG_FILE

# With no console to print to, a start-up error is shown in a box of its own, which closes with the program. The box is
# the system's, drawn in the system's fonts.
shows_error_box() {
  local X Y WIDTH HEIGHT SCREEN WINDOW
  box=$(xdotool search --onlyvisible --name '^Torvalle$' | head -n 1) && [[ -n $box ]] || return
  eval "$(xdotool getwindowgeometry --shell "$box")"
  # The box is sized to its text: with no font to draw it in, it is a sliver.
  ((200 < WIDTH && WIDTH < 1000 && 50 < HEIGHT && HEIGHT < 400)) || return
  sleep 0.5
  screen_picture | pamcut -left "$X" -top "$((Y - 30))" -width "$WIDTH" -height "$((HEIGHT + 30))" |
    pnmtopng >"$shots/win-x64-error.png"
}
presses_ok() { has_ended || { xdotool key Return && sleep 0.5 && false; }; }
fails_after_box() { eventually presses_ok && ! wait "$pid"; }
env DOTNET_EnableWriteXorExecute=0 wine "$windows/$(bundle_name win-x64)/torvalle.exe" --NoSuchSetting=1 &>"$work/output" &
pid=$!
check "a wrong setting is told in a box" eventually shows_error_box
check "the error goes to the standard error too" grep -q NoSuchSetting "$work/output"
check "closing the box ends the program, with a failure" fails_after_box
wineserver --kill

check "the Windows program is a windowed one, with the icon" is_windowed_with_icon "$windows/$(bundle_name win-x64)/torvalle.exe"

for rid in osx-x64 osx-arm64; do
  app=$work/$rid/Torvalle.app
  mkdir -p "$work/$rid"
  unzip -q "$(bundle_file $rid)" -d "$work/$rid"
  check "$rid: Info.plist names the program, the icon and the version" has_plist_fields "$app"
  check "$rid: the icon is whole" has_icon "$app"
  check "$rid: the program is executable" keeps_execute_bits "$(bundle_file $rid)"
  cpu=0x01000007
  [[ $rid != *arm64 ]] || cpu=0x0100000c
  check "$rid: the program is for its processor, and signed" is_signed_program "$app" $cpu
  check "$rid: it carries the font and WordNet" test -s "$app/Contents/MacOS/fonts/Quicksand-Bold.ttf" -a -s "$app/Contents/MacOS/wordnet/index.noun"
  check "$rid: it carries the licences" carries_licences "$app/Contents/MacOS"
  check "$rid: it leaves out what only a debugger uses" leaves_out_debugger "$app"
  check "$rid: it runs with the switches that the tests run with" runs_as_tested "$app/Contents/MacOS"
  check "$rid: it asks for the macOS that the README promises" asks_for_promised_macos "$app"
done

echo "The bundles played in $((SECONDS - started)) s; their pictures are in ${shots#"$root"/}/."

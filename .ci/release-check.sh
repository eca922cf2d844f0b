#!/usr/bin/env bash
# Checks the downloads that release.sh built. The Linux one, unpacked in an empty folder, and the Windows one, under Wine,
# each see no font but their own and start with no data; each must play level 1 through the wheel, draw its letters as the
# Linux build does, and show the definition of a word as it does. The macOS ones cannot run here: their make-up is checked.
source "$(dirname "$0")/window.sh"
source "$root/scripts/bundle.sh"
install_missing wine wine64 netpbm unzip

shots=$release/check
rm -rf "$shots"
mkdir -p "$shots"
started=$SECONDS

# Only what a bundle carries can be drawn under this font configuration.
no_fonts=$work/fonts.conf
echo '<?xml version="1.0"?><!DOCTYPE fontconfig SYSTEM "fonts.dtd"><fontconfig></fontconfig>' >"$no_fonts"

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
  for word_order in "${orders[@]}"; do
    drag "$word_order" && sleep 1 && ! finds_word || break
  done
  check "a word shows on the board" finds_word
  check "the word settles" eventually still_word linux-build
  check "clicking it opens its definition" eventually opens_definition
  check "the definition settles" eventually still_definition linux-build
  save_screen linux-build
  check "closing the window ends the game" close
}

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
  check "shuffling puts its letters where the Linux build's were" eventually same_order "$1"
  [[ -z $ink_tolerance ]] || check "its wheel's letters are drawn as the Linux build's" same_wheel "$1"
  check "spelling the same word shows it on the board" eventually finds_word_by drag "$word_order"
  check "the word is drawn as the Linux build draws it" eventually word_as_linux_build "$1"
  check "clicking it opens its definition" eventually opens_definition
  check "the definition is the Linux build's" eventually definition_as_linux_build "$1"
  save_screen "$1"
  check "Escape closes it" eventually closes_definition
  check "dragging out the words clears the level" eventually clear_level
  check "closing the window ends the game" close
  check "no exception was logged" logged_nothing_wrong
}

finds_word_by() { finds_word || { "$@" && false; }; }
definition_as_linux_build() { still_definition "$1" && looks_like "$shots/linux-build-definition.ppm" "$shots/$1-definition.ppm"; }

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

# FOLDER RID: the program's folder holds the licences of the runtime and of the drawing library that it carries.
carries_licences() {
  test -s "$1/licences/Microsoft.NETCore.App.Runtime.$2-LICENSE.TXT" -a -s "$1/licences/SkiaSharp-LICENSE.txt"
}

check "the display starts" start_display
look_at_linux_build

linux=$work/linux
mkdir -p "$linux"
tar -xzf "$(bundle_file linux-x64)" -C "$linux"
check "linux-x64: it carries the licences" carries_licences "$linux/$(bundle_name linux-x64)" linux-x64
game=(env FONTCONFIG_FILE="$no_fonts" XDG_DATA_HOME="$work/linux-data" "$linux/$(bundle_name linux-x64)/torvalle")
data_options=()
data=$work/linux-data/torvalle
ink_tolerance=1
play_bundle linux-x64

windows=$work/windows
mkdir -p "$windows"
unzip -q "$(bundle_file win-x64)" -d "$windows"
check "win-x64: it carries the licences" carries_licences "$windows/$(bundle_name win-x64)" win-x64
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
game=(env DOTNET_EnableWriteXorExecute=0 wine "$windows/$(bundle_name win-x64)/torvalle.exe")
data=$WINEPREFIX/drive_c/users/$(id -un)/AppData/Local/torvalle
# Wine's rasteriser draws letters some 4 to 7 percent lighter than this one, which leaves their ink no sure sign of the
# face: its face is told by the word on the board and the definition.
ink_tolerance=
# Wine hears a pointer that moves without a pause as having jumped.
drag_pause=0.1
play_bundle win-x64
wineserver --kill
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
  check "$rid: it carries the licences" carries_licences "$app/Contents/MacOS" $rid
done

echo "The bundles played in $((SECONDS - started)) s; their pictures are in ${shots#"$root"/}/."

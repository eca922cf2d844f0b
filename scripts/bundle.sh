# Sourced after setup.sh by release.sh and the check of its bundles: how each download is built and named.

release=$root/artifacts/release
release_runtimes=(linux-x64 linux-arm64 win-x64 osx-x64 osx-arm64)
release_packages=(librsvg2-bin zip unzip)
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$root/Directory.Build.props")
# The least macOS that the runtime inside supports, as the README's downloads promise.
least_macos=14

# The files of the fonts and WordNet that the game reads, as this machine's Debian packages installed them.
shipped_fonts=(/usr/share/fonts/truetype/quicksand/Quicksand-Bold.ttf)
shipped_wordnet=(/usr/share/wordnet/{index,data}.{noun,verb,adj,adv} /usr/share/wordnet/{noun,verb,adj,adv}.exc
  /usr/share/wordnet/cntlist.rev)

bundle_name() { echo "torvalle-$version-$1"; }

bundle_file() {
  case $1 in
    linux-*) echo "$release/$(bundle_name "$1").tar.gz" ;;
    *) echo "$release/$(bundle_name "$1").zip" ;;
  esac
}

# Writes NUMBER as COUNT bytes, least significant first, or most significant first with a third argument.
binary() {
  local i shift
  for ((i = 0; i < $2; i++)); do
    shift=$((8 * (${3:+$2 - 1 - }i)))
    printf "\\x$(printf %02x $((($1 >> shift) & 255)))"
  done
}

# The Windows icon: a directory of PNG pictures, one for each size.
write_ico() {
  local size offset=$((6 + 16 * $#))
  {
    binary 0 2 && binary 1 2 && binary $# 2
    for size; do
      binary $((size % 256)) 1 && binary $((size % 256)) 1 && binary 0 2 && binary 1 2 && binary 32 2
      binary "$(stat -c %s "$icons/$size.png")" 4 && binary $offset 4
      offset=$((offset + $(stat -c %s "$icons/$size.png")))
    done
    for size; do cat "$icons/$size.png"; done
  } >"$icons/torvalle.ico"
}

# The macOS icon: PNG pictures, each under the four-letter type of its size.
write_icns() {
  local entry type size length=8
  for entry; do length=$((length + 8 + $(stat -c %s "$icons/${entry#*:}.png"))); done
  {
    printf icns && binary $length 4 big
    for entry; do
      type=${entry%:*} size=${entry#*:}
      printf %s "$type" && binary $((8 + $(stat -c %s "$icons/$size.png"))) 4 big && cat "$icons/$size.png"
    done
  } >"$icons/torvalle.icns"
}

make_icons() {
  local size
  icons=$release/icons
  mkdir -p "$icons"
  for size in 16 24 32 48 64 128 256 512 1024; do
    rsvg-convert --width $size --height $size "$root/content/art/app-icon.svg" --output "$icons/$size.png"
  done
  write_ico 16 24 32 48 64 256
  write_icns icp4:16 icp5:32 icp6:64 ic07:128 ic08:256 ic09:512 ic10:1024
}

# The font and the dictionary travel with the game, each with the licence that came with its package.
gather_shipped_data() {
  shipped=$release/shipped
  mkdir -p "$shipped/fonts" "$shipped/wordnet"
  cp "${shipped_fonts[@]}" "$shipped/fonts/"
  cp /usr/share/doc/fonts-quicksand/copyright "$shipped/fonts/Quicksand-LICENSE.txt"
  cp "${shipped_wordnet[@]}" "$shipped/wordnet/"
  cp /usr/share/doc/wordnet-base/copyright "$shipped/wordnet/LICENSE.txt"
}

# Prints the packages that the programs published in FOLDER load, as NAME/VERSION, as their dependency files list them: the
# runtime's packs and the libraries. A dependency file names each library once, as a key of its "libraries". Fails if the
# files cannot be read or name no runtime, which every self-contained download carries: a list read wrong must not pass
# for one without packages.
shipped_packages() {
  local listed
  listed=$(awk '/^  "libraries": \{/ { listed = 1; next }
    listed && /^    "[^"]+": \{/ { split($0, part, "\""); name = part[2] }
    listed && /"type": / && !/"project"/ { sub(/^runtimepack\./, "", name); print name }' "$1"/*.deps.json | sort -u) &&
    [[ $listed == *Microsoft.NETCore.App.Runtime.* ]] && echo "$listed"
}

# The licence texts that we write for packages that carry none, and notices of what a package carries beside its own code.
licence_texts=$root/scripts/licences

nuspec_field() { sed -n "s:.*<$2[^>]*>\(.*\)</$2>.*:\1:p" "$1" | head -n 1; }

# FOLDER NAME/VERSION: writes the licence that the package's nuspec names, with its copyright line (else its authors'),
# from our text of that licence, if the package carries no licence file of its own.
write_named_licence() {
  local nuspec expression holder
  nuspec=$(echo "$packages${2,,}"/*.nuspec)
  expression=$(nuspec_field "$nuspec" license)
  [[ -n $expression && -f $licence_texts/$expression.txt ]] || return 0
  holder=$(nuspec_field "$nuspec" copyright)
  [[ -n $holder ]] || holder="Copyright (c) $(nuspec_field "$nuspec" authors)"
  awk -v holder="$holder" '{ if ($0 == "COPYRIGHT") print holder; else print }' "$licence_texts/$expression.txt" \
    >"$1/licences/${2%/*}-LICENSE.txt"
}

# FOLDER: puts into FOLDER/licences each shipped package's licence and notice files, named after the package: those it came
# with, else the licence that its nuspec names; then the notices of the word list and the sounds. A shipped package
# without a licence fails the build.
gather_package_licences() {
  local assets=$release/build/obj/Torvalle.Desktop/project.assets.json packages listed package file
  packages=$(sed -n '/"packageFolders"/{n;s/ *"\(.*\)".*/\1/p;q}' "$assets")
  listed=$(shipped_packages "$1") || fail "The dependency files in $1 name no runtime."
  mkdir -p "$1/licences"
  for package in $listed; do
    for file in "$packages${package,,}"/*; do
      [[ ! $(basename "$file") =~ ^(LICEN[CS]E|THIRD-PARTY-NOTICES) ]] ||
        cp "$file" "$1/licences/${package%/*}-$(basename "$file")"
    done
    compgen -G "$1/licences/${package%/*}-LICEN[CS]E*" >/dev/null || write_named_licence "$1" "$package"
    compgen -G "$1/licences/${package%/*}-LICEN[CS]E*" >/dev/null || fail "The package ${package%/*} ships without a licence."
    for file in "$licence_texts/${package%/*}"-*; do
      [[ ! -f $file ]] || cp "$file" "$1/licences/"
    done
  done
  cp "$root/content/words/NOTICE.txt" "$1/licences/words-NOTICE.txt"
  cp "$root/content/audio/NOTICE.txt" "$1/licences/sounds-NOTICE.txt"
}

write_info_plist() {
  cat >"$1" <<EOF
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleName</key><string>Torvalle</string>
  <key>CFBundleDisplayName</key><string>Torvalle</string>
  <key>CFBundleIdentifier</key><string>org.torvalle.game</string>
  <key>CFBundleExecutable</key><string>torvalle</string>
  <key>CFBundleIconFile</key><string>torvalle.icns</string>
  <key>CFBundlePackageType</key><string>APPL</string>
  <key>CFBundleShortVersionString</key><string>$version</string>
  <key>CFBundleVersion</key><string>$version</string>
  <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
  <key>LSApplicationCategoryType</key><string>public.app-category.word-games</string>
  <key>LSMinimumSystemVersion</key><string>$least_macos.0</string>
  <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
EOF
}

# FOLDER: the compiler names NAME.dll as the original file in the version information that each program NAME.exe takes
# from its assembly; the program is the exe, whose name is as long.
name_programs_in_version_information() {
  local program
  for program in "$1"/*.exe; do
    NAME=$(basename "$program" .exe) perl -0777 -pi -e '
      sub wide { join "", map { "$_\0" } split //, shift }
      s/\Q@{[wide("$ENV{NAME}.dll")]}\E/wide("$ENV{NAME}.exe")/ge' "$program"
  done
}

# Publishes the game for one runtime, with what it ships, into the folder the archive is made of, and archives it.
build_bundle() {
  local rid=$1 name stage folder
  name=$(bundle_name "$rid")
  stage=$release/stage/$rid
  folder=$stage/$name
  [[ $rid != osx-* ]] || folder=$stage/Torvalle.app/Contents/MacOS

  build_quietly publish src/Torvalle.Desktop --configuration Release --runtime "$rid" --self-contained \
    --artifacts-path "$release/build" --output "$folder" -p:DebugType=none -p:TrimFramework=true -p:WindowsIcon="$icons/torvalle.ico"
  # The native libraries' debug symbols alone come to over 100 MB, and are of no use to a player.
  find "$folder" -name '*.pdb' -delete
  [[ $rid != win-* ]] || name_programs_in_version_information "$folder"
  cp -r "$shipped/fonts" "$shipped/wordnet" "$folder/"
  gather_package_licences "$folder"

  case $rid in
    linux-*) tar -czf "$(bundle_file "$rid")" -C "$stage" "$name" ;;
    win-*) (cd "$stage" && zip -qr9 "$(bundle_file "$rid")" "$name") ;;
    osx-*)
      mkdir -p "$stage/Torvalle.app/Contents/Resources"
      cp "$icons/torvalle.icns" "$stage/Torvalle.app/Contents/Resources/"
      write_info_plist "$stage/Torvalle.app/Contents/Info.plist"
      (cd "$stage" && zip -qr9y "$(bundle_file "$rid")" Torvalle.app)
      ;;
  esac
}

# FILE: the switches that a program's runtimeconfig.json sets, NAME=VALUE a line. The collector's and the compiler's tuning,
# which changes nothing that code may rely on, is left out, and so are the test runner's own.
runtime_switches() {
  perl -MJSON::PP -0777 -ne 'my $set = decode_json($_)->{runtimeOptions}{configProperties} // {};
    for (sort grep { !/^(System\.GC\.|System\.Runtime\.TieredPGO$|MSTest\.)/ } keys %$set) {
      my $value = $set->{$_};
      print "$_=", (JSON::PP::is_bool($value) ? ($value ? "true" : "false") : $value), "\n";
    }' "$1"
}

# FOLDER: the game and its server run with the very switches that their tests run with.
runs_as_tested() {
  local tests=$root/artifacts/bin test
  for test in Game Desktop; do
    diff <(runtime_switches "$1/torvalle.runtimeconfig.json") \
      <(runtime_switches "$tests/Torvalle.$test.Tests/debug/Torvalle.$test.Tests.runtimeconfig.json") || return
  done
  diff <(runtime_switches "$1/Torvalle.Server.runtimeconfig.json") \
    <(runtime_switches "$tests/Torvalle.Server.Tests/debug/Torvalle.Server.Tests.runtimeconfig.json")
}

#!/usr/bin/env bash
# Prints one `name value` line per figure, in a few minutes. An argument runs one part alone (try --help).
source "$(dirname "$0")/scripts/setup.sh"
install_missing "${window_test_packages[@]}"

build_game Release
build_quietly publish bench/Torvalle.Bench --configuration Release --use-current-runtime \
  --artifacts-path "$root/artifacts/game" --output "$root/artifacts/bench/release"
exec dotnet "$root/artifacts/bench/release/Torvalle.Bench.dll" "$@"

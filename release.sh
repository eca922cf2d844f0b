#!/usr/bin/env bash
# Builds the game for players into artifacts/release/: one self-contained download for each system, named
# torvalle-VERSION-RID. --check then plays the Linux and Windows ones and looks over the macOS ones.
source "$(dirname "$0")/scripts/setup.sh"
source "$root/scripts/bundle.sh"

check=false
for argument; do
  case $argument in
    --check) check=true ;;
    *) fail "Usage: ./release.sh [--check]" ;;
  esac
done

install_missing "${release_packages[@]}"
rm -rf "$release"
mkdir -p "$release"

make_icons
gather_shipped_data
for rid in "${release_runtimes[@]}"; do
  echo "Building $(bundle_name "$rid")..." >&2
  build_bundle "$rid"
done

for rid in "${release_runtimes[@]}"; do
  file=$(bundle_file "$rid")
  echo "$(basename "$file"): $(stat -c %s "$file" | awk '{ printf "%.1f", $1 / 1e6 }') MB" >&2
done

if $check; then bash "$root/.ci/release-check.sh"; fi

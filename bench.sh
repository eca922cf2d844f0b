#!/usr/bin/env bash
# Prints one `name value` line per figure.
source "$(dirname "$0")/scripts/setup.sh"

build_quietly build bench/Torvalle.Bench --configuration Release
exec dotnet "$root/artifacts/bin/Torvalle.Bench/release/Torvalle.Bench.dll" "$@"

#!/usr/bin/env bash
# Builds the game and opens it. --debug runs the Debug build; all other arguments go to the game (try --help).
source "$(dirname "$0")/scripts/setup.sh"

configuration=Release
arguments=()
for argument; do
  if [[ $argument == --debug ]]; then configuration=Debug; else arguments+=("$argument"); fi
done

build_game $configuration
exec "${game[@]}" "${arguments[@]}"

#!/usr/bin/env bash
# A download runs the game and its server with the runtime switches that trimming writes, and the tests must run with the
# very same: publishes the Linux download's programs as release.sh does, and compares theirs with the tests' own.
source "$(dirname "$0")/../scripts/setup.sh"
source "$root/scripts/bundle.sh"

folder=$(mktemp -d)
trap 'rm -rf "$folder"' EXIT
for project in Game Desktop Server; do build_quietly build tests/Torvalle.$project.Tests; done
build_quietly publish src/Torvalle.Desktop --configuration Release --runtime linux-x64 --self-contained \
  --artifacts-path "$root/artifacts/switches" --output "$folder" -p:DebugType=none -p:TrimFramework=true
if runs_as_tested "$folder"; then
  echo "ok: the downloads run with the switches that the tests run with"
else
  fail "FAILED: the downloads run with other switches than the tests"
fi

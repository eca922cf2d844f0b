#!/usr/bin/env bash
# Checks layout and style, and runs every test, with no display. Arguments go to `dotnet test`, such as --filter Pet.
source "$(dirname "$0")/scripts/setup.sh"
cd "$root"

results=artifacts/test-results
rm -rf $results
mkdir -p $results

# Adds up one counter over the result files of all the test projects.
total() {
  find $results -name '*.trx' -exec grep -h '<Counters ' {} + | sed -E "s/.* $1=\"([0-9]+)\".*/\1/" |
    awk '{ sum += $1 } END { print sum + 0 }'
}

broken_steps=0
dotnet format whitespace --folder --exclude artifacts --verify-no-changes || ((++broken_steps))
dotnet format style --verify-no-changes || ((++broken_steps))

tests_status=0
dotnet test --logger trx --results-directory $results "$@" || tests_status=$?
passed=$(total passed)
failed=$(total failed)

# A failed build, a crashed test host or a run of no tests fails no test, and must still count.
if ((failed == 0 && (tests_status != 0 || passed == 0))); then failed=1; fi
failed=$((failed + broken_steps))

echo "$passed passed, $failed failed"
((failed == 0))

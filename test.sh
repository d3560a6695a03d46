#!/usr/bin/env bash
# Checks the format, builds everything, publishes each desktop's edition and runs every test. Options are passed on
# to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"

tools/install-test-packages.sh
dotnet format whitespace --folder --verify-no-changes --exclude artifacts
dotnet build --configuration Release --verbosity quiet
./publish.sh

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test --configuration Release --no-build --logger trx --results-directory "$results" \
    --blame-hang-timeout 10m --blame-hang-dump-type none "$@" || status=$?

total() { cat "$results"/*.trx | grep -o "<Counters .*" | grep -o " $1=\"[0-9]*" | awk -F'"' '{ n += $2 } END { print n }'; }
echo "$(total passed) passed, $(total failed) failed"
exit "$status"

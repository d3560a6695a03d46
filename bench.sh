#!/usr/bin/env bash
# Prints each measured figure beside its target and fails when one is missed.
# Words given as arguments choose the benchmarks whose names contain them.
set -euo pipefail
cd "$(dirname "$0")"

tools/install-test-packages.sh
dotnet publish benchmarks --configuration Release --verbosity quiet
exec artifacts/publish/Wagonway.Benchmarks/release/Wagonway.Benchmarks "$@"

#!/usr/bin/env bash
# The tools: ./tools.sh --help lists them.
set -euo pipefail
home=$(dirname "$(realpath "$0")")
dotnet build "$home/src/Tessaron.Tools" --verbosity quiet --nologo -clp:NoSummary >&2
exec dotnet "$home/artifacts/bin/Tessaron.Tools/release/Tessaron.Tools.dll" "$@"

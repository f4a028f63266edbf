#!/usr/bin/env bash
# The tools: ./tools.sh --help lists them.
set -euo pipefail
home=$(dirname "$(realpath "$0")")
built=$(dotnet build "$home/src/Tessaron.Tools" --verbosity quiet --nologo 2>&1) || {
  echo "$built" >&2
  exit 1
}
exec dotnet "$home/artifacts/bin/Tessaron.Tools/release/Tessaron.Tools.dll" "$@"

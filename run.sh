#!/usr/bin/env bash
# Builds the game and its content if anything changed, then plays. ./run.sh --help lists the options.
set -euo pipefail
home=$(dirname "$(realpath "$0")")
"$home/tools.sh" content
exec dotnet "$home/artifacts/bin/Tessaron.Desktop/release/Tessaron.Desktop.dll" "$@"

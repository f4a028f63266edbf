#!/usr/bin/env bash
# Installs what is missing, checks the format, builds, checks the content and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

# The tests of the real window need a virtual display, a software renderer and something to click with.
if command -v dpkg-query >/dev/null; then
  missing=()
  for package in xvfb xauth xdotool libgl1 libegl1 libegl-mesa0 libgl1-mesa-dri \
    libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  command -v npm >/dev/null || missing+=(npm)
  if ((${#missing[@]})); then
    sudo=$([[ $EUID == 0 ]] || echo sudo)
    $sudo apt-get update -qq
    $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  fi
fi

dotnet tool restore >/dev/null
dotnet csharpier check .
dotnet build Tessaron.slnx --configuration Release --verbosity quiet --nologo -clp:NoSummary
tools="dotnet artifacts/bin/Tessaron.Tools/release/Tessaron.Tools.dll"
$tools check
$tools playtest --once
$tools content tests/Fixtures

status=0
rm -rf artifacts/results
for project in tests/Tessaron.*.Tests; do
  name=$(basename "$project")
  dotnet "artifacts/bin/$name/release/$name.dll" -noLogo -result-xml "artifacts/results/$name.xml" || status=1
done

count() { cat artifacts/results/*.xml | { grep -o "result=\"$1\"" || true; } | wc -l; }
echo "$(count Pass) passed, $(count Fail) failed"
exit $status

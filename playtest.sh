#!/usr/bin/env bash
# Builds the game and walks a road with a scripted player; the last line printed is the run's JSON report.
# ./playtest.sh --list names the roads. With --shots DIR it also draws, so it needs a display (DISPLAY).
set -euo pipefail
cd "$(dirname "$0")"

if ! command -v dotnet >/dev/null; then
  echo "playtest.sh: the .NET 10 SDK is needed" >&2
  exit 2
fi

# Quiet when the build is fine; the compiler's report when it is not.
if ! report=$(dotnet build tools/Zorvex.Playtest -c Release -nologo -v quiet 2>&1); then
  echo "$report" >&2
  exit 2
fi
exec dotnet artifacts/bin/Zorvex.Playtest/release/Zorvex.Playtest.dll "$@"

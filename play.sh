#!/usr/bin/env bash
# Builds the game (Release) and starts it. Options go to the game: ./play.sh --help
set -euo pipefail
cd "$(dirname "$0")"

if ! command -v dotnet >/dev/null; then
  echo "play.sh: the .NET 10 SDK is needed (https://dot.net)" >&2
  exit 1
fi

# Quiet when the build is fine; the compiler's report when it is not.
if ! report=$(dotnet build src/Zorvex.Desktop -c Release -nologo -v quiet 2>&1); then
  echo "$report" >&2
  exit 1
fi
exec dotnet artifacts/bin/Zorvex.Desktop/release/Zorvex.Desktop.dll "$@"

#!/usr/bin/env bash
# Installs what the tests need, checks formatting, and runs every test, including those that open the real
# window (under a virtual display of its own when DISPLAY is unset).
set -euo pipefail
cd "$(dirname "$0")"

missing=()
command -v Xvfb >/dev/null || missing+=(xvfb)
command -v xdotool >/dev/null || missing+=(xdotool)
command -v import >/dev/null || missing+=(imagemagick)
# The bake tests turn scores and lines into sound, and the font tests bake glyphs from installed fonts.
command -v flite >/dev/null || missing+=(flite)
command -v espeak-ng >/dev/null || missing+=(espeak-ng)
command -v sox >/dev/null || missing+=(sox)
command -v oggenc >/dev/null || missing+=(vorbis-tools)
[[ -e /usr/share/sounds/sf2/FluidR3_GM.sf2 ]] || missing+=(fluid-soundfont-gm)
[[ -d /usr/share/fonts/opentype/noto ]] || missing+=(fonts-noto-cjk)
compgen -G '/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf' >/dev/null || missing+=(fonts-noto-core)
# Mesa's software rasteriser draws the window where there is no graphics card.
if ! compgen -G '/usr/lib/*/dri/*swrast_dri.so' >/dev/null && ! compgen -G '/usr/lib/dri/*swrast_dri.so' >/dev/null; then
  missing+=(libgl1-mesa-dri)
fi

if ((${#missing[@]})); then
  if [[ $(id -u) == 0 ]] && command -v apt-get >/dev/null; then
    echo "test.sh: installing ${missing[*]}"
    apt-get update -qq
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
  else
    echo "test.sh: missing ${missing[*]}; install them (apt-get install -y ${missing[*]}) and run again" >&2
    exit 1
  fi
fi

if ! command -v dotnet >/dev/null; then
  echo "test.sh: the .NET 10 SDK is needed" >&2
  exit 1
fi

xvfb_pid=""
cleanup() {
  if [[ -n $xvfb_pid ]]; then
    kill "$xvfb_pid" 2>/dev/null || true
    wait "$xvfb_pid" 2>/dev/null || true
  fi
}
trap cleanup EXIT

if [[ -z ${DISPLAY:-} ]]; then
  for n in $(seq 90 120); do
    if [[ ! -e /tmp/.X$n-lock && ! -e /tmp/.X11-unix/X$n ]]; then
      Xvfb ":$n" -screen 0 1280x720x24 -nolisten tcp >/dev/null 2>&1 &
      xvfb_pid=$!
      for _ in $(seq 100); do
        [[ -e /tmp/.X11-unix/X$n ]] && break
        sleep 0.1
      done
      export DISPLAY=":$n"
      break
    fi
  done
  [[ -n $xvfb_pid ]] || { echo "test.sh: no free display number for Xvfb" >&2; exit 1; }
fi

echo "test.sh: building"
timeout 600 dotnet build Zorvex.slnx -nologo -v quiet "-clp:NoSummary;ErrorsOnly"

echo "test.sh: checking formatting"
timeout 300 dotnet format Zorvex.slnx --verify-no-changes --no-restore

echo "test.sh: running tests on display $DISPLAY"
log=$(mktemp)
status=0
timeout 780 dotnet test Zorvex.slnx --no-build -nologo 2>&1 | tee "$log" || status=$?
# A run cut short by its time limit prints no totals; it has failed, and the roads still run.
passed=$({ grep -oE 'Passed: +[0-9]+' "$log" || true; } | awk '{s += $2} END {print s + 0}')
failed=$({ grep -oE 'Failed: +[0-9]+' "$log" || true; } | awk '{s += $2} END {print s + 0}')
if ((status != 0 && failed == 0)); then
  echo "test.sh: the test run stopped early (status $status)" >&2
  failed=1
fi
rm -f "$log"

# Scripted players walk the real game: start-up and a first sitting from a fresh data folder to report 1 and back
# to the title, then a careless visitor for a while.
# Each road's last line is its JSON report; a road that is stuck or logs an error fails.
playtest="dotnet artifacts/bin/Zorvex.Playtest/debug/Zorvex.Playtest.dll"
notes=$(mktemp)
for road in "boot" "first-play" "monkey --minutes 3 --seed 1" "report1" "report1-arcade" "report1-viewing" "tutorial --offset-ms -100" "tutorial-idle" "menus" "menus-completed"; do
  echo "test.sh: playtest $road"
  # shellcheck disable=SC2086 # the road's words are its arguments
  if timeout 300 $playtest $road 2>"$notes" | tail -n 1; then
    passed=$((passed + 1))
  else
    failed=$((failed + 1))
    status=1
    tail -n 20 "$notes" >&2
  fi
done
rm -f "$notes"

echo "tests: $passed passed, $failed failed"
((failed == 0)) || status=1
if ((status == 0 && passed == 0)); then
  echo "test.sh: no test ran" >&2
  exit 1
fi
exit "$status"

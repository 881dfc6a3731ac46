#!/usr/bin/env bash
# Plays the Windows archive's program under Wine, as a player on Windows starts it: unpacked into a
# folder whose path has a space and Korean letters, then --version, check-content, a headless
# scenario, and 300 frames in a real window on a virtual X display with a screenshot. Any of them
# failing (the program stopping included) fails this script. Run after tools/release.sh; installs
# Wine from Debian's packages where we may install them.
set -euo pipefail
cd "$(dirname "$0")/.."

archive=$(ls -t artifacts/release/OutfitAcademy-*-win-x64.zip | head -n 1)
if ! command -v wine >/dev/null || ! command -v unzip >/dev/null || ! command -v xvfb-run >/dev/null; then
    if [[ $(id -u) -eq 0 ]] && command -v apt-get >/dev/null; then
        echo "installing Wine to play the Windows build"
        { apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends wine wine64 unzip xvfb xauth; } >/dev/null
    fi
fi
for tool in wine unzip xvfb-run; do
    command -v "$tool" >/dev/null || { echo "no $tool: the Windows build cannot be played" >&2; exit 1; }
done

# Every Wine process of the run sees one virtual display: Wine's desktop process, started by the
# first of them, serves the window later, and one started without a display could never show it.
if [[ -z ${OUTFIT_WINE_DISPLAY:-} ]]; then
    OUTFIT_WINE_DISPLAY=1 exec xvfb-run -a -s "-screen 0 1280x1024x24" bash "$(pwd)/tools/check-windows-build.sh" "$@"
fi

scratch=$(mktemp -d)
# The one Wine setting: a Windows installation of its own, made afresh for this run, so that
# nothing of a person's own ~/.wine is read or changed and every run starts from the same state.
# (No setting of .NET's is needed: the program makes no code at run time, so the runtime never
# asks Wine for memory that is both written and run; this run is what shows it.)
export WINEPREFIX="$scratch/wine"
export WINEDEBUG=-all
trap 'wineserver -k 2>/dev/null || true; rm -rf "$scratch"' EXIT
# A new prefix goes on setting itself up after wineboot returns: wait for all of it to finish.
wine wineboot --init >/dev/null 2>&1
wineserver -w

install_dir="$scratch/게임 폴더"
mkdir -p "$install_dir"
unzip -q "$archive" -d "$install_dir"
game=$(ls -d "$install_dir"/OutfitAcademy-*/OutfitAcademy.exe)
windows() { winepath -w "$1"; }
cd "$scratch"
run() { ALSOFT_DRIVERS=null wine "$game" "$@"; }

version=$(run --version | tr -d '\r')
echo "Windows build under Wine: $version"
[[ $version == "Outfit Academy "* ]] || { echo "--version printed \"$version\"" >&2; exit 1; }
run check-content
run --headless --script "$(windows "$(dirname "$game")/content/scenarios/title.txt")"
echo "the Windows build passed the title scenario"

shot="$scratch/title shot.png"
ALSOFT_DRIVERS=null wine "$game" --frames 300 --data-dir "$(windows "$scratch/data")" --screenshot "$(windows "$shot")"
[[ -s "$shot" ]] || { echo "the Windows build's window took no screenshot" >&2; exit 1; }
grep -q "first frame presented" "$scratch/data/outfit-academy.log" || { echo "the Windows build's window presented no frame" >&2; exit 1; }
echo "the Windows build played 300 frames in a window and saved its canvas"

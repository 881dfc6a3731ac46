#!/usr/bin/env bash
# Publishes the Linux build as a player gets it and plays it from elsewhere: a folder whose path
# has a space and Korean letters, started from another working directory, with no SDK on the path.
# Needs what the rendering tests need (tools/test.sh installs it).
set -euo pipefail
cd "$(dirname "$0")/.."

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
install_dir="$scratch/게임 폴더/Outfit Academy"
dotnet publish src/OutfitAcademy.Desktop -c Release -r linux-x64 --self-contained -o "$install_dir" -nologo -v q

game="$install_dir/OutfitAcademy"
shot="$scratch/title shot.png"
cd /
# The published program must not lean on the SDK: run it with no dotnet to be found anywhere.
mkdir "$scratch/empty"
run() { env -u DOTNET_ROOT PATH="$scratch/empty" SDL_VIDEODRIVER=offscreen ALSOFT_DRIVERS="${ALSOFT_DRIVERS:-null}" "$game" "$@"; }

version=$(run --version)
echo "published: $version"
[[ $version == "Outfit Academy "* ]] || { echo "--version printed \"$version\"" >&2; exit 1; }
run check-content
run --headless --script "$install_dir/content/scenarios/title.txt" --screenshot "$shot"
[[ -s "$shot" ]] || { echo "the published build took no screenshot" >&2; exit 1; }
echo "the published build reached the title from $(pwd)"

# Its window carries the class the menu entry names and the game's icon: looked at on a virtual
# X display, with the X utilities installed where we may install them.
if ! command -v xprop >/dev/null && [[ $(id -u) -eq 0 ]] && command -v apt-get >/dev/null; then
    { apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends x11-utils; } >/dev/null \
        || echo "warning: could not install x11-utils" >&2
fi
if ! command -v xprop >/dev/null || ! command -v xvfb-run >/dev/null; then
    echo "warning: no xprop or xvfb-run: the window's class and icon are not checked" >&2
    exit 0
fi
export game
window_report=$(xvfb-run -a bash -c '
    env -u SDL_VIDEODRIVER ALSOFT_DRIVERS=null "$game" --frames 600 --data-dir "$(mktemp -d)" >/dev/null 2>&1 &
    # The icon arrives once the game has loaded, a moment after the window appears.
    for _ in $(seq 100); do
        window=$(xwininfo -root -tree | awk "/\"Outfit Academy\"/ {print \$1; exit}")
        report=$([[ -n $window ]] && xprop -id "$window" WM_CLASS _NET_WM_ICON | head -2)
        grep -q "Icon (" <<<"$report" && break
        sleep 0.2
    done
    echo "$report"
    kill %1 2>/dev/null; wait')
echo "$window_report"
grep -q 'WM_CLASS(STRING) = "OutfitAcademy", "OutfitAcademy"' <<<"$window_report" || { echo "the window has the wrong class" >&2; exit 1; }
grep -q 'Icon (128 x 128)' <<<"$window_report" || { echo "the window has no icon" >&2; exit 1; }
echo "the published build's window has its class and icon"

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

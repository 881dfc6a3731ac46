#!/usr/bin/env bash
# Kills a process that saves the store and the desktop settings every frame, KILLS times at random
# moments, and checks after each kill what the next launch reads: whole files, no frame lost that
# was reported saved. Every third run starts with unremovable leftover temporary files (non-empty
# folders of those names), so saving through other temporary names is killed too. Then kills the
# game in its window PICTURE_KILLS times while F12 is hammered, and checks that every picture in the
# pictures folder is a whole PNG.
# Usage: bash tools/trials/kill-during-saves.sh [KILLS] [PICTURE_KILLS]
set -euo pipefail
cd "$(dirname "$0")/../.."
kills=${1:-300}
picture_kills=${2:-30}

dotnet build tests/OutfitAcademy.PrefsCrashWriter -v q -nologo >/dev/null
writer=tests/OutfitAcademy.PrefsCrashWriter/bin/Debug/net10.0/OutfitAcademy.PrefsCrashWriter.dll
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
data="$work/data"
mkdir -p "$data"

whole=0 torn=0 lost=0 leftover=0 blocked=0
for ((kill = 1; kill <= kills; kill++)); do
    if ((kill % 3 == 0)); then
        for file in prefs.json desktop-settings.json; do rm -rf "$data/$file.tmp" && mkdir "$data/$file.tmp" && touch "$data/$file.tmp/keep"; done
        blocked=$((blocked + 1))
    else
        rm -rf "$data/prefs.json.tmp" "$data/desktop-settings.json.tmp"
    fi

    : >"$work/out"
    dotnet exec "$writer" "$data" >"$work/out" 2>>"$work/err" &
    pid=$!
    until grep -q . "$work/out" 2>/dev/null; do sleep 0.005; done
    sleep "0.$(printf '%03d' $((RANDOM % 150)))"
    kill -9 "$pid"
    wait "$pid" 2>/dev/null || true

    # The last line may be cut by the kill; the one before it was reported whole.
    confirmed=$(grep -E '^[0-9]+$' "$work/out" | tail -n 2 | head -n 1)
    if [[ -f "$data/prefs.json.tmp" || -f "$data/desktop-settings.json.tmp" || -n $(find "$data" -maxdepth 1 -name '*.json.tmp-*' -print -quit) ]]; then
        leftover=$((leftover + 1))
    fi
    set +e
    dotnet exec "$writer" --check "$data" "$confirmed" 2>>"$work/check-err"
    outcome=$?
    set -e
    case $outcome in
        0) whole=$((whole + 1)) ;;
        1) torn=$((torn + 1)) ;;
        *) lost=$((lost + 1)) ;;
    esac
done

echo "kills: $kills (with unremovable leftover temporary files: $blocked)"
echo "store and desktop settings read back whole: $whole, torn or unreadable: $torn, lost a saved frame: $lost"
echo "kills that left a temporary file behind: $leftover"
echo "set-aside files: $(find "$data" -maxdepth 1 -name '*.corrupt-*' | wc -l)"

# The pictures: the game in its window (SDL's offscreen driver) pressing F12 as fast as it takes
# keys, killed at a random moment once it is pressing; every .png left must be whole (its
# signature first, its IEND chunk last).
dotnet build src/OutfitAcademy.Desktop -v q -nologo >/dev/null
program=src/OutfitAcademy.Desktop/bin/Debug/net10.0/OutfitAcademy.dll
pictures="$work/pictures"
broken=0 pictures_killed=0
for ((kill = 1; kill <= picture_kills; kill++)); do
    : >"$work/game-err"
    SDL_VIDEODRIVER=offscreen ALSOFT_DRIVERS=null XDG_PICTURES_DIR="$pictures" \
        dotnet "$program" --data-dir "$work/game-data" --measure-pictures 100000 2>"$work/game-err" >/dev/null &
    pid=$!
    until grep -q 'picture saved to' "$work/game-err" 2>/dev/null || ! kill -0 "$pid" 2>/dev/null; do sleep 0.05; done
    sleep "0.$(printf '%03d' $((RANDOM % 1000)))"
    kill -9 "$pid" 2>/dev/null && pictures_killed=$((pictures_killed + 1))
    wait "$pid" 2>/dev/null || true
done
iend=$(printf '\x00\x00\x00\x00IEND\xae\x42\x60\x82' | od -An -tx1 | tr -d ' \n')
signature=$(printf '\x89PNG\r\n\x1a\n' | od -An -tx1 | tr -d ' \n')
total=0
while IFS= read -r -d '' png; do
    total=$((total + 1))
    head=$(head -c 8 "$png" | od -An -tx1 | tr -d ' \n')
    tail=$(tail -c 12 "$png" | od -An -tx1 | tr -d ' \n')
    [[ $head == "$signature" && $tail == "$iend" ]] || broken=$((broken + 1))
done < <(find "$pictures" -name '*.png' -print0)
echo "picture kills: $pictures_killed; pictures left: $total, broken: $broken; temporary files left: $(find "$pictures" -name '.outfit-academy-*' | wc -l)"
((torn == 0 && lost == 0 && broken == 0))

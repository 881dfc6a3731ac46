#!/usr/bin/env bash
# Kills a process that saves the store every frame, KILLS times at random moments, and checks
# after each kill what the next launch reads: a whole file, no frame lost that was reported saved.
# Every third run starts with an unremovable leftover temporary file (a non-empty folder of that
# name), so saving through another temporary name is killed too.
# Usage: bash tools/trials/kill-during-saves.sh [KILLS]
set -euo pipefail
cd "$(dirname "$0")/../.."
kills=${1:-300}

dotnet build tests/OutfitAcademy.PrefsCrashWriter -v q -nologo >/dev/null
writer=tests/OutfitAcademy.PrefsCrashWriter/bin/Debug/net10.0/OutfitAcademy.PrefsCrashWriter.dll
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
data="$work/data"
mkdir -p "$data"

whole=0 torn=0 lost=0 leftover=0 blocked=0
for ((kill = 1; kill <= kills; kill++)); do
    if ((kill % 3 == 0)); then
        mkdir -p "$data/prefs.json.tmp" && touch "$data/prefs.json.tmp/keep"
        blocked=$((blocked + 1))
    else
        rm -rf "$data/prefs.json.tmp"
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
    if [[ -f "$data/prefs.json.tmp" || -n $(find "$data" -maxdepth 1 -name 'prefs.json.tmp-*' -print -quit) ]]; then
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

echo "kills: $kills (with an unremovable leftover temporary file: $blocked)"
echo "read back whole: $whole, torn or unreadable: $torn, lost a saved frame: $lost"
echo "kills that left a temporary file behind: $leftover"
echo "set-aside files: $(find "$data" -maxdepth 1 -name 'prefs.corrupt-*' | wc -l)"
((torn == 0 && lost == 0))

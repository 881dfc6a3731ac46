#!/usr/bin/env bash
# Launches the built game (headless, with a data folder) over each kind of damaged prefs.json and
# reports, per kind: whether it reached the title, how many values it kept, what the log said
# about the file, whether the original was kept aside, and whether a later write was saved.
# Usage: bash tools/trials/bad-save-files.sh   (after a build)
set -euo pipefail
cd "$(dirname "$0")/../.."
game=(dotnet run --project src/OutfitAcademy.Desktop --no-build --)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
printf 'wait 2\nexpect scene Title\nopen Title\nset saveTutorial 1\n' >"$work/launch.txt"
printf 'expect stored saveTutorial 1\ndump\n' >"$work/relaunch.txt"

declare -A kinds=(
    [written-by-the-game]='{\n  "saveClassClear": 3,\n  "saveSound": 1\n}'
    [byte-order-mark]='\xef\xbb\xbf{"saveClassClear": 3}'
    [text-value]='{"saveClassClear": 3, "saveSound": "1"}'
    [fraction]='{"saveClassClear": 3, "saveSound": 1.0}'
    [exponent]='{"saveClassClear": 3, "saveSound": 1e2}'
    [null]='{"saveClassClear": 3, "saveSound": null}'
    [true]='{"saveClassClear": 3, "saveSound": true}'
    [beyond-32-bits]='{"saveClassClear": 3, "saveSound": 99999999999}'
    [nested]='{"saveClassClear": 3, "saveSound": {"on": [1]}}'
    [lone-surrogate-key]='{"\\ud800": 1, "saveClassClear": 3}'
    [invalid-utf8-key]='{"save\xff": 3, "saveClassClear": 3}'
    [invalid-utf8-value]='{"saveClassClear": 3, "x": "\xc3\x28"}'
    [not-json]='saveClassClear=3'
    [empty]=''
    [cut-short]='{"saveClassClear": 3, "saveSou'
    [array]='[3]'
    [text-after]='{"saveClassClear": 3} {}'
    [utf16]='\xff\xfe{\x00"\x00s\x00"\x00:\x003\x00}\x00'
    [binary]='\x00\x9c\xff\x10\x7b'
    [deep-nesting]="{\"saveClassClear\": 3, \"x\": $(printf '[%.0s' {1..100})$(printf ']%.0s' {1..100})}"
)

printf '%-22s %-6s %-5s %-7s %-6s %s\n' kind title kept aside saved "log about prefs.json"
for kind in $(printf '%s\n' "${!kinds[@]}" | sort); do
    data="$work/$kind"
    mkdir -p "$data"
    printf "${kinds[$kind]}" >"$data/prefs.json"
    set +e
    "${game[@]}" --headless --data-dir "$data" --script "$work/launch.txt" >/dev/null 2>"$work/err"
    launched=$?
    "${game[@]}" --headless --data-dir "$data" --script "$work/relaunch.txt" >"$work/dump" 2>/dev/null
    relaunched=$?
    set -e
    kept=$(grep -c '"saveClassClear": *3' "$work/dump" || true)
    aside=$(find "$data" -name 'prefs.corrupt-*' | wc -l)
    said=$({ grep 'prefs.json' "$work/err" || true; } | sed -E 's/^[^ ]+ //' | cut -c1-90)
    printf '%-22s %-6s %-5s %-7s %-6s %s\n' "$kind" "$([[ $launched == 0 ]] && echo yes || echo "NO:$launched")" \
        "$kept" "$aside" "$([[ $relaunched == 0 ]] && echo yes || echo NO)" "${said:--}"
done

#!/usr/bin/env bash
# Plays the built game in a real window under Xvfb for MINUTES minutes (10 by default) of random
# input: clicks, drags, keys (Tab, arrows, Escape, F12, Ctrl+Z/Y) and window resizes, a dozen or
# so a second, and samples the game's resident memory every 15 seconds. Passes when the game is
# still running at the end and its memory stands within 30 MB of where it stood after the first
# minute. Clicks keep off the quit buttons and no key presses a focused button, so the random
# player never ends the game itself. Run by hand, not in CI; needs Xvfb and xdotool.
# Usage: bash tools/trials/random-input.sh [MINUTES]
set -euo pipefail
cd "$(dirname "$0")/../.."
minutes=${1:-10}
allowed_growth_mb=30

command -v Xvfb >/dev/null && command -v xdotool >/dev/null || { echo "needs Xvfb and xdotool" >&2; exit 2; }
dotnet build src/OutfitAcademy.Desktop -v q -nologo >/dev/null
work=$(mktemp -d)
display=":$((50 + RANDOM % 200))"
Xvfb "$display" -screen 0 1600x1400x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
game=
cleanup() {
    [[ -n $game ]] && kill "$game" 2>/dev/null || true
    kill "$xvfb" 2>/dev/null || true
    rm -rf "$work"
}
trap cleanup EXIT
export DISPLAY=$display ALSOFT_DRIVERS=null XDG_PICTURES_DIR="$work/pictures"
sleep 1

# A copy of the build, so that building again meanwhile does not change the program under the trial.
# A copy of the build with its content beside it, as an installed game has them, so that building
# again meanwhile does not change the program under the trial.
cp -r src/OutfitAcademy.Desktop/bin/Debug/net10.0 "$work/game"
cp -r content "$work/game/content"
cp -r artifacts/generated "$work/game/generated"
dotnet "$work/game/OutfitAcademy.dll" --data-dir "$work/data" --no-banner 2>"$work/log" &
game=$!
window=
for _ in $(seq 100); do
    window=$(xdotool search --name '^Outfit Academy$' 2>/dev/null | head -n 1) && [[ -n $window ]] && break
    sleep 0.2
done
[[ -n $window ]] || { echo "the window never appeared" >&2; cat "$work/log" >&2; exit 1; }
width=450 height=800

# The canvas is 720×1280, letterboxed into the window; these are the quit buttons (the title's,
# the settings' and the question's Quit) in canvas pixels, grown a little.
quits=("581 19 120 120" "590 120 120 120" "110 670 240 120")
on_quit() {
    local x=$1 y=$2 scale cx cy left top q
    scale=$(( width * 1280 < height * 720 ? width * 1000 / 720 : height * 1000 / 1280 ))
    left=$(( (width - 720 * scale / 1000) / 2 )); top=$(( (height - 1280 * scale / 1000) / 2 ))
    cx=$(( (x - left) * 1000 / scale )); cy=$(( (y - top) * 1000 / scale ))
    for q in "${quits[@]}"; do
        read -r qx qy qw qh <<<"$q"
        (( cx >= qx && cx < qx + qw && cy >= qy && cy < qy + qh )) && return 0
    done
    return 1
}
point() {
    while :; do
        px=$(( RANDOM % width )); py=$(( RANDOM % height ))
        on_quit "$px" "$py" || return 0
    done
}
keys=(Tab shift+Tab Up Down Left Right Escape F12 ctrl+z ctrl+y)

resident_mb() { awk '/^VmRSS:/ { print int($2 / 1024) }' "/proc/$game/status"; }
start=$SECONDS
next_sample=$start
events=0 clicks=0 drags=0 presses=0 resizes=0
first_minute= peak=0 smallest_width=$width smallest_height=$height
echo "seconds resident_mb" >"$work/memory"
while (( SECONDS - start < minutes * 60 )); do
    kill -0 "$game" 2>/dev/null || { echo "the game stopped after $((SECONDS - start)) s" >&2; tail -n 20 "$work/log" >&2; exit 1; }
    if (( SECONDS >= next_sample )); then
        now=$(resident_mb); echo "$((SECONDS - start)) $now" >>"$work/memory"
        (( now > peak )) && peak=$now
        (( SECONDS - start >= 60 )) && [[ -z $first_minute ]] && first_minute=$now
        next_sample=$((next_sample + 15))
    fi
    roll=$(( RANDOM % 100 ))
    if (( roll < 55 )); then
        point; xdotool mousemove --window "$window" "$px" "$py" click 1 2>/dev/null || true; clicks=$((clicks + 1))
    elif (( roll < 70 )); then
        point; xdotool mousemove --window "$window" "$px" "$py" mousedown 1 2>/dev/null || true
        for _ in 1 2 3; do point; xdotool mousemove --window "$window" "$px" "$py" 2>/dev/null || true; done
        xdotool mouseup 1 2>/dev/null || true; drags=$((drags + 1))
    elif (( roll < 97 )); then
        xdotool key --window "$window" "${keys[RANDOM % ${#keys[@]}]}" 2>/dev/null || true; presses=$((presses + 1))
    else
        # Now and then smaller than the game allows, which it must refuse.
        width=$(( 200 + RANDOM % 1200 )); height=$(( 250 + RANDOM % 1100 ))
        xdotool windowsize "$window" "$width" "$height" 2>/dev/null || true
        sleep 0.2
        read -r width height < <(xdotool getwindowgeometry --shell "$window" | awk -F= '/WIDTH/ { w = $2 } /HEIGHT/ { h = $2 } END { print w, h }')
        (( width < smallest_width )) && smallest_width=$width
        (( height < smallest_height )) && smallest_height=$height
        resizes=$((resizes + 1))
    fi
    events=$((events + 1))
done

end=$(resident_mb)
pictures=$(find "$work/pictures" -name '*.png' 2>/dev/null | wc -l)
errors=$(grep -c ' ERROR ' "$work/log" || true)
faults=$(grep -c 'fault of the game\|Exception' "$work/log" || true)
echo "ran $minutes min: $events events ($clicks clicks, $drags drags, $presses keys, $resizes resizes), $pictures pictures written"
echo "log: $errors error lines, $faults faults; the smallest the window became: ${smallest_width}×${smallest_height}"
echo "resident memory: $(sed -n 2p "$work/memory" | cut -d' ' -f2) MB at start, $first_minute MB after the first minute, $end MB at the end, $peak MB at its peak"
cp "$work/memory" "${TMPDIR:-/tmp}/random-input-memory.txt"
echo "samples kept in ${TMPDIR:-/tmp}/random-input-memory.txt"
(( end - first_minute <= allowed_growth_mb ))

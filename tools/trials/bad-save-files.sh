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

# Other things than a file at prefs.json's name: the launch must not wait on them or read them whole.
printf '\n%-22s %-6s %-7s %-7s %s\n' "prefs.json is" title seconds aside "log about prefs.json"
make_special() { # KIND PATH
    case $1 in
        pipe) mkfifo "$2" ;;
        zeros) ln -s /dev/zero "$2" ;;
        random) ln -s /dev/urandom "$2" ;;
        folder) mkdir -p "$2/inside" ;;
        huge) { printf '{'; for i in $(seq 200000); do printf '"unknown%d": %d, ' "$i" "$i"; done; printf '"saveClassClear": 3}'; } >"$2" ;;
    esac
}
for kind in pipe zeros random folder huge; do
    data="$work/special-$kind"
    mkdir -p "$data"
    make_special "$kind" "$data/prefs.json"
    set +e
    begun=$SECONDS
    timeout 60 "${game[@]}" --headless --data-dir "$data" --script "$work/launch.txt" >/dev/null 2>"$work/err"
    launched=$?
    set -e
    said=$({ grep 'prefs.json' "$work/err" || true; } | sed -E 's/^[^ ]+ //' | cut -c1-90)
    printf '%-22s %-6s %-7s %-7s %s\n' "$kind" "$([[ $launched == 0 ]] && echo yes || echo "NO:$launched")" "$((SECONDS - begun))" \
        "$(find "$data" -maxdepth 1 -name 'prefs.corrupt-*' | wc -l)" "${said:--}"
done

# The desktop settings, read by the window: each launch must present its first frame (under Xvfb
# when there is one, with the window's size and place as the game chose them) and keep the player's
# file aside when it cannot be used.
printf '\n%-20s %-7s %-6s %-22s %s\n' "desktop settings" window aside "window as placed" "log about desktop-settings.json"
declare -A settings_kinds=(
    [far-left]='{"window": {"x": -2147483648, "y": -2147483648, "width": 450, "height": 800}}'
    [far-right]='{"window": {"x": 2147483647, "y": 2147483647, "width": 450, "height": 800}}'
    [partly-off]='{"window": {"x": 1200, "y": 900, "width": 450, "height": 800}}'
    [huge]='{"window": {"x": 0, "y": 0, "width": 32767, "height": 32767}}'
    [largest]='{"window": {"x": 0, "y": 0, "width": 2147483647, "height": 2147483647}}'
    [wider-than-x]='{"window": {"x": 0, "y": 0, "width": 65536, "height": 800}}'
    [hundred-thousand]='{"window": {"x": 0, "y": 0, "width": 100000, "height": 100000}}'
    [one-by-one]='{"window": {"x": 10, "y": 10, "width": 1, "height": 1}}'
    [lone-surrogate-key]='{"\ud800": 1, "musicVolume": 30}'
    [not-json]='volume=3'
)
xvfb=
if command -v Xvfb >/dev/null && command -v xdotool >/dev/null; then
    display=":$((50 + RANDOM % 200))"
    Xvfb "$display" -screen 0 1920x1080x24 -nolisten tcp >/dev/null 2>&1 &
    xvfb=$!
    trap 'kill "$xvfb" 2>/dev/null; rm -rf "$work"' EXIT
    sleep 1
fi
for kind in $(printf '%s\n' "${!settings_kinds[@]}" pipe zeros | sort); do
    data="$work/settings-$kind"
    mkdir -p "$data"
    case $kind in
        pipe) mkfifo "$data/desktop-settings.json" ;;
        zeros) ln -s /dev/zero "$data/desktop-settings.json" ;;
        *) printf '%s' "${settings_kinds[$kind]}" >"$data/desktop-settings.json" ;;
    esac
    if [[ -n $xvfb ]]; then env=(DISPLAY="$display"); else env=(SDL_VIDEODRIVER=offscreen); fi
    env "${env[@]}" ALSOFT_DRIVERS=null "${game[@]}" --data-dir "$data" 2>"$work/err" >/dev/null &
    pid=$!
    for _ in $(seq 300); do grep -q 'first frame presented' "$work/err" 2>/dev/null && break; kill -0 "$pid" 2>/dev/null || break; sleep 0.1; done
    sleep 1
    placed=-
    if [[ -n $xvfb ]] && window=$(DISPLAY=$display xdotool search --name '^Outfit Academy$' 2>/dev/null | head -n 1) && [[ -n $window ]]; then
        placed=$(DISPLAY=$display xdotool getwindowgeometry --shell "$window" | awk -F= '{ v[$1] = $2 } END { printf "%sx%s at %s,%s", v["WIDTH"], v["HEIGHT"], v["X"], v["Y"] }')
    fi
    shown=NO
    grep -q 'first frame presented' "$work/err" && kill -0 "$pid" 2>/dev/null && shown=yes
    kill "$pid" 2>/dev/null || true
    wait "$pid" 2>/dev/null || true
    said=$({ grep 'desktop-settings.json' "$work/err" || true; } | sed -E 's/^[^ ]+ //' | cut -c1-80)
    printf '%-20s %-7s %-6s %-22s %s\n' "$kind" "$shown" "$(find "$data" -maxdepth 1 -name 'desktop-settings.corrupt-*' | wc -l)" "$placed" "${said:--}"
done

# The pictures folder: where XDG_PICTURES_DIR or user-dirs.dirs point somewhere that cannot be
# used, the picture goes to the next folder (or is refused with the note) and nothing waits.
# In the window: a headless run keeps its pictures to itself and never looks for the player's folder.
printf '\n%-20s %-5s %-7s %-30s %s\n' "pictures folder" exit seconds "picture went to" "log about the pictures folder"
program=src/OutfitAcademy.Desktop/bin/Debug/net10.0/OutfitAcademy.dll
for kind in a-file relative dangling-link link-to-a-file list-is-a-pipe list-is-zeros list-has-nul list-is-huge; do
    home="$work/home-$kind"
    mkdir -p "$home/.config" "$home/Pictures"
    pictures_env=()
    case $kind in
        a-file) : >"$home/photos"; pictures_env=(XDG_PICTURES_DIR="$home/photos") ;;
        relative) pictures_env=(XDG_PICTURES_DIR="photos") ;;
        dangling-link) ln -s "$home/nowhere" "$home/photos"; pictures_env=(XDG_PICTURES_DIR="$home/photos") ;;
        link-to-a-file) : >"$home/notes.txt"; ln -s "$home/notes.txt" "$home/photos"; pictures_env=(XDG_PICTURES_DIR="$home/photos") ;;
        list-is-a-pipe) mkfifo "$home/.config/user-dirs.dirs" ;;
        list-is-zeros) ln -s /dev/zero "$home/.config/user-dirs.dirs" ;;
        list-has-nul) printf 'XDG_PICTURES_DIR="$HOME/Bil\0der"\n' >"$home/.config/user-dirs.dirs" ;;
        list-is-huge) head -c 10000000 /dev/zero | tr '\0' '#' >"$home/.config/user-dirs.dirs" ;;
    esac
    set +e
    begun=$SECONDS
    env -u XDG_PICTURES_DIR -u XDG_CONFIG_HOME HOME="$home" "${pictures_env[@]}" SDL_VIDEODRIVER=offscreen ALSOFT_DRIVERS=null \
        timeout 60 dotnet "$program" --data-dir "$home/data" --measure-pictures 1 >/dev/null 2>"$work/err"
    ended=$?
    set -e
    went=$({ grep -o 'picture saved to .*' "$work/err" || echo "not saved"; } | sed "s|picture saved to $home/||" | head -n 1 | cut -c1-30)
    said=$({ grep 'pictures folder\|list of folders\|could not be saved' "$work/err" || true; } | head -n 1 | sed -E 's/^[^ ]+ //' | sed "s|$home|~|g" | cut -c1-80)
    printf '%-20s %-5s %-7s %-30s %s\n' "$kind" "$ended" "$((SECONDS - begun))" "$went" "${said:--}"
done

#!/usr/bin/env bash
# Validates the Linux archive's menu entry and AppStream metainfo with the desktop's own tools
# (installed where we may install them), as software centres and menus will read them.
# Run after tools/release.sh.
set -euo pipefail
cd "$(dirname "$0")/.."

archive=$(ls -t artifacts/release/OutfitAcademy-*-linux-x64.tar.gz | head -n 1)
if ! command -v desktop-file-validate >/dev/null || ! command -v appstreamcli >/dev/null; then
    if [[ $(id -u) -eq 0 ]] && command -v apt-get >/dev/null; then
        { apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends desktop-file-utils appstream; } >/dev/null \
            || echo "warning: could not install desktop-file-utils and appstream" >&2
    fi
fi
if ! command -v desktop-file-validate >/dev/null || ! command -v appstreamcli >/dev/null; then
    echo "warning: no desktop-file-validate or appstreamcli: the menu entry and metainfo are not validated" >&2
    exit 0
fi

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
tar -xzf "$archive" -C "$scratch" --wildcards '*.desktop' '*.metainfo.xml' '*/add-to-menu.sh' '*/icons/*'
desktop-file-validate "$scratch"/*/*.desktop
appstreamcli validate --no-net "$scratch"/*/*.metainfo.xml

# The entry add-to-menu.sh writes, from a folder whose name needs every kind of quoting, is valid too.
awkward="$scratch/Games & Fun \"quoted\" it's \$HOME \`date\` back\\slash 패션"
mv "$scratch"/OutfitAcademy-* "$awkward"
XDG_DATA_HOME="$scratch/data" sh "$awkward/add-to-menu.sh" >/dev/null
desktop-file-validate "$scratch/data/applications/"*.desktop
echo "the menu entry (as shipped and as added to a menu) and the metainfo of $(basename "$archive") are valid"

#!/usr/bin/env bash
# Runs every test. The rendering tests start the real program with SDL's offscreen driver, which
# needs Mesa's GL and a few X client libraries; on a Debian machine where we may install them, this
# installs whatever of them is missing first.
set -euo pipefail
cd "$(dirname "$0")/.."

# GLib's gio starts the Linux menu entry as a desktop would, for the release tests.
rendering_packages=(xvfb xauth libgl1 libglx-mesa0 libgl1-mesa-dri libegl1 libegl-mesa0 libgbm1
    libx11-6 libxext6 libxcursor1 libxrandr2 libxi6 libxfixes3 libxss1 libasound2 libglib2.0-bin)

missing=()
if command -v dpkg >/dev/null; then
    for package in "${rendering_packages[@]}"; do
        dpkg -s "$package" >/dev/null 2>&1 || missing+=("$package")
    done
fi

if ((${#missing[@]} > 0)); then
    if [[ $(id -u) -eq 0 ]] && command -v apt-get >/dev/null; then
        echo "installing for the rendering tests: ${missing[*]}"
        # A failed install is not fatal: the offscreen tests need only part of the list.
        { apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } \
            || echo "warning: could not install ${missing[*]}; the rendering tests may fail" >&2
    else
        echo "warning: the rendering tests may fail without: ${missing[*]} (install them as root)" >&2
    fi
fi

# No sound card is needed: OpenAL plays into a null device unless told otherwise.
export ALSOFT_DRIVERS="${ALSOFT_DRIVERS:-null}"
dotnet test OutfitAcademy.sln

# The quiz content must be fair and complete: every stage's tables against the wardrobe's tags.
dotnet run --project src/OutfitAcademy.Desktop --no-build -- check-content

#!/usr/bin/env bash
# Builds the players' archives into artifacts/release/ (see the README's "Making a release"):
#   bash tools/release.sh            every target: linux-x64, win-x64, osx-arm64, osx-x64
#   bash tools/release.sh linux-x64  only the ones named
#   bash tools/release.sh check      checks the archives already built
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build tools/OutfitAcademy.Release -c Release -nologo -v q
exec dotnet tools/OutfitAcademy.Release/bin/Release/net10.0/OutfitAcademy.Release.dll "$@"

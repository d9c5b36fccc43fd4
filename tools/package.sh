#!/usr/bin/env bash
# Makes release archives a player can run without the .NET SDK, under dist/:
#   dist/Gridwarden-linux-x64.tar.gz    (with a .desktop entry)
#   dist/Gridwarden-win-x64.zip
#   dist/Gridwarden-osx-arm64.tar.gz    (when the graphics package ships its macOS library)
# GRIDWARDEN_DIST names another folder for them.
# Each holds the self-contained program, its assets beside it, the icon and the fonts' licence.
# Usage: tools/package.sh [RID ...]   (default: linux-x64 win-x64 osx-arm64)
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
dist="${GRIDWARDEN_DIST:-$root/dist}"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)

raylib_ships() {
    local version
    version="$(sed -n 's/.*Include="Raylib-cs" Version="\([^"]*\)".*/\1/p' "$root/Directory.Packages.props")"
    ls "${NUGET_PACKAGES:-$HOME/.nuget/packages}/raylib-cs/$version/runtimes/$1/native/"* >/dev/null 2>&1
}

desktop_entry() {
    cat <<'ENTRY'
[Desktop Entry]
Type=Application
Name=Gridwarden
Comment=Merge heroes and hold the road against endless monsters
Exec=sh -c 'cd "$(dirname "$(readlink -f "%k")")" && ./Gridwarden'
Icon=gridwarden
Terminal=false
Categories=Game;StrategyGame;
ENTRY
}

mkdir -p "$dist"
(cd "$root" && dotnet run --project tools/ArtGen -c Release -v q -- --icon "$work/gridwarden.png" >/dev/null)
for rid in "${rids[@]}"; do
    if [ "$rid" = osx-arm64 ] && ! raylib_ships "$rid"; then
        echo "package: the graphics package has no $rid library; skipped"
        continue
    fi
    out="$work/$rid/Gridwarden"
    # Linux reads the language from LANG, so it needs no ICU library on the player's machine.
    invariant=false
    [ "${rid%%-*}" = linux ] && invariant=true
    dotnet publish "$root/src/Game.Desktop" -c Release -r "$rid" --self-contained -nologo -v q \
        -p:InvariantGlobalization="$invariant" -p:DebugType=none -o "$out"
    cp "$work/gridwarden.png" "$out/gridwarden.png"
    cp "$root/assets/fonts/OFL.txt" "$out/FONTS-LICENSE.txt"
    case "$rid" in
        linux-*)
            desktop_entry > "$out/gridwarden.desktop"
            tar -C "$work/$rid" -czf "$dist/Gridwarden-$rid.tar.gz" Gridwarden ;;
        win-*)
            rm -f "$dist/Gridwarden-$rid.zip"
            (cd "$work/$rid" && zip -qr "$dist/Gridwarden-$rid.zip" Gridwarden) ;;
        *)
            tar -C "$work/$rid" -czf "$dist/Gridwarden-$rid.tar.gz" Gridwarden ;;
    esac
    echo "package: $(ls "$dist"/Gridwarden-"$rid".*)"
done

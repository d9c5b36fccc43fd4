#!/usr/bin/env bash
# Plays every script in tools/screens/scripts under a virtual X screen and writes the screenshots to
# docs/screens. A script's first lines may say how to start:
#   # scene: N           start at scene N (0 home, 1 map 1, 2 map 2)
#   # prefs: fresh       a first start: tutorial, story and daily wheel
#   # prefs: guided      the tutorial done, the daily wheel still waiting
#   # prefs: tutorial    today's sign-in and the story done, the tutorial still to play
#   # prefs: signed      the tutorial and today's sign-in done (the default)
#   # prefs: army        as signed, with heroes of many classes and steps on both maps' lands
#   # language: NAME     the language to play in (English, Chinese, Arabic, ...)
#   # level: N           both maps start at level N (5 is the first boss)
#   # window: WxH        the window size (default 540x960)
#   # env: NAME=VALUE    an environment variable for the run (GRIDWARDEN_CONSENT=required, ...)
# Usage: tools/screens/take-screens.sh [script-name ...]
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
out="$root/docs/screens"
scripts="$root/tools/screens/scripts"
dll="$root/src/Game.Desktop/bin/Release/net10.0/Gridwarden.dll"

command -v xvfb-run >/dev/null || { echo "needs xvfb-run (apt-get install xvfb)" >&2; exit 1; }
dotnet build "$root/Gridwarden.slnx" -c Release -v q -nologo >/dev/null
mkdir -p "$out"

header() { sed -n "s/^# $1: *//p" "$2" | head -1; }
scene() { local n; n="$(header scene "$1")"; echo "${n:-0}"; }

prefs() {
    local kind="$1" language="$2" level="$3" today values
    today="$(date '+%Y-%m-%d %H:%M:%S')"
    case "$kind" in
        fresh) values='' ;;
        guided) values='"Guide":1' ;;
        tutorial) values="\"Map1Story\":1,\"LastSignDay\":\"$today\"" ;;
        army) values="\"Guide\":1,\"Map1Story\":1,\"Map2Story\":1,\"LastSignDay\":\"$today\",$(army)" ;;
        *) values="\"Guide\":1,\"Map1Story\":1,\"Map2Story\":1,\"LastSignDay\":\"$today\"" ;;
    esac
    if [ -n "$language" ]; then values="${values:+$values,}\"LanguageType\":\"$language\""; fi
    if [ -n "$level" ]; then values="${values:+$values,}\"Map1MapLevel\":$level,\"Map2MapLevel\":$level"; fi
    printf '{"version":1,"values":{%s}}\n' "$values"
}

# Heroes on lands 0 to 11 of both maps (map 1's land keys carry no scene name).
army() {
    local heroes=(Saber3 Archer2 FireMage4 Knight1 IceMage2 Gunner5 Berserker0 Warlock3 Hunter2 DeathKnight1 Saber3 Archer1)
    local i out=""
    for i in "${!heroes[@]}"; do out="$out\"GridLand$i\":\"${heroes[$i]}\",\"Map2GridLand$i\":\"${heroes[$i]}\","; done
    echo "${out%,}"
}

run() {
    local script="$1" data
    data="$(mktemp -d)"
    prefs "$(header prefs "$script")" "$(header language "$script")" "$(header level "$script")" > "$data/prefs.json"
    echo "screens: $(basename "$script")"
    local window env
    window="$(header window "$script")"
    env="$(header env "$script")"
    env ${env:+"$env"} xvfb-run -a -s "-screen 0 1920x1080x24" dotnet "$dll" --data "$data" --seed 7 --window "${window:-540x960}" \
        --scene "$(scene "$script")" --script "$script" --shots "$out" 2> "$data/stderr" \
        || { cat "$data/stderr" >&2; exit 1; }
    grep -h "warning\] \(Missing\|Character\)" "$data/stderr" >&2 || true
    rm -rf "$data"
}

if [ $# -gt 0 ]; then
    for name in "$@"; do run "$scripts/$name.txt"; done
else
    for script in "$scripts"/*.txt; do run "$script"; done
fi

#!/usr/bin/env bash
# Starts the game seven times under a virtual X screen with a script that quits at once, from an empty
# save each time, and reads how long each took from its start to its first drawn frame (the game logs
# it). The program measured is the one a player runs: published for this machine as tools/package.sh
# publishes it (self-contained, compiled ahead). For comparison, the same with the program `dotnet
# build` makes (compiled as it runs). The last line is first_frame_ms, the release program's median.
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
command -v xvfb-run >/dev/null || { echo "xvfb-run is missing (apt-get install -y xvfb xauth)" >&2; exit 2; }
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
rid="linux-$(uname -m | sed 's/x86_64/x64/; s/aarch64/arm64/')"
dotnet build "$root/src/Game.Desktop" -c Release -v quiet -nologo >/dev/null
dotnet publish "$root/src/Game.Desktop" -c Release -r "$rid" --self-contained -nologo -v quiet \
  -p:InvariantGlobalization=true -p:DebugType=none -o "$work/app" >/dev/null
printf 'pcm.!default { type null }\nctl.!default { type null }\n' > "$work/alsa"
printf 'quit\n' > "$work/quit.txt"

# Seven starts of the program given; prints each and, last, the median.
starts() {
  local times=() run ms
  for run in 1 2 3 4 5 6 7; do
    rm -rf "$work/data"
    ALSA_CONFIG_PATH="$work/alsa" timeout 60 xvfb-run -a -s "-screen 0 1280x1024x24" \
      "$1" --data "$work/data" --window 540x960 --script "$work/quit.txt" >/dev/null 2>&1
    ms="$(sed -n 's/.*First frame drawn \([0-9]*\) ms.*/\1/p' "$work/data/gridwarden.log")"
    echo "$2 run $run: $ms ms" >&2
    times+=("$ms")
  done
  printf '%s\n' "${times[@]}" | sort -n | sed -n 4p
}

build="$(starts "$root/src/Game.Desktop/bin/Release/net10.0/Gridwarden" build)"
release="$(starts "$work/app/Gridwarden" release)"
echo "load_average $(cut -d' ' -f1-3 /proc/loadavg)"
echo "first_frame_ms_build $build"
echo "first_frame_ms $release"

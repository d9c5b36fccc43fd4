#!/usr/bin/env bash
# Starts the built game seven times under a virtual X screen with a script that quits at once, from an
# empty save each time, and reads how long each took from its start to its first drawn frame (the game
# logs it). The last line is first_frame_ms, the median.
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
command -v xvfb-run >/dev/null || { echo "xvfb-run is missing (apt-get install -y xvfb xauth)" >&2; exit 2; }
dotnet build "$root/src/Game.Desktop" -c Release -v quiet -nologo >/dev/null
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
printf 'pcm.!default { type null }\nctl.!default { type null }\n' > "$work/alsa"
printf 'quit\n' > "$work/quit.txt"
times=()
for run in 1 2 3 4 5 6 7; do
  rm -rf "$work/data"
  ALSA_CONFIG_PATH="$work/alsa" timeout 60 xvfb-run -a -s "-screen 0 1280x1024x24" \
    "$root/src/Game.Desktop/bin/Release/net10.0/Gridwarden" --data "$work/data" --window 540x960 --script "$work/quit.txt" >/dev/null 2>&1
  ms="$(sed -n 's/.*First frame drawn \([0-9]*\) ms.*/\1/p' "$work/data/gridwarden.log")"
  echo "run $run: $ms ms"
  times+=("$ms")
done
echo "load_average $(cut -d' ' -f1-3 /proc/loadavg)"
echo "first_frame_ms $(printf '%s\n' "${times[@]}" | sort -n | sed -n 4p)"

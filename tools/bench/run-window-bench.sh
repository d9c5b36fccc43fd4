#!/usr/bin/env bash
# Builds the game benchmark and runs its window mode (the heavy battle at 540x960) under a virtual
# X screen, with sound sent to a null device. The last lines are window_fps and draw_raw_fps.
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
command -v xvfb-run >/dev/null || { echo "xvfb-run is missing (apt-get install -y xvfb xauth)" >&2; exit 2; }
dotnet build "$root/bench/Game.Bench" -c Release -v quiet -nologo >/dev/null
alsa="$(mktemp)"
trap 'rm -f "$alsa"' EXIT
printf 'pcm.!default { type null }\nctl.!default { type null }\n' > "$alsa"
ALSA_CONFIG_PATH="$alsa" timeout 600 xvfb-run -a -s "-screen 0 1280x1024x24" \
  dotnet "$root/bench/Game.Bench/bin/Release/net10.0/Game.Bench.dll" --window

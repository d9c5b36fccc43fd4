#!/usr/bin/env bash
# The real program's memory over a long fast run: the first session's script plays the tutorial and
# fills the field with heroes, then the battle plays on at 100 logic frames a shown frame. The
# program's resident memory is read every 5 s; growth is taken from the end of the first minute to the
# end. Usage: run-soak.sh [SECONDS] (600 unless told). The last line is soak_rss_growth_pct.
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
seconds="${1:-600}"
command -v xvfb-run >/dev/null || { echo "xvfb-run is missing (apt-get install -y xvfb xauth)" >&2; exit 2; }
dotnet build "$root/src/Game.Desktop" -c Release -v quiet -nologo >/dev/null
work="$(mktemp -d)"
printf 'pcm.!default { type null }\nctl.!default { type null }\n' > "$work/alsa"
# The session up to the secret card (heroes on every land they reach), without its screenshots.
sed -n '1,/shot 66-secret-card.png/p' "$root/tests/Window.Tests/scripts/first-session.txt" | grep -v '^shot ' > "$work/soak.txt"
for i in $(seq 1 2000); do echo "wait 600" >> "$work/soak.txt"; done
ALSA_CONFIG_PATH="$work/alsa" xvfb-run -a -s "-screen 0 1280x1024x24" \
  "$root/src/Game.Desktop/bin/Release/net10.0/Gridwarden" --data "$work/data" --window 540x960 --seed 7 --speed 100 --script "$work/soak.txt" >/dev/null 2>&1 &
runner=$!
trap 'kill "$game" 2>/dev/null || true; wait "$runner" 2>/dev/null || true; rm -rf "$work"' EXIT
game=""
# The game's own process (not the xvfb-run wrapper around it): named Gridwarden, with this run's script.
for i in $(seq 1 50); do
  for p in $(pgrep -x Gridwarden || true); do tr '\0' ' ' < "/proc/$p/cmdline" | grep -q "$work/soak.txt" && game="$p"; done
  [ -n "$game" ] && break
  sleep 0.2
done
[ -n "$game" ] || { echo "the game did not start" >&2; exit 1; }
rss() { awk '/VmRSS/ {print $2}' "/proc/$game/status"; }
start=""
for t in $(seq 5 5 "$seconds"); do
  sleep 5
  [ -e "/proc/$game" ] || { echo "the game ended after $t s" >&2; exit 1; }
  now="$(rss)"
  [ "$t" -eq 60 ] && start="$now"
  echo "t ${t}s rss_kb $now"
done
echo "load_average $(cut -d' ' -f1-3 /proc/loadavg)"
echo "soak_rss_after_60s_kb $start"
echo "soak_rss_end_kb $now"
awk -v a="$start" -v b="$now" 'BEGIN { printf "soak_rss_growth_pct %.2f\n", 100 * (b - a) / a }'

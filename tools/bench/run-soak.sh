#!/usr/bin/env bash
# The real program's memory over a long fast battle at 100 logic frames a shown frame. The first
# session's script plays the tutorial and fills the field with heroes; then a loop keeps the battle
# going for the whole run: it takes coins with the developer key A, buys draws, summons a hero for every
# card held (a different kind each round), casts the skills, drags neighbouring heroes onto each other
# so equal ones merge, and tries a lost level again; now and then it sells the whole field and loses. The program's resident memory is read every 5 s;
# growth is taken from the end of the first minute to the end. The game logs each level's end, so the
# run also prints what it fought: levels won and lost, the highest level and the monsters killed.
# Usage: run-soak.sh [SECONDS] (600 unless told). The last line is soak_rss_growth_pct.
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
seconds="${1:-600}"
command -v xvfb-run >/dev/null || { echo "xvfb-run is missing (apt-get install -y xvfb xauth)" >&2; exit 2; }
dotnet build "$root/src/Game.Desktop" -c Release -v quiet -nologo >/dev/null
work="$(mktemp -d)"
printf 'pcm.!default { type null }\nctl.!default { type null }\n' > "$work/alsa"

# Canvas units (1080 x 1920): the lands' centres, the colour cards, the select-hero panel's heroes.
land_x=(272 402 532 662)
land_y=(598 728 858 988)
card_x=(140 340 540 740 940)
hero=("140 1280" "340 1280" "540 1280" "740 1280" "940 1280" "140 1480" "340 1480" "540 1480" "740 1480")

# A lost level's panel holds the battle until its button is pressed: press it now and then (a tap there
# hits nothing while the battle plays).
retry() {
  echo "click 540 1116"
  echo "wait 2"
}

# One round of about 30 s of game time; round N summons the N-th kind of hero. Every twelfth round first
# sells the whole field, so the level being played is lost and tried again, and the army is built anew.
round() {
  local n="$1" x y
  if [ $((n % 12)) -eq 0 ]; then
    for y in "${land_y[@]}"; do
      # A valuable hero asks first: yes.
      for x in "${land_x[@]}"; do echo "drag $x $y 540 1400 0.2"; echo "wait 0.2"; echo "click 360 1160"; echo "wait 0.2"; done
    done
    echo "wait 30"
  fi
  retry
  echo "key A"
  echo "wait 0.2"
  for key in Digit3 Digit3 Digit3 Digit2 Digit2 Digit1; do echo "key $key"; echo "wait 0.3"; done
  # Each card opens the select-hero panel while cards of its colour are left; a tap beside it closes it.
  for x in "${card_x[@]}"; do
    echo "click $x 1590"
    echo "wait 0.5"
    for _ in 1 2 3; do echo "click ${hero[$((n % 9))]}"; echo "wait 0.4"; done
    echo "click 1020 1140"
    echo "wait 0.5"
  done
  echo "click 1000 1340"
  echo "wait 0.5"
  retry
  for key in Q W E; do echo "key $key"; echo "wait 0.3"; done
  # Along each row and down each column, the hero on a land onto its neighbour.
  for y in "${land_y[@]}"; do
    for i in 0 1 2; do echo "drag ${land_x[$i]} $y ${land_x[$((i + 1))]} $y 0.2"; echo "wait 0.2"; done
  done
  for x in "${land_x[@]}"; do
    for i in 0 1 2; do echo "drag $x ${land_y[$i]} $x ${land_y[$((i + 1))]} 0.2"; echo "wait 0.2"; done
  done
  retry
  echo "wait 4"
}

# The session up to the secret card (heroes on every land they reach), without its screenshots, then
# more rounds than the run can play (it plays about 35 s of game time a second here; room for 150).
sed -n '1,/shot 66-secret-card.png/p' "$root/tests/Window.Tests/scripts/first-session.txt" | grep -v '^shot ' > "$work/soak.txt"
for n in $(seq 1 $((seconds * 6))); do round "$n"; done >> "$work/soak.txt"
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
log="$work/data/gridwarden.log"
for t in $(seq 5 5 "$seconds"); do
  sleep 5
  [ -e "/proc/$game" ] || { echo "the game ended after $t s" >&2; exit 1; }
  now="$(rss)"
  [ "$t" -eq 60 ] && start="$now"
  echo "t ${t}s rss_kb $now levels_ended $(grep -c '\] Level [0-9]* \(won\|lost\)' "$log" || true)"
done
echo "load_average $(cut -d' ' -f1-3 /proc/loadavg)"
# What was fought, from the game's log: one line for each level played to its end.
awk '/\] Level [0-9]+ (won|lost): [0-9]+ kills\./ {
       for (i = 1; i <= NF; i++) if ($i == "Level") { level = $(i + 1); result = $(i + 2); kills += $(i + 3) }
       if (result == "won:") won++; else lost++
       if (level + 0 > top) top = level + 0
     }
     END { printf "soak_levels_won %d\nsoak_levels_lost %d\nsoak_highest_level %d\nsoak_kills %d\n", won, lost, top, kills }' "$log"
echo "soak_rss_after_60s_kb $start"
echo "soak_rss_end_kb $now"
awk -v a="$start" -v b="$now" 'BEGIN { printf "soak_rss_growth_pct %.2f\n", 100 * (b - a) / a }'

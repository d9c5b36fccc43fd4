#!/usr/bin/env bash
# Makes the packaged fonts in assets/fonts from Debian's font packages:
#   apt-get install -y fonttools fonts-noto-cjk fonts-noto-core
# Latin:  Noto Sans          — ASCII, Latin-1, Latin Extended-A, general punctuation.
# Arabic: Noto Sans Arabic   — the Arabic block and Presentation Forms-B (the window shapes
#         Arabic into these forms itself, so both must be present).
# CJK:    Noto Sans CJK SC   — one face for both Chinese languages: the Han characters of the
#         phrase tables, plus GB 2312 level 1 (3755 common simplified) and Big5 level 1
#         (5401 common traditional) so small phrase edits need no new run, plus CJK punctuation.
# The face is extracted from the .ttc: raylib cannot read collections.
# Re-run after adding phrases with Han characters outside the common sets; the script fails when a
# phrase character is missing from the font that draws it.
set -euo pipefail

here="$(cd "$(dirname "$0")" && pwd)"
root="$(cd "$here/../.." && pwd)"
out="$root/assets/fonts"
noto=/usr/share/fonts/truetype/noto
cjk=/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc
cjk_face=2   # 0 JP, 1 KR, 2 SC, 3 TC, 4 HK in Debian's NotoSansCJK-Regular.ttc

command -v pyftsubset >/dev/null || { echo "pyftsubset missing: apt-get install -y fonttools" >&2; exit 2; }
for f in "$noto/NotoSans-Regular.ttf" "$noto/NotoSansArabic-Regular.ttf" "$cjk"; do
  [ -f "$f" ] || { echo "missing $f: apt-get install -y fonts-noto-core fonts-noto-cjk" >&2; exit 2; }
done
mkdir -p "$out"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

/usr/bin/python3 "$here/cjk-characters.py" "$root/assets/phrases" "$cjk" "$cjk_face" > "$work/cjk.txt"

common=(--layout-features='*' --no-hinting --desubroutinize --name-IDs='*' --notdef-outline)
pyftsubset "$noto/NotoSans-Regular.ttf" "${common[@]}" \
  --unicodes="U+0020-007E,U+00A0-00FF,U+0100-017F,U+2010-2027,U+2030-205E,U+20AC,U+2122" \
  --output-file="$out/NotoSans-Latin.ttf"
pyftsubset "$noto/NotoSansArabic-Regular.ttf" "${common[@]}" \
  --unicodes="U+0020,U+0600-06FF,U+FE70-FEFF" \
  --output-file="$out/NotoSansArabic.ttf"
pyftsubset "$cjk" --font-number="$cjk_face" "${common[@]}" \
  --text-file="$work/cjk.txt" --unicodes="U+0020,U+3000-303F,U+FF01-FF5E" \
  --output-file="$out/NotoSansCJKsc.otf"

/usr/bin/python3 "$here/check-coverage.py" "$root/assets/phrases" "$out"
/usr/bin/python3 "$here/ofl-text.py" /usr/share/doc/fonts-noto-core/copyright > "$out/OFL.txt"
ls -l "$out"

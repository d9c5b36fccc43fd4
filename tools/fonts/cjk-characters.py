"""Prints the Han characters the CJK font must hold: those of the phrase tables and two common sets."""
import json, pathlib, sys

from fontTools.ttLib import TTCollection


def is_cjk(ch):
    c = ord(ch)
    return 0x2E80 <= c <= 0x9FFF or 0xF900 <= c <= 0xFAFF or 0x3000 <= c <= 0x303F or 0xFF00 <= c <= 0xFFEF


def phrase_characters(folder):
    chars = set()
    for f in sorted(pathlib.Path(folder).glob("*.json")):
        for text in json.loads(f.read_text(encoding="utf-8")).values():
            chars.update(ch for ch in text if is_cjk(ch))
    return chars


def double_byte_range(codec, lead_from, lead_to, trail_ranges):
    chars = set()
    for lead in range(lead_from, lead_to + 1):
        for lo, hi in trail_ranges:
            for trail in range(lo, hi + 1):
                try:
                    chars.add(bytes([lead, trail]).decode(codec))
                except UnicodeDecodeError:
                    pass
    return chars


def main(phrases, collection, face):
    # GB 2312 level 1 is rows 16-55; Big5 level 1 runs from A440 to C67E.
    common = double_byte_range("gb2312", 0xB0, 0xD7, [(0xA1, 0xFE)])
    common |= {ch for ch in double_byte_range("big5", 0xA4, 0xC6, [(0x40, 0x7E), (0xA1, 0xFE)]) if "\u4e00" <= ch <= "\u9fff"}
    wanted = common | phrase_characters(phrases)
    cmap = TTCollection(collection).fonts[int(face)].getBestCmap()
    sys.stdout.write("".join(sorted(ch for ch in wanted if ord(ch) in cmap)))


if __name__ == "__main__":
    main(*sys.argv[1:4])

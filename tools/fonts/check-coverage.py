"""Fails when a phrase character is missing from the packaged font the window draws it with."""
import json, pathlib, sys

from fontTools.ttLib import TTFont


def font_for(c):
    # Keep in step with the script routing of the window's font set.
    if 0x0600 <= c <= 0x06FF or 0xFE70 <= c <= 0xFEFF:
        return "NotoSansArabic.ttf"
    if 0x2E80 <= c <= 0x9FFF or 0xF900 <= c <= 0xFAFF or 0xFF00 <= c <= 0xFFEF:
        return "NotoSansCJKsc.otf"
    return "NotoSans-Latin.ttf"


def main(phrases, fonts):
    cmaps = {name: TTFont(pathlib.Path(fonts) / name).getBestCmap() for name in
             ("NotoSans-Latin.ttf", "NotoSansArabic.ttf", "NotoSansCJKsc.otf")}
    missing = []
    for f in sorted(pathlib.Path(phrases).glob("*.json")):
        for key, text in json.loads(f.read_text(encoding="utf-8")).items():
            for ch in text:
                c = ord(ch)
                if c >= 0x20 and c not in cmaps[font_for(c)]:
                    missing.append(f"{f.name}: {key}: U+{c:04X} {ch!r} not in {font_for(c)}")
    for line in missing:
        print(line, file=sys.stderr)
    if missing:
        sys.exit(1)


if __name__ == "__main__":
    main(*sys.argv[1:3])

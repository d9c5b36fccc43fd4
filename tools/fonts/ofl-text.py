"""Prints the SIL Open Font License paragraph of a Debian copyright file as plain text."""
import sys

lines, inside = [], False
for raw in open(sys.argv[1], encoding="utf-8"):
    line = raw.rstrip("\n")
    if line.startswith("License: OFL-1.1") and not inside:
        inside = True
        continue
    if inside:
        # The first mentions name the licence of a files paragraph; the text is the indented block.
        if not line.startswith(" "):
            if any(lines):
                break
            inside = line.startswith("License: OFL-1.1")
            continue
        lines.append("" if line.strip() == "." else line[1:])
if not any(lines):
    sys.exit("no OFL-1.1 paragraph found in " + sys.argv[1])
print("Noto fonts: Copyright 2010-2020 Google Inc. and Google LLC.\n")
print("SIL OPEN FONT LICENSE Version 1.1 - 26 February 2007\n")
print("\n".join(lines).strip())

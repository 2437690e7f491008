#!/usr/bin/env python3
"""Rebuilds Resources/Fonts from Debian's font packages.

Needs the packages fonts-quicksand, fonts-noto-core, fonts-droid-fallback, fonts-nanum, fonts-dejavu-core and
python3-fonttools (run it with the Python that has fontTools, e.g. `/usr/bin/python3 tools/fonts/build_fonts.py`).

Every face is passed through the fontTools subsetter: hinting is dropped (the game's rasteriser does not
use it) and only the `kern` layout feature is kept (Arabic arrives already shaped into presentation
forms, so no other feature is needed). The small faces keep all their characters; the large CJK and
Korean faces keep the common sets below plus every CJK or Hangul character found in the game's own
text resources (JSON, XML, TXT under Resources/), so rerun this script after adding translated text.
"""
import os
import shutil
import subprocess
import sys
import tempfile

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
OUT = os.path.join(ROOT, "Resources", "Fonts")
FONTS = "/usr/share/fonts/truetype"
DOCS = "/usr/share/doc"


def double_byte_set(codec, first_row, last_row):
    """Characters of rows first_row..last_row (EUC lead bytes) of a double-byte national set."""
    chars = set()
    for hi in range(first_row, last_row + 1):
        for lo in range(0xA1, 0xFF):
            try:
                chars.add(bytes([hi, lo]).decode(codec))
            except UnicodeDecodeError:
                pass
    return chars


def char_range(first, last):
    return {chr(c) for c in range(first, last + 1)}


def is_hangul(ch):
    c = ord(ch)
    return 0xAC00 <= c <= 0xD7A3 or 0x1100 <= c <= 0x11FF or 0x3130 <= c <= 0x318F


def is_cjk(ch):
    c = ord(ch)
    return (0x2E80 <= c <= 0x2FDF or 0x3000 <= c <= 0x30FF or 0x3190 <= c <= 0x31FF
            or 0x3400 <= c <= 0x4DBF or 0x4E00 <= c <= 0x9FFF or 0xF900 <= c <= 0xFAFF
            or 0xFF00 <= c <= 0xFFEF)


def resource_text_chars():
    """Every character of the game's text resources (outside the fonts folder)."""
    chars = set()
    res = os.path.join(ROOT, "Resources")
    for folder, _, files in os.walk(res):
        if os.path.abspath(folder).startswith(OUT):
            continue
        for name in files:
            if name.lower().endswith((".json", ".xml", ".txt")):
                with open(os.path.join(folder, name), encoding="utf-8", errors="ignore") as f:
                    chars.update(f.read())
    return chars


def subset(src, dst, chars=None):
    args = [sys.executable, "-m", "fontTools.subset", src, "--output-file=" + dst,
            "--no-hinting", "--layout-features=kern", "--desubroutinize", "--no-glyph-names",
            "--name-IDs=*", "--name-languages=*"]
    if chars is None:
        args.append("--unicodes=*")
        subprocess.run(args, check=True)
    else:
        with tempfile.NamedTemporaryFile("w", suffix=".txt", delete=False, encoding="utf-8") as f:
            f.write("".join(sorted(chars)))
            text_file = f.name
        try:
            subprocess.run(args + ["--text-file=" + text_file], check=True)
        finally:
            os.unlink(text_file)
    print(f"{os.path.basename(dst)}: {os.path.getsize(dst) // 1024} KiB")


def licence(package, dst_name):
    shutil.copyfile(os.path.join(DOCS, package, "copyright"), os.path.join(OUT, dst_name))


def main():
    os.makedirs(OUT, exist_ok=True)
    used = resource_text_chars()

    # Common Chinese and Japanese: all of GB 2312 (levels 1 and 2) and JIS X 0208 (levels 1 and 2),
    # kana, CJK symbols and punctuation, full-width forms.
    cjk = (double_byte_set("gb2312", 0xA1, 0xF7) | double_byte_set("euc_jp", 0xA1, 0xF4)
           | char_range(0x3000, 0x30FF) | char_range(0xFF00, 0xFFEF)
           | {ch for ch in used if is_cjk(ch)})
    cjk = {ch for ch in cjk if is_cjk(ch)}

    # Korean: the 2,350 Hangul syllables of KS X 1001, the compatibility jamo, and what the text uses.
    hangul = (double_byte_set("euc_kr", 0xB0, 0xC8) | char_range(0x3131, 0x318E)
              | {ch for ch in used if is_hangul(ch)})
    hangul = {ch for ch in hangul if is_hangul(ch)} | char_range(0x20, 0x7E)

    subset(f"{FONTS}/quicksand/Quicksand-Regular.ttf", f"{OUT}/Quicksand-Regular.ttf")
    subset(f"{FONTS}/quicksand/Quicksand-Bold.ttf", f"{OUT}/Quicksand-Bold.ttf")
    licence("fonts-quicksand", "Quicksand-COPYRIGHT.txt")

    subset(f"{FONTS}/noto/NotoSans-Regular.ttf", f"{OUT}/NotoSans-Regular.ttf")
    subset(f"{FONTS}/noto/NotoSans-Bold.ttf", f"{OUT}/NotoSans-Bold.ttf")
    subset(f"{FONTS}/noto/NotoSansArabic-Regular.ttf", f"{OUT}/NotoSansArabic-Regular.ttf")
    subset(f"{FONTS}/noto/NotoSansArabic-Bold.ttf", f"{OUT}/NotoSansArabic-Bold.ttf")
    licence("fonts-noto-core", "Noto-COPYRIGHT.txt")

    subset(f"{FONTS}/droid/DroidSansFallbackFull.ttf", f"{OUT}/DroidSansFallback.ttf", cjk)
    licence("fonts-droid-fallback", "DroidSansFallback-COPYRIGHT.txt")
    shutil.copyfile("/usr/share/common-licenses/Apache-2.0", os.path.join(OUT, "Apache-2.0.txt"))

    subset(f"{FONTS}/nanum/NanumSquareRoundR.ttf", f"{OUT}/NanumSquareRound-Regular.ttf", hangul)
    subset(f"{FONTS}/nanum/NanumSquareRoundB.ttf", f"{OUT}/NanumSquareRound-Bold.ttf", hangul)
    licence("fonts-nanum", "Nanum-COPYRIGHT.txt")

    # Symbols none of the faces above draw: arrows, maths, shapes, hearts and stars, dingbats.
    symbols = (char_range(0x2190, 0x23FF) | char_range(0x2460, 0x27BF) | char_range(0x2900, 0x2BFF)
               | char_range(0x20, 0x7E))
    subset(f"{FONTS}/dejavu/DejaVuSans.ttf", f"{OUT}/DejaVuSans.ttf", symbols)
    licence("fonts-dejavu-core", "DejaVu-COPYRIGHT.txt")

    total = sum(os.path.getsize(os.path.join(OUT, n)) for n in os.listdir(OUT))
    print(f"Resources/Fonts: {total / 1048576:.1f} MiB")


if __name__ == "__main__":
    main()

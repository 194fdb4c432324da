"""Cuts each language's face of Noto Sans CJK down to the characters that the game can show in that language."""

import json
import pathlib
import re

from fontTools import subset
from fontTools.ttLib import TTCollection

NOTO = pathlib.Path("/usr/share/fonts/opentype/noto")
LICENCE = pathlib.Path("/usr/share/doc/fonts-noto-cjk/copyright")
OUT = pathlib.Path("content/fonts")

# The face of the collection that draws each language's forms of the shared characters.
FACES = {"ja": 0, "ko": 1, "zh_CN": 2, "zh_TW": 3}
# Inter SemiBold and Bold are the game's two weights; Medium is the CJK weight beside SemiBold.
WEIGHTS = {"Medium": "Medium", "Bold": "Bold"}


def letters(text):
    """What Inter cannot be counted on for: punctuation, symbols and the CJK scripts."""
    return {ord(c) for c in text if ord(c) >= 0x2000}


def sources():
    """What every language may show whatever the chosen one: the story, the code's own texts, language names."""
    found = set()
    for path in [*pathlib.Path("content/story").rglob("*"), *pathlib.Path("src").rglob("*.cs")]:
        if path.is_file() and "/obj/" not in str(path) and "/bin/" not in str(path):
            found |= letters(path.read_text(encoding="utf-8"))
    return found


def main():
    OUT.mkdir(parents=True, exist_ok=True)
    for old in OUT.glob("*.otf"):
        old.unlink()
    shared = sources()
    for language, face in FACES.items():
        text = pathlib.Path(f"content/translations/{language}.json").read_text(encoding="utf-8")
        wanted = letters(json.dumps(json.loads(text), ensure_ascii=False)) | shared
        for weight, file_weight in WEIGHTS.items():
            font = TTCollection(NOTO / f"NotoSansCJK-{file_weight}.ttc").fonts[face]
            cmap = font.getBestCmap()
            options = subset.Options()
            options.layout_features = ["*"]
            options.name_IDs = ["*"]
            options.name_languages = ["*"]
            options.notdef_outline = True
            options.hinting = False
            subsetter = subset.Subsetter(options)
            subsetter.populate(unicodes=[code for code in wanted if code in cmap])
            subsetter.subset(font)
            target = OUT / f"NotoSansCJK-{language}-{weight}.otf"
            font.recalcTimestamp = False
            font.save(target)
            print(f"{target}: {sum(1 for code in wanted if code in cmap)} characters, {target.stat().st_size // 1024} KB")
    write_licence()


def write_licence():
    """The font's own copyright notice, then the licence as the package gives it."""
    font = TTCollection(NOTO / "NotoSansCJK-Bold.ttc").fonts[0]
    notice = font["name"].getDebugName(0)
    debian = LICENCE.read_text(encoding="utf-8")
    body = debian[debian.rindex("\nLicense: SIL-1.1") + 1 :].splitlines()[1:]
    body = body[: next((i for i, line in enumerate(body) if not line.startswith(" ")), len(body))]
    text = "\n".join("" if line.strip() == "." else line[1:] for line in body)
    (OUT / "LICENSE.txt").write_text(
        "Noto Sans CJK, cut down to the characters that the game shows.\n"
        f"{notice}\n\n{text.strip()}\n",
        encoding="utf-8",
    )


main()

/*
 * Checks which font face Fonts picks for a letter. One test runs the translated texts through
 * Fonts.Lacking, and the other switches Fonts.Language and looks at the face found.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Engine;

public class FontTests
{
    // Pictographs are left to the system's fonts, as every other letter that the game's own fonts lack.
    private static bool IsPictograph(Rune letter) =>
        letter.Value >= 0x1F000 || Rune.GetUnicodeCategory(letter) == UnicodeCategory.OtherSymbol;

    [Theory]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("zh_CN")]
    [InlineData("zh_TW")]
    public void TheShippedFontsDrawEveryTranslatedText(string language)
    {
        var texts = JsonElement
            .Parse(Content.ReadText($"translations/{language}.json"))
            .GetProperty("values")
            .EnumerateArray()
            .Select(text => text.GetString() ?? "");
        // A letter missing from many texts is reported once, with its code point, as in "U+76F4
        // 直".
        var lacking = texts.SelectMany(Fonts.Lacking).Where(letter => !IsPictograph(letter)).Distinct();
        Assert.Empty(lacking.Select(letter => $"U+{letter.Value:X4} {letter}"));
    }

    [Fact]
    public void ASharedCharacterIsDrawnInTheFormsOfTheChosenLanguage() =>
        Isolated.Run(static () =>
        {
            // The query is lazy: each language is set just before its lookup, while the first
            // assertion enumerates. The Latin letter is therefore looked up with zh_TW still
            // chosen, and must come from the regular font even so.
            var faces = new[] { "ja", "zh_CN", "zh_TW" }.Select(language =>
            {
                Fonts.Language = language;
                return Fonts.Find(new Rune('直'), bold: false).Face.FamilyName;
            });
            Assert.Equal(["Noto Sans CJK JP", "Noto Sans CJK SC", "Noto Sans CJK TC"], faces);
            Assert.Equal(Fonts.Regular, Fonts.Find(new Rune('a'), bold: false).Face);
        });
}

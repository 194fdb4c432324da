/*
 * Splits tagged text into letters that each carry their own style. Parse walks the tags from left
 * to right and changes the style at each, while its TakeUpTo adds the letters in between. Strip
 * and Plain need no such walk: one drops the tags, the other keeps them as letters.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Brindlewick.Engine.Text;

public readonly record struct Letter(Rune Character, Color? Color, bool Bold, bool Underlined);

/// <summary>
/// "[rrggbb]" or "[rrggbbaa]" begins a colour and "[-]" ends the last one; "[u]" underlines and "[b]" emboldens.
/// "[c]" is accepted and changes nothing, since a colour is never mixed with the label's own.
/// </summary>
public static partial class Markup
{
    public static string Strip(string text) => Tag.Replace(text, "");

    public static List<Letter> Parse(string text)
    {
        var letters = new List<Letter>(text.Length);
        var colors = new Stack<Color?>();
        var (bold, underlined, position) = (false, false, 0);
        foreach (Match tag in Tag.Matches(text))
        {
            // Letters before the tag still take the old style, so this comes before the switch.
            TakeUpTo(tag.Index);
            position += tag.Length;
            switch (tag.Groups[1].Value)
            {
                case "-":
                    colors.TryPop(out _);
                    break;
                case "u" or "/u":
                    // The opening "[u]" has three characters, the closing "[/u]" four.
                    underlined = tag.Length == 3;
                    break;
                case "b" or "/b":
                    bold = tag.Length == 3;
                    break;
                case { Length: >= 6 } hex:
                    // Eight digits end in the opacity: "80" is 128, and 128 / 255 is about 0.5.
                    colors.Push(Color.Hex(Hex(hex[..6]), hex.Length == 8 ? Hex(hex[6..]) / 255f : 1));
                    break;
            }
        }
        TakeUpTo(text.Length);
        return letters;

        void TakeUpTo(int end)
        {
            // The first of a stack is its newest entry; an empty stack gives a null colour.
            foreach (var character in text.AsSpan(position..end).EnumerateRunes())
                letters.Add(new Letter(character, colors.FirstOrDefault(), bold, underlined));
            position = end;
        }
    }

    public static List<Letter> Plain(string text) =>
        [.. text.EnumerateRunes().Select(each => new Letter(each, null, false, false))];

    /// <summary>
    /// Brackets that match none of these forms stay in the text as ordinary letters.
    /// </summary>
    [GeneratedRegex(@"\[([0-9a-fA-F]{6}|[0-9a-fA-F]{8}|-|/?[cub])\]")]
    private static partial Regex Tag { get; }

    private static uint Hex(string digits) => uint.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}

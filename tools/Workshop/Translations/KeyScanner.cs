using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brindlewick.Workshop.Translations;

/// <summary>Finds the texts that the game translates.</summary>
public static partial class KeyScanner
{
    // A subclass that keeps the widget's name at the end of its own, such as a pop-up's own tab, is found too.
    private const string TitledWidget = @"\w*(?:ZiduzLabel|ZiduzButton|TabButton|CheckBox)";

    /// <summary>
    /// The literals handed straight to a call that translates: <c>Translation._</c>, the theme's pieces and the titled
    /// widgets. Literals joined by "+" are one key; the branches of a condition are a key each.
    /// </summary>
    public static IEnumerable<string> InCode(string source) =>
        TranslationCall().Matches(source).SelectMany(call => ArgumentLiterals(source, call.Index + call.Length));

    /// <summary>The texts that stand under any of the given property names, at any depth.</summary>
    public static IEnumerable<string> InJson(JsonElement element, IReadOnlySet<string> textProperties) =>
        Texts(element, textProperties, isText: false);

    private static IEnumerable<string> Texts(JsonElement element, IReadOnlySet<string> names, bool isText) =>
        element.ValueKind switch
        {
            JsonValueKind.String when isText => [element.ToString()],
            JsonValueKind.Array => element.EnumerateArray().SelectMany(item => Texts(item, names, isText)),
            JsonValueKind.Object => element
                .EnumerateObject()
                .SelectMany(property => Texts(property.Value, names, names.Contains(property.Name))),
            _ => [],
        };

    private static IEnumerable<string> ArgumentLiterals(string source, int start)
    {
        var depth = 0;
        for (var token = Token().Match(source, start); token.Success; token = token.NextMatch())
        {
            if (token.Value is "(" or "[" or "{")
                depth++;
            else if (token.Value is ")" or "]" or "}" && depth-- == 0)
                yield break;
            else if (depth == 0 && token.Groups["text"].Success)
                yield return string.Concat(token.Groups["text"].Captures.Select(part => Regex.Unescape(part.Value)));
        }
    }

    [GeneratedRegex($@"\b(?:_|Theme\s*\.\w+|frame|new {TitledWidget}|{TitledWidget} \w+ = new)\(")]
    private static partial Regex TranslationCall();

    // An interpolated string is matched only to be passed over: it has no fixed key.
    [GeneratedRegex(
        """
            \$"(?:[^"\\]|\\.)*"
            | "(?<text>(?:[^"\\]|\\.)*)" (?:\s*\+\s*"(?<text>(?:[^"\\]|\\.)*)")*
            | [()\[\]{}]
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Token();
}

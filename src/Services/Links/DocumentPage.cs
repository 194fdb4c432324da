using System.Net;
using System.Text.RegularExpressions;
using Brindlewick.Game.Framework.Localization;
using Brindlewick.Game.Startup.Configuration;
using Brindlewick.Game.UI.Theming;

namespace Brindlewick.Services.Links;

/// <summary>
/// Shows the headings and paragraphs of a document that ships with the game, in the player's language: each is a key
/// of the translations, as the game's own texts are.
/// </summary>
public sealed partial class DocumentPage(string fileName) : SystemScreen
{
    private const float TextWidth = 760;

    /// <summary>The headings and paragraphs of a shipped document, as they are written in it, in English.</summary>
    public static List<(string Tag, string Text)> Blocks(string fileName)
    {
        var path = $"documents/{fileName}";
        return
        [
            .. Block()
                .Matches(Content.Exists(path) ? Content.ReadText(path) : "")
                .Select(match => (Tag: match.Groups[1].Value, Text: PlainText(match.Groups[2].Value))),
        ];
    }

    protected override Widget Layout()
    {
        var blocks = Blocks(fileName);
        var body = blocks
            .Where(block => block.Tag != "h1")
            .Select(block => Paragraph(block.Tag, Translation._(block.Text)));
        var heading = blocks.Find(block => block.Tag == "h1").Text;
        return Sheet(
            heading == null ? GameConfig.GameName : Translation._(heading),
            Theme.scroll(new Column(gap: 24).Holding(body), TextWidth + 40, 1100),
            BackButton()
        );
    }

    private static Widget Paragraph(string tag, string text) =>
        (tag == "h2" ? Theme.heading(size: 42, maxLines: 2) : Theme.body(size: 34, maxWidth: TextWidth)).With(label =>
            (label.HasMarkup, label.text, label.Width, label.Align) = (false, text, TextWidth, Align.Left)
        );

    private static string PlainText(string html) =>
        WebUtility.HtmlDecode(Spaces().Replace(InlineTag().Replace(html, ""), " ")).Trim();

    [GeneratedRegex(@"<(h1|h2|p|li)\b[^>]*>(.*?)</\1>", RegexOptions.Singleline)]
    private static partial Regex Block();

    [GeneratedRegex("<[^>]+>")]
    private static partial Regex InlineTag();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();
}

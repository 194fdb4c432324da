using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Brindlewick.ContentBuilder.Drawing;

/// <summary>Turns art into a file's text, with just the gradients and clip paths that it refers to.</summary>
public static partial class SvgDocument
{
    private const int IconSize = 256;

    private static readonly ConcurrentDictionary<(string, string, string), string> References = new();
    private static readonly ConcurrentDictionary<string, string> Definitions = new();

    /// <summary>Registers a definition under a name taken from its content, and returns the reference to it.</summary>
    public static string Define(string element, string attributes, string body) =>
        References.GetOrAdd(
            (element, attributes, body),
            _ =>
            {
                var hash = SHA256.HashData(Encoding.UTF8.GetBytes(element + attributes + body));
                var id = "x" + Convert.ToHexStringLower(hash, 0, 6);
                Definitions[id] = $"<{element} id='{id}' {attributes}>{body}</{element}>";
                return $"url(#{id})";
            }
        );

    /// <summary>The smallest frame that holds the art and has the art's origin at its centre.</summary>
    public static SKRect CentredFrame(Art art)
    {
        var x = MathF.Ceiling(Math.Max(-art.Bounds.Left, art.Bounds.Right)) + 1;
        var y = MathF.Ceiling(Math.Max(-art.Bounds.Top, art.Bounds.Bottom)) + 1;
        return new(-x, -y, x, y);
    }

    public static string Icon(Art art) => Fitted(art, IconSize, IconSize);

    public static string Fitted(Art art, int width, int height)
    {
        var scale = .98 * Math.Min(width / art.Bounds.Width, height / art.Bounds.Height);
        var centred = art.At(-art.Bounds.MidX, -art.Bounds.MidY).At(width / 2.0, height / 2.0, scale);
        return Write(centred, new(0, 0, width, height));
    }

    public static string Write(Art art, SKRect frame) =>
        Write(art.At(-frame.Left, -frame.Top).Markup, frame.Width, frame.Height);

    public static string Write(string markup, float width, float height)
    {
        var ids = Reference().Matches(markup).Select(match => match.Groups[1].Value).Distinct();
        return $"""
            <svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' viewBox='0 0 {width} {height}' fill='none' stroke-linejoin='round' stroke-linecap='round'>
            <defs>{string.Concat(ids.Select(id => Definitions[id]))}</defs>
            {markup}
            </svg>
            """;
    }

    /// <summary>Dulls every colour of a document. Dark ones are spared, so that outlines and holes stay crisp.</summary>
    public static string Dusty(string document) =>
        QuotedColour()
            .Replace(
                document,
                match =>
                {
                    Colour colour = match.Groups[1].Value;
                    return $"'{colour.Mix(Dust, Math.Clamp((colour.Brightness - .22) * 2, 0, .4))}'";
                }
            );

    [GeneratedRegex(@"url\(#(\w+)\)")]
    private static partial Regex Reference();

    [GeneratedRegex("'(#[0-9a-f]{6})'")]
    private static partial Regex QuotedColour();
}

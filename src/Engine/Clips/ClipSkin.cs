using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Brindlewick.Engine.Clips;

/// <summary>
/// An SVG cut into layers, each fixed to a named part: a whole figure, or something that one wears or holds.
/// The file's form is told in content/clips/README.md.
/// </summary>
public sealed partial class ClipSkin
{
    private static readonly ConcurrentDictionary<string, ClipSkin?> Files = new();

    private readonly List<string> layerSvgs = [];
    private Task? preloaded;

    public ClipSkin(string name, string svg)
    {
        Name = name;
        var root = XElement.Parse(svg);
        var definitions = root.Elements(root.Name.Namespace + "defs").Elements().ToDictionary(e => Text(e, "id"));
        var joints = root.Elements().Where(element => element.Attribute("data-pivot") != null).ToList();
        var names = joints.ConvertAll(joint => Text(joint, "id"));
        Rig = new([
            .. joints.Select(joint => new Rig.Part(
                Text(joint, "id"),
                names.IndexOf(Text(joint, "data-parent")),
                new(Numbers(joint, "data-pivot"))
            )),
        ]);
        Layers =
        [
            .. root.Elements()
                .Where(element => element.Attribute("data-part") != null)
                .Select(element => ReadLayer(element, definitions)),
        ];
    }

    public string Name { get; }

    /// <summary>Empty for a skin that is only ever worn by another.</summary>
    public Rig Rig { get; }

    public IReadOnlyList<Layer> Layers { get; }

    /// <summary>The SVG text that each layer's sprite reads, in the order of <see cref="Layers"/>.</summary>
    /// <remarks>The content build records their drawings ahead, as it does those of whole files.</remarks>
    public IReadOnlyList<string> LayerSvgs => layerSvgs;

    /// <summary>"built/cast/Hero" is content/built/cast/Hero.svg.</summary>
    public static ClipSkin? Find(string name) =>
        Files.GetOrAdd(name, static name => Content.TryReadText($"{name}.svg") is { } svg ? new(name, svg) : null);

    public static ClipSkin Get(string name) =>
        Find(name) ?? throw new FileNotFoundException($"There is no clip skin \"{name}\".");

    /// <summary>Parses the layers' pictures on another thread, once, so that a figure's first frames need not.</summary>
    public void PreloadAhead()
    {
        if (preloaded == null && Renderer.IsInUse)
            preloaded = Sprite.PreloadAhead(Layers.Select(layer => layer.Sprite));
    }

    private Layer ReadLayer(XElement element, Dictionary<string, XElement> definitions)
    {
        var (part, box) = (Text(element, "data-part"), Numbers(element, "data-box"));
        var markup = string.Concat(element.Elements().Select(Markup));
        var used = Reference().Matches(markup).Select(match => match.Groups[1].Value).Distinct();
        var svg = FormattableString.Invariant(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{box[2]}" height="{box[
                3
            ]}" fill="none" stroke-linejoin="round" stroke-linecap="round">
            <defs>{string.Concat(used.Select(id => Markup(definitions[id])))}</defs>
            <g transform="translate({-box[0]} {-box[1]})">{markup}</g></svg>
            """
        );
        layerSvgs.Add(svg);
        return new(
            part,
            (int)Numbers(element, "data-order")[0],
            Text(element, "data-when").Split(' ', StringSplitOptions.RemoveEmptyEntries),
            new(box[0], box[1], box[0] + box[2], box[1] + box[3]),
            Sprite.FromSvg($"{Name}#{part}", svg)
        );
    }

    private static string Markup(XElement element) => element.ToString(SaveOptions.DisableFormatting);

    private static string Text(XElement element, string attribute) => element.Attribute(attribute)?.Value ?? "";

    private static float[] Numbers(XElement element, string attribute) =>
        Array.ConvertAll(Text(element, attribute).Split(' '), word => float.Parse(word, CultureInfo.InvariantCulture));

    [GeneratedRegex(@"url\(#(\w+)\)")]
    private static partial Regex Reference();

    /// <param name="Order">The lower is drawn first, whichever skin it belongs to.</param>
    /// <param name="When">Shown only while all these words are the clip's view or its motion's face.</param>
    /// <param name="Box">In the part's space, y down.</param>
    public sealed record Layer(string Part, int Order, string[] When, Rect Box, Sprite Sprite);
}

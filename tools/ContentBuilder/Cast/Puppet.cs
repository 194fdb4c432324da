namespace Brindlewick.ContentBuilder.Cast;

/// <summary>A figure cut into layers on named parts, in the form that the engine's clips read.</summary>
public sealed class Puppet
{
    public const string Front = "front";
    public const string Back = "back";

    private readonly OrderedDictionary<string, (string? Parent, Point Pivot)> parts = [];
    private readonly List<Layer> layers = [];

    public void Part(string name, string? parent, double x = 0, double y = 0) => parts[name] = (parent, (x, y));

    /// <param name="order">The lower is drawn first.</param>
    /// <param name="when">The view, the face or both that it is shown for; always when empty.</param>
    public Puppet Draw(string part, int order, Art art, string when = "")
    {
        if (!art.IsEmpty)
            layers.Add(new(part, order, art, when));
        return this;
    }

    /// <summary>The figure from the front as one picture.</summary>
    /// <param name="turns">Degrees for the parts that are not at rest.</param>
    public Art Still(string face, Dictionary<string, double> turns, Puppet? wearing = null) =>
        Each(
            layers.Concat(wearing?.layers ?? []).Where(layer => layer.Shows(face)).OrderBy(layer => layer.Order),
            layer => Placed(layer.Art, layer.Part, turns)
        );

    public bool Has(string part) => parts.ContainsKey(part);

    /// <summary>Where a part's pivot is; at the origin for a part of the figure that wears this one.</summary>
    public Point PlaceOf(string part, Dictionary<string, double>? turns = null)
    {
        var mark = Has(part) ? Placed(Circle(0, 0, 1).Fill(Ink), part, turns ?? []).Bounds : default;
        return (Math.Round(mark.MidX, 1), Math.Round(mark.MidY, 1));
    }

    /// <summary>Opened by itself, the file shows the figure at rest.</summary>
    public string ToSvg()
    {
        var joints = parts.Select(part =>
            $"<g id='{part.Key}' data-parent='{part.Value.Parent}' data-pivot='{part.Value.Pivot}'/>"
        );
        var groups = layers.OrderBy(layer => layer.Order).Select(Markup);
        return SvgDocument.Write(string.Join('\n', joints.Concat(groups)), 500, 750);
    }

    private string Markup(Layer layer)
    {
        var (box, place) = (SkiaSharp.SKRectI.Ceiling(layer.Art.Bounds, outwards: true), PlaceOf(layer.Part));
        // The clear rim lets the edge of a turned layer fade out instead of ending in steps.
        box.Inflate(3, 3);
        return $"<g data-part='{layer.Part}' data-order='{layer.Order}' data-when='{layer.When}' "
            + $"data-box='{box.Left} {box.Top} {box.Width} {box.Height}' transform='translate({place.X + 250} {place.Y + 500})'"
            + $"{(layer.Shows("calm") ? "" : " display='none'")}>{layer.Art.Markup}</g>";
    }

    private Art Placed(Art art, string? part, Dictionary<string, double> turns) =>
        part != null && parts[part] is var (parent, pivot)
            ? Placed(art.At(pivot.X, pivot.Y, 1, turns.GetValueOrDefault(part)), parent, turns)
            : art;

    private sealed record Layer(string Part, int Order, Art Art, string When)
    {
        public bool Shows(string face) => When.Split(' ').All(word => word is "" or Front || word == face);
    }
}

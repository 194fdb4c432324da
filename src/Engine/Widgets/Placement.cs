namespace Brindlewick.Engine.Widgets;

/// <summary>A point of a box, in reading order.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Distances from the four sides of a box.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Inside(Rect box) => new(box.Left + Left, box.Bottom + Bottom, box.Right - Right, box.Top - Top);
}

/// <summary>Ties a point of a widget to a point of its parent, and takes the widget out of the parent's flow.</summary>
public readonly record struct Anchor(Align Own, Align Parent, Vector2 Offset);

/// <summary>Words for layouts. Each returns the widget, so that they can stand inside an initialiser.</summary>
public static class Placement
{
    /// <summary>Inside the parent, against this side or corner, then moved by x and y (y up).</summary>
    public static T At<T>(this T widget, Align place, float x = 0, float y = 0)
        where T : Widget => widget.With(w => w.Anchor = new Anchor(place, place, new(x, y)));

    /// <summary>With its centre on this point of the parent's edge: badges, ribbons.</summary>
    public static T On<T>(this T widget, Align place, float x = 0, float y = 0)
        where T : Widget => widget.With(w => w.Anchor = new Anchor(Align.Center, place, new(x, y)));

    /// <summary>Over the whole parent, padding included, less the margin: backgrounds.</summary>
    public static T Fill<T>(this T widget, Insets margin = default)
        where T : Widget =>
        widget.With(w => (w.Margin, w.FillsWidth, w.FillsHeight) = (margin, true, true)).At(Align.Center);

    /// <summary>As wide as the parent allows. In a row, it takes the room that the others leave.</summary>
    public static T FillWidth<T>(this T widget, float margin = 0)
        where T : Widget =>
        widget.With(w => (w.Margin, w.FillsWidth) = (w.Margin with { Left = margin, Right = margin }, true));

    /// <summary>As high as the parent allows. In a column, it takes the room that the others leave.</summary>
    public static T FillHeight<T>(this T widget, float margin = 0)
        where T : Widget =>
        widget.With(w => (w.Margin, w.FillsHeight) = (w.Margin with { Top = margin, Bottom = margin }, true));

    public static T Sized<T>(this T widget, float width, float height)
        where T : Widget => widget.With(w => w.Size = new(width, height));

    public static T Padded<T>(this T widget, Insets padding)
        where T : Widget => widget.With(w => w.Padding = padding);

    /// <summary>The name that scripts find it by.</summary>
    public static T Named<T>(this T node, string name)
        where T : Node => node.With(n => n.Name = name);

    public static T Hidden<T>(this T node)
        where T : Node => node.With(n => n.Active = false);

    public static T Holding<T>(this T node, params Node[] children)
        where T : Node => node.With(n => n.Add(children.AsEnumerable()));

    public static T Holding<T>(this T node, IEnumerable<Node> children)
        where T : Node => node.With(n => n.Add(children));

    public static T With<T>(this T node, Action<T> change)
        where T : Node
    {
        change(node);
        return node;
    }

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 ToFraction(this Align place) => new((int)place % 3 / 2f, 1 - (int)place / 3 / 2f);
}

using System.Collections.Concurrent;
using System.Reflection;

namespace Brindlewick.Engine.Widgets;

/// <summary>
/// A node with a box. Where no size is given it takes its content's. A plain widget draws nothing, and leaves
/// those of its children that have no anchor where their positions put them.
/// </summary>
public partial class Widget : Node
{
    /// <summary>In place of a width or a height: as much as the content needs.</summary>
    public const float Auto = float.NaN;

    private static readonly ConcurrentDictionary<Type, bool> DrawingTypes = new();

    private Vector2 requested;
    private Vector2 imposed = new(Auto);
    private Vector2 size;
    private Vector2? slot;

    public Widget(float width = Auto, float height = Auto)
    {
        requested = new(width, height);
        IsDrawn = DrawingTypes.GetOrAdd(
            GetType(),
            static type =>
                type.GetMethod(
                    nameof(Draw),
                    BindingFlags.Instance | BindingFlags.NonPublic,
                    [typeof(DrawContext)]
                )?.DeclaringType != typeof(Widget)
        );
    }

    /// <summary>Always up to date: reading it lays out whatever has changed.</summary>
    public Vector2 Size
    {
        get
        {
            UpdateLayoutFromTop();
            return size;
        }
        set => SetLayout(ref requested, value);
    }

    public float Width
    {
        get => Size.X;
        set => Size = requested with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = requested with { Y = value };
    }

    /// <summary>Where the origin lies in the box, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot
    {
        get;
        set => SetLayout(ref field, value);
    } = new(0.5f);

    public Insets Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Kept free around a widget that fills its parent.</summary>
    public Insets Margin
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Anchor? Anchor
    {
        get;
        set => SetLayout(ref field, value);
    }

    public bool FillsWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public bool FillsHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The widget's own colour or tint; unlike <see cref="Node.Alpha"/> it is not inherited.</summary>
    public Color Color
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            NoteChange();
        }
    } = Color.White;

    /// <summary>Children are cut off at the box, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>The box in the widget's own space.</summary>
    public Rect Box => BoxOf(Size);

    public Rect WorldBox => Box.Transform(WorldMatrix);

    internal bool IsDrawn { get; }

    /// <summary>
    /// Set while the widget knows that it has nothing to draw, so that the frame passes over it without asking: such as
    /// a picture of a world whose pixels are kept elsewhere. It is still hit and still laid out.
    /// </summary>
    public bool SkipsDrawing { get; set; }

    internal Rect ArrangedBox => BoxOf(size);

    /// <summary>The children that a container places.</summary>
    protected FlowChildren Flow => new(Children);

    /// <summary>The box as another node measures it.</summary>
    public Rect BoxIn(Node other) =>
        Matrix3x2.Invert(other.WorldMatrix, out var inverse) ? Box.Transform(WorldMatrix * inverse) : default;

    internal void RunDraw(DrawContext context) => Draw(context);

    protected virtual void Draw(DrawContext context) { }

    /// <summary>The size that the content needs, given the room inside the padding (<see cref="Auto"/> where that is open).</summary>
    protected virtual Vector2 Measure(Vector2 room)
    {
        var largest = Vector2.Zero;
        foreach (var child in Flow)
        {
            Stretch(child, room);
            largest = Vector2.Max(largest, child.Size);
        }
        return largest;
    }

    /// <summary>Places the children of the flow.</summary>
    protected virtual void PlaceFlow(Rect inner)
    {
        foreach (var child in Flow)
        {
            Stretch(child, inner.Size);
            if (inner.Center != Vector2.Zero || child.slot != null)
                Place(child, inner.Center);
        }
    }

    protected sealed override void Arrange()
    {
        var given = new Vector2(Or(imposed.X, requested.X), Or(imposed.Y, requested.Y));
        var needed = Measure(given - Padding.Size) + Padding.Size;
        size = new(Or(given.X, needed.X), Or(given.Y, needed.Y));
        PlaceFlow(Padding.Inside(ArrangedBox));
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Anchor: { } anchor } child)
                continue;
            Stretch(child, size);
            var area = child.Margin.Inside(ArrangedBox);
            var point = area.Min + area.Size * anchor.Parent.ToFraction() + anchor.Offset;
            Place(child, point + (new Vector2(0.5f) - anchor.Own.ToFraction()) * child.Size);
        }
    }

    /// <summary>Gives a child that fills its parent the room, along the axes on which it does.</summary>
    protected static void Stretch(Widget child, Vector2 room)
    {
        room -= child.Margin.Size;
        child.SetLayout(
            ref child.imposed,
            new(child.FillsWidth ? Math.Max(0, room.X) : Auto, child.FillsHeight ? Math.Max(0, room.Y) : Auto)
        );
    }

    /// <summary>Moves the child only when its place has changed, so that a tween of its position is left alone.</summary>
    protected static void Place(Widget child, Vector2 center)
    {
        var position = center + (child.Pivot - new Vector2(0.5f)) * child.Size;
        if (child.slot != position)
            child.slot = child.Position = position;
    }

    protected static float Or(float value, float fallback) => float.IsNaN(value) ? fallback : value;

    /// <summary>The setter of any property that the layout depends on.</summary>
    protected void SetLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }

    private Rect BoxOf(Vector2 extent) => Rect.Around((new Vector2(0.5f) - Pivot) * extent, extent);

    /// <summary>
    /// The active widgets among a node's children that are not anchored: a layout walks them in every frame that its
    /// content changes size, so a foreach over them makes no garbage.
    /// </summary>
    protected readonly struct FlowChildren(IReadOnlyList<Node> children) : IEnumerable<Widget>
    {
        public Enumerator GetEnumerator() => new(children);

        IEnumerator<Widget> IEnumerable<Widget>.GetEnumerator() => GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

        public struct Enumerator(IReadOnlyList<Node> children) : IEnumerator<Widget>
        {
            private int index = -1;

            public readonly Widget Current => (Widget)children[index];

            readonly object System.Collections.IEnumerator.Current => Current;

            public bool MoveNext()
            {
                while (++index < children.Count)
                {
                    if (children[index] is Widget { Active: true, IsDestroyed: false, Anchor: null })
                        return true;
                }
                return false;
            }

            public void Reset() => index = -1;

            public readonly void Dispose() { }
        }
    }
}

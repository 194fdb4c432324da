namespace Brindlewick.Engine.Nodes;

public partial class Node
{
    private static long changes;

    private bool layoutIsStale = true;
    private bool isArranging;

    /// <summary>
    /// Counts every change of any node's place, size, turn, alpha, order, activity, parent or end, and of what a widget
    /// shows of itself (its colour; a picture's sprite, flips, grey and share shown), so that one who reads a chain of
    /// nodes can tell, by <see cref="ChangedAt"/>, whether any of them has changed since.
    /// </summary>
    public static long Changes => changes;

    /// <summary>The value of <see cref="Changes"/> at this node's last such change.</summary>
    public long ChangedAt { get; private set; }

    /// <summary>In the parent's space, y up.</summary>
    public Vector2 Position
    {
        get;
        set => Noted(ref field, value);
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>Distance from a world layer's camera, added to the parent's: the larger is drawn first.</summary>
    public float Z
    {
        get;
        set => Noted(ref field, value);
    }

    public Vector2 Scale
    {
        get;
        set => Noted(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get;
        set => Noted(ref field, value);
    }

    /// <summary>A turn about the upright axis, in degrees, drawn as a narrowing.</summary>
    public float TurnY
    {
        get;
        set => Noted(ref field, value);
    }

    /// <summary>Multiplied down the tree.</summary>
    public float Alpha
    {
        get;
        set => Noted(ref field, value);
    } = 1;

    /// <summary>Order within the panel, added to the parent's. Equal depths are drawn in tree order.</summary>
    public int Depth
    {
        get;
        set => Noted(ref field, value);
    }

    /// <summary>False makes the whole subtree deaf to the pointer.</summary>
    public bool InputEnabled { get; set; } = true;

    /// <summary>In world units: the screen is 2 high around the origin. Below a world layer, in that layer's units.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld(Vector2.Zero);
        set => Position = Parent?.WorldToLocal(value) ?? value;
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = TurnY == 0 ? Scale : Scale with { X = Scale.X * MathF.Cos(TurnY * Maths.RadiansPerDegree) };
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(Rotation * Maths.RadiansPerDegree);
            return new(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, Position.X, Position.Y);
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            UpdateLayoutFromTop();
            var matrix = Matrix3x2.Identity;
            for (var node = this; node is { StartsOwnSpace: false }; node = node.Parent)
                matrix *= node.LocalMatrix;
            return matrix;
        }
    }

    internal virtual bool StartsOwnSpace => false;

    private protected void NoteChange() => ChangedAt = ++changes;

    /// <summary>Sets a value that counts as a change, and notes the change where the value is a new one.</summary>
    private protected void Noted<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        NoteChange();
    }

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, WorldMatrix);

    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Where another node's origin lies in this node's space.</summary>
    public Vector2 PositionOf(Node other) => WorldToLocal(other.WorldPosition);

    /// <summary>Moves to another parent and stays where it is on the screen.</summary>
    public void SetParent(Node parent)
    {
        var place = WorldPosition;
        parent.Add(this);
        WorldPosition = place;
    }

    /// <summary>Lays the subtree out now. Reading a size or a world position does this by itself.</summary>
    public void UpdateLayout()
    {
        if (!layoutIsStale || isArranging)
            return;
        isArranging = true;
        try
        {
            UpdateChildLayouts();
            Arrange();
            UpdateChildLayouts();
        }
        finally
        {
            (layoutIsStale, isArranging) = (false, false);
        }
    }

    /// <summary>Says that the size of this node, or the places of its children, must be worked out again.</summary>
    protected void InvalidateLayout()
    {
        for (var node = this; node is { isArranging: false }; node = node.Parent)
            node.layoutIsStale = true;
    }

    /// <summary>Sizes this node and places its children, which have their own sizes by now.</summary>
    protected virtual void Arrange() { }

    /// <summary>A parent may impose a size, so an answer is only right once the whole tree is laid out.</summary>
    private protected void UpdateLayoutFromTop()
    {
        var top = this;
        while (top is { isArranging: false, Parent: { isArranging: false } parent })
            top = parent;
        top.UpdateLayout();
    }

    private void UpdateChildLayouts()
    {
        for (var i = 0; i < children.Count; i++)
            children[i].UpdateLayout();
    }
}

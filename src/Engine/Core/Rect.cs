/*
 * Describes a box by its four edges and combines, tests and transforms such boxes as values. The
 * constructor takes the edges as given, while Between puts them in order.
 */
namespace Brindlewick.Engine.Core;

/// <summary>An upright box, y up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;

    public float Height => Top - Bottom;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new((Left + Right) / 2, (Bottom + Top) / 2);

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    /// <summary>
    /// Holds for crossed edges as well as for a box without area.
    /// </summary>
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>
    /// Takes any two opposite corners, in either order.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) =>
        new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));

    /// <summary>
    /// Points on the edges count as inside, whereas boxes that merely touch do not overlap.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(Rect other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Boxes that lie apart give crossed edges: 0..2 and 3..5 make Left 3 and Right 2, a width of
    /// -1, which IsEmpty reports.
    /// </summary>
    public Rect Intersect(Rect other) =>
        new(
            Math.Max(Left, other.Left),
            Math.Max(Bottom, other.Bottom),
            Math.Min(Right, other.Right),
            Math.Min(Top, other.Top)
        );

    /// <summary>
    /// A negative margin shrinks the box.
    /// </summary>
    public Rect Grow(float margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    /// <summary>The upright box around this one after the transform.</summary>
    public Rect Transform(in Matrix3x2 m) =>
        Around(
            Vector2.Transform(Center, m),
            new(
                MathF.Abs(m.M11) * Width + MathF.Abs(m.M21) * Height,
                MathF.Abs(m.M12) * Width + MathF.Abs(m.M22) * Height
            )
        );
}

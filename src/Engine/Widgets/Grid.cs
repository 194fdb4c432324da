namespace Brindlewick.Engine.Widgets;

/// <summary>Its children in rows of equal cells, each as large as the largest child.</summary>
public class Grid(int columns, float gap = 0) : Widget
{
    public int Columns
    {
        get;
        set => SetLayout(ref field, value);
    } = columns;

    /// <summary>A last row that is not full stands in the middle, rather than at the left.</summary>
    public bool CentersLastRow { get; init; } = true;

    /// <summary>The room of one cell: the largest child, and the gap.</summary>
    public Vector2 Pitch =>
        Flow.Aggregate(Vector2.Zero, (largest, child) => Vector2.Max(largest, child.Size)) + new Vector2(gap);

    protected override Vector2 Measure(Vector2 room)
    {
        var count = Flow.Count();
        var cells = new Vector2(CentersLastRow ? Math.Min(count, Columns) : Columns, (count + Columns - 1) / Columns);
        return Vector2.Max(Vector2.Zero, cells * Pitch - new Vector2(gap));
    }

    protected override void PlaceFlow(Rect inner)
    {
        var pitch = Pitch;
        foreach (var (y, row) in Flow.Chunk(Columns).Index())
        {
            var middle = ((CentersLastRow ? row.Length : Columns) - 1) / 2f;
            foreach (var (x, child) in row.Index())
                Place(child, new(inner.Center.X + (x - middle) * pitch.X, inner.Top + gap / 2 - (y + 0.5f) * pitch.Y));
        }
    }
}

namespace Brindlewick.Game.UI.Common;

/// <summary>
/// A panel that grows with the single column of rows that it holds: one row's height for every row, shown or not,
/// and its padding around them.
/// </summary>
public sealed class WidgetSizeFitGrid : Widget
{
    public readonly Grid _grid;

    public WidgetSizeFitGrid(Grid grid) => _grid = Add(grid);

    public int paddingTop
    {
        get;
        init => SetLayout(ref field, value);
    }

    public int paddingBottom
    {
        get;
        init => SetLayout(ref field, value);
    }

    public int paddingLeft
    {
        get;
        init => SetLayout(ref field, value);
    }

    public int paddingRight
    {
        get;
        init => SetLayout(ref field, value);
    }

    protected override Vector2 Measure(Vector2 room)
    {
        Stretch(_grid, room);
        var cell = _grid.Pitch;
        var rows = _grid.Children.OfType<Widget>().Count(child => !child.IsDestroyed);
        return new(paddingLeft + (int)cell.X + paddingRight, paddingTop + (int)(cell.Y * rows) + paddingBottom);
    }

    // The rows start at the top, under the top padding, so that one shown later takes the room kept for it.
    protected override void PlaceFlow(Rect inner)
    {
        var x = inner.Center.X + (paddingLeft - paddingRight) / 2f;
        Place(_grid, new(x, inner.Top - paddingTop - _grid.Height / 2));
    }
}

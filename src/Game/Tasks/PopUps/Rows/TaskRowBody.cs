namespace Brindlewick.Game.Tasks.PopUps.Rows;

/// <summary>
/// What a task row shows beside its picture: the title over the details on the left, the prizes over the button on
/// the right. The prizes are narrower than the button, so the title runs on over the room that they leave above it and
/// a short title keeps to one line. A title that would then reach down beside the button keeps to the details' width.
/// </summary>
public sealed class TaskRowBody : Widget
{
    private const float GAP = 18,
        UNDER_TITLE = 14,
        UNDER_PRIZES = 8;

    private readonly Widget title,
        details,
        prizes,
        button;

    private float rightWidth;

    /// <param name="title">A widget that fills its width, such as a label that wraps.</param>
    public TaskRowBody(Widget title, Widget details, Widget prizes, Widget button)
    {
        (this.title, this.details, this.prizes, this.button) = (title, details, prizes, button);
        Add(new[] { title, details, prizes, button });
        FillsWidth = true;
    }

    protected override Vector2 Measure(Vector2 room)
    {
        rightWidth = Math.Max(sizeOf(prizes).X, sizeOf(button).X);
        var leftWidth = room.X - GAP - rightWidth;
        Stretch(details, new(leftWidth, Auto));
        var prizesWidth = sizeOf(prizes).X;
        if (prizesWidth > 0)
        {
            Stretch(title, new(room.X - (rightWidth + prizesWidth) / 2 - GAP, Auto));
            if (!titleClearsButton())
                Stretch(title, new(leftWidth, Auto));
        }
        else
            Stretch(title, new(leftWidth, Auto));
        var width = Or(room.X, Math.Max(sizeOf(title).X, sizeOf(details).X) + GAP + rightWidth);
        return new(width, Math.Max(leftHeight, rightHeight));
    }

    protected override void PlaceFlow(Rect inner)
    {
        var leftTop = inner.Top - (inner.Height - leftHeight) / 2;
        placeLeft(title, inner.Left, leftTop);
        placeLeft(details, inner.Left, leftTop - below(title, UNDER_TITLE));
        var rightTop = inner.Top - (inner.Height - rightHeight) / 2;
        var middle = inner.Right - rightWidth / 2;
        placeCentred(prizes, middle, rightTop);
        placeCentred(button, middle, rightTop - below(prizes, UNDER_PRIZES));
    }

    private float leftHeight => below(title, UNDER_TITLE) + sizeOf(details).Y;

    private float rightHeight => below(prizes, UNDER_PRIZES) + sizeOf(button).Y;

    /// <summary>The title ends no lower than the prizes do, both stacks being centred as they are placed.</summary>
    private bool titleClearsButton()
    {
        var height = Math.Max(leftHeight, rightHeight);
        return (height - leftHeight) / 2 + sizeOf(title).Y <= (height - rightHeight) / 2 + sizeOf(prizes).Y;
    }

    /// <summary>How far down the next widget starts: nothing and no gap for a widget that takes no room.</summary>
    private static float below(Widget widget, float gap) => sizeOf(widget).Y > 0 ? sizeOf(widget).Y + gap : 0;

    private static Vector2 sizeOf(Widget widget) => widget.Active ? widget.Size : Vector2.Zero;

    private static void placeLeft(Widget widget, float left, float top)
    {
        if (widget.Active)
            Place(widget, new(left + widget.Width / 2, top - widget.Height / 2));
    }

    private static void placeCentred(Widget widget, float middle, float top)
    {
        if (widget.Active)
            Place(widget, new(middle, top - widget.Height / 2));
    }
}

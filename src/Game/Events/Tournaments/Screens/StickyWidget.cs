namespace Brindlewick.Game.Events.Tournaments.Screens;

/// <summary>Lies over a list, and holds a copy of one row at the edge past which that row has been scrolled.</summary>
public sealed class StickyWidget : Stack
{
    private Action? follow;

    public void init(Widget row, ScrollView scroll, Func<Widget> createCopy)
    {
        var top = Add(createCopy().At(Align.Top).Hidden());
        var bottom = Add(createCopy().At(Align.Bottom).Hidden());
        follow = () =>
        {
            float y = PositionOf(row).Y;
            float edge = (scroll.Height - row.Height) / 2;
            (top.Active, bottom.Active) = (y > edge, y < -edge);
        };
    }

    protected override void LateUpdate() => follow?.Invoke();
}

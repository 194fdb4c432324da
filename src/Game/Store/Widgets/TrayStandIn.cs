namespace Brindlewick.Game.Store.Widgets;

/// <summary>
/// The board's tray of waiting rewards, shown over the store where the store covers it or the button that leads to it,
/// so that a bought item is seen to land in it rather than on the store's awning. It is no widget, so that the
/// pop-up's layout leaves it where it is put.
/// </summary>
public sealed class TrayStandIn : Node
{
    private const float POP_SECONDS = 0.2f;
    private const float STAY_SECONDS = 0.35f;

    /// <summary>Its size, in its own units.</summary>
    public static readonly Vector2 size = new(150, 146);

    /// <summary>The room kept between it and a countdown or counter that it steps off, in its own units.</summary>
    public const float GAP = 8;

    /// <summary>How many places it is tried in before it takes the nearest of those: enough to go round a few boxes.</summary>
    private const int MOST_TRIED = 24;

    public TrayStandIn()
    {
        Add(new Picture(Shapes.panel, size.X, size.Y) { Name = "tray-stand-in" });
        Add(new Picture("board/icons/reward-tray", 96, 96) { Y = 10 });
        Scale = Vector2.Zero;
    }

    /// <summary>Comes up where the tray is, before the item is on its way.</summary>
    public void appear(Vector2 worldPosition)
    {
        WorldPosition = worldPosition;
        this.getTweenManager()
            .runAction(this, UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(POP_SECONDS, 1)));
    }

    /// <summary>
    /// The place nearest to <paramref name="at"/> where a box of <paramref name="boxSize"/> centred there lies inside
    /// <paramref name="room"/> and on none of the boxes to keep clear: beside, over or under what is in its way, and
    /// beside, over or under what that brings it to in turn. Where no such place is found it stays at
    /// <paramref name="at"/>, brought inside the room.
    /// </summary>
    public static Vector2 clearSpot(Vector2 at, Vector2 boxSize, IReadOnlyList<Rect> keepClear, Rect room)
    {
        var tried = new List<Vector2> { inside(at) };
        Vector2? best = null;
        for (var i = 0; i < tried.Count; i++)
        {
            var box = Rect.Around(tried[i], boxSize);
            var index = firstOverlapped(keepClear, box);
            if (index < 0)
            {
                if (best is not { } kept || Vector2.Distance(tried[i], at) < Vector2.Distance(kept, at))
                    best = tried[i];
                continue;
            }
            if (tried.Count > MOST_TRIED)
                continue;
            // A hair past the half, so that rounding does not leave it touching the box that it went round.
            var (blocker, half) = (keepClear[index], boxSize * 0.501f);
            foreach (
                var step in new Vector2[]
                {
                    new(blocker.Left - half.X, tried[i].Y),
                    new(blocker.Right + half.X, tried[i].Y),
                    new(tried[i].X, blocker.Top + half.Y),
                    new(tried[i].X, blocker.Bottom - half.Y),
                }
            )
            {
                var moved = inside(step);
                // A place that the room pushes back onto the box is no way round it.
                if (!Rect.Around(moved, boxSize).Overlaps(blocker) && !tried.Contains(moved))
                    tried.Add(moved);
            }
        }
        return best ?? tried[0];

        static int firstOverlapped(IReadOnlyList<Rect> boxes, Rect box)
        {
            for (var b = 0; b < boxes.Count; b++)
                if (boxes[b].Overlaps(box))
                    return b;
            return -1;
        }

        Vector2 inside(Vector2 point)
        {
            var half = boxSize / 2;
            return new(
                Math.Clamp(point.X, room.Left + half.X, Math.Max(room.Left + half.X, room.Right - half.X)),
                Math.Clamp(point.Y, room.Bottom + half.Y, Math.Max(room.Bottom + half.Y, room.Top - half.Y))
            );
        }
    }

    /// <summary>Takes the item with a bounce, stays a moment, and goes.</summary>
    public void receive() =>
        this.getTweenManager()
            .runAction(
                this,
                UTweenAction
                    .Ease(Easing.EaseOut, UTweenAction.ScaleTo(POP_SECONDS / 2, 1.15f))
                    .then(UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(POP_SECONDS / 2, 1)))
                    .then(UTweenAction.DelayTime(STAY_SECONDS))
                    .then(UTweenAction.Ease(Easing.EaseIn, UTweenAction.ScaleTo(POP_SECONDS, 0)))
                    .then(UTweenAction.CallFunc(Destroy))
            );
}

namespace Brindlewick.Game.World.Map.View;

public sealed partial class IsoBacking
{
    /// <summary>
    /// How many frames of the view's present step ahead of the surroundings the tiles are painted. A row of them takes
    /// the painting threads some 60 ms at the full design size, longer than scrolling takes to cross the surroundings.
    /// </summary>
    private const int FRAMES_AHEAD_OF_VIEW = 30;

    // Where the surroundings lay in the plane in the last frame, to tell which way the view is moving.
    private Rect? nearBefore;

    /// <summary>The area that the view is heading into, beyond its surroundings, in the plane; null while it keeps still.</summary>
    internal Rect? aheadOfView { get; private set; }

    /// <summary>What the tile in this cell draws once it is painted, if there is one.</summary>
    internal Sprite? tileSprite((int x, int y) cell) => tiles.GetValueOrDefault(cell)?.shown;

    /// <summary>Has the tiles that the view is heading into painted on the painting threads before they come near.</summary>
    private void orderTilesAhead(DrawContext context, Rect near)
    {
        aheadOfView = null;
        var before = nearBefore;
        nearBefore = near;
        // A zoom, or a jump, is not followed: only a view that slides by less than its surroundings in a frame.
        if (before is not { } last || MathF.Abs(last.Width - near.Width) > 1e-3f * near.Width)
            return;
        var step = near.Center - last.Center;
        if (step == Vector2.Zero || MathF.Abs(step.X) > near.Width / 8 || MathF.Abs(step.Y) > near.Height / 8)
            return;
        // No farther than half the surroundings, which would hold more tiles than they are worth.
        var ahead = step * FRAMES_AHEAD_OF_VIEW;
        ahead = new(
            Math.Clamp(ahead.X, -near.Width / 2, near.Width / 2),
            Math.Clamp(ahead.Y, -near.Height / 2, near.Height / 2)
        );
        var there = new Rect(near.Left + ahead.X, near.Bottom + ahead.Y, near.Right + ahead.X, near.Top + ahead.Y);
        aheadOfView = there;
        for (var y = cellOf(there.Bottom - TILE_OVERLAP); y <= cellOf(there.Top + TILE_OVERLAP); y++)
        {
            for (var x = cellOf(there.Left - TILE_OVERLAP); x <= cellOf(there.Right + TILE_OVERLAP); x++)
            {
                if (tiles.TryGetValue((x, y), out var tile) && tile.box.Overlaps(there) && !tile.box.Overlaps(near))
                    tile.paintAheadOfView(context);
            }
        }
    }
}

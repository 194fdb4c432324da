namespace Brindlewick.Game.World.Map.Scene;

/// <summary>A place in a column of the map's stickers. It brings its own gap, so that an empty one leaves no hole.</summary>
public sealed class StickerPlace() : Column(GAP, Align.Bottom)
{
    private const float GAP = 14;

    protected override Vector2 Measure(Vector2 room)
    {
        var size = base.Measure(room);
        return size.Y > 0 ? size with { Y = size.Y + GAP } : size;
    }
}

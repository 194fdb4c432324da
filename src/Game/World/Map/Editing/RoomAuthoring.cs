namespace Brindlewick.Game.World.Map.Editing;

// The components with which a room is laid out in an editing scene; the game reads the room's resource instead.

public sealed class RoomRoot : Component
{
    public Widget? roomSafeArea { get; set; }
    public Widget? roomBorder { get; set; }
}

public sealed class RoomBorder : Component
{
    public enum BorderType
    {
        SafeArea = 0,
        RoomBorder = 1,
    }

    public BorderType borderType { get; set; }
    public Color gizmosColor { get; set; } = Color.White;
    public Widget? widget => Node as Widget;
}

public sealed class RoomSpriteObject : Component
{
    public bool placeInFront { get; set; }
}

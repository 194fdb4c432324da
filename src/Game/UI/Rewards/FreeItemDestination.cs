namespace Brindlewick.Game.UI.Rewards;

/// <summary>The way that a free board item flies on a scene.</summary>
public interface IFreeItemDestination
{
    Node startPoint { get; }
    Node destination { get; }

    /// <summary>Makes the empty picture that the item is shown in.</summary>
    Func<Picture> itemPrefab { get; }
}

public sealed record FreeItemDestination(Node startPoint, Node destination) : IFreeItemDestination
{
    public Func<Picture> itemPrefab { get; init; } = () => new Picture(width: 160, height: 160);
}

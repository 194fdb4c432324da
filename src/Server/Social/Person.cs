namespace Brindlewick.Server.Social;

/// <summary>Someone whom a player can meet: a real player, or a neighbour that the server has invented.</summary>
/// <param name="Row">Where a real player is stored; null for a neighbour, whose record must not be changed.</param>
internal sealed record Person(PlayerRecord Record, long? Row = null)
{
    public string Id => Record.Id;

    public bool IsNeighbour => Row is null;

    public long Level => Record.Level;
}

namespace Brindlewick.Game.Merge.Model;

/// <summary>An area of a board's layout that lies under a cloud until its lock is opened.</summary>
public sealed class TableCloudInfo
{
    public required string cloudId { get; init; }

    /// <summary>Clouds that open together with this one.</summary>
    public List<string> relatedClouds { get; init; } = [];

    /// <summary>Clouds that must be open first.</summary>
    public List<string> previousClouds { get; init; } = [];

    public Point position { get; set; }
    public Size size { get; init; }

    /// <summary>The player level that opens it for free; 0 for a cloud that only crystals open.</summary>
    public int level { get; init; }

    public bool useCrystals { get; init; }
    public int concreteCrystalsPrice { get; init; }
}

namespace Brindlewick.ContentBuilder.House;

/// <summary>A decor slot: the pieces that one task changes.</summary>
/// <param name="Variants">The server ids on offer; empty when the task leaves no choice.</param>
/// <param name="Dusty">A cloud of dust hides the change for a moment.</param>
public sealed record Slot(string Id, int Task, IReadOnlyList<int> Variants, bool Dusty, IReadOnlyList<Piece> Pieces)
{
    public const int DoneServerId = 10;
    public const int LastFreeServerId = 13;
    public const int FirstHolidayServerId = 1000;

    public bool IsHoliday => Variants.Any(id => id >= FirstHolidayServerId);

    public IReadOnlyList<int> ServerIds => Variants.Count > 0 ? Variants : [DoneServerId];

    public static string State(int serverId) => serverId == DoneServerId ? "done" : $"decor-{serverId}";
}

/// <summary>Pieces that belong to no task. They stay for good, or until a day.</summary>
/// <param name="Building">The game's number for the building that each piece hosts; 0 for none.</param>
public sealed record Fixtures(int UntilDay, IReadOnlyList<Piece> Pieces, int Building = 0);

/// <summary>A room or a part of the grounds, as one source file describes it.</summary>
public sealed class Room(string id)
{
    public string Id { get; } = id;
    public int DarkUntilDay { get; set; }
    public OrderedDictionary<int, Look> Looks { get; } = [];
    public List<Slot> Slots { get; } = [];
    public List<Fixtures> Fixtures { get; } = [];

    /// <summary>Where characters may walk. Of overlapping areas the highest is the floor.</summary>
    public List<Block> Walkways { get; } = [];

    /// <summary>Named points for scripts and spawning, besides the slots.</summary>
    public Dictionary<string, Point> Places { get; } = [];

    /// <summary>The area that the camera's centre may reach, by the day from which it holds.</summary>
    public List<(int Day, Block Area)> CameraRanges { get; } = [];

    public Look FirstLook => Looks.GetAt(0).Value;

    public IEnumerable<Piece> Pieces =>
        Fixtures.SelectMany(group => group.Pieces).Concat(Slots.SelectMany(slot => slot.Pieces));

    public Look LookOf(int serverId) => Looks.GetValueOrDefault(serverId, FirstLook);
}

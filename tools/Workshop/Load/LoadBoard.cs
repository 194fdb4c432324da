using System.Text.Json.Nodes;
using Brindlewick.Server.Records;

namespace Brindlewick.Workshop.Load;

/// <summary>A board as a player in the first hour has it, which changes a little with every move.</summary>
internal static class LoadBoard
{
    public const string Id = "main";

    private static readonly string Saved = ReadSaved();

    public static JsonObject Create() => JsonNode.Parse(Saved) as JsonObject ?? [];

    /// <summary>Swaps two cells, as a drag does, and marks the board as a new revision.</summary>
    public static void Move(JsonObject board, Random random)
    {
        var cells = board.ObjectAt("table").ArrayAt("cells");
        var (from, to) = (random.Next(cells.Count), random.Next(cells.Count));
        var moved = cells[from]?.DeepClone();
        cells[from] = cells[to]?.DeepClone();
        cells[to] = moved;
        board["revisionId"] = Guid.NewGuid().ToString();
    }

    private static string ReadSaved()
    {
        using var stream =
            typeof(LoadBoard).Assembly.GetManifestResourceStream("Brindlewick.Workshop.Load.board.json")
            ?? throw new DriverException("The Workshop lacks its saved board.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}

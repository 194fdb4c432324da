using System.Text.Json;

namespace Brindlewick.Workshop.Autoplay;

/// <summary>What the player has done so far. It lies in the data folder, so that it outlives a restart.</summary>
public sealed class Logbook
{
    public int TasksDone { get; set; }
    public int Launches { get; set; }
    public int Nights { get; set; }
    public int Moves { get; set; }
    public int Energy { get; set; }
    public int SendsChecked { get; set; }

    /// <summary>The totals when the last story task was finished.</summary>
    public int EnergyAtLastTask { get; set; }
    public int MovesAtLastTask { get; set; }
    public int NightsAtLastTask { get; set; }

    public bool IsFinished { get; set; }

    public static Logbook In(string folder) =>
        (File.Exists(PathIn(folder)) ? JsonSerializer.Deserialize<Logbook>(File.ReadAllText(PathIn(folder))) : null)
        ?? new();

    public void SaveIn(string folder) => File.WriteAllText(PathIn(folder), JsonSerializer.Serialize(this));

    public override string ToString() =>
        $"{TasksDone} tasks, {Energy} energy, {Moves} moves, {Nights} nights, {Launches} launches, {SendsChecked} sends checked";

    private static string PathIn(string folder) => Path.Combine(folder, "autoplay.json");
}

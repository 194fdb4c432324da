namespace Brindlewick.Server.Social;

/// <summary>One of the two weekly tournaments: where a record keeps it, and how well the neighbours play it.</summary>
/// <param name="Key">The key of the player's tournament among the ongoing events.</param>
/// <param name="MatchKey">The name of one match. The list of them has its plural.</param>
/// <param name="ScoreKey">Under which the game reads an opponent's points.</param>
/// <param name="KeenestScore">About what the keenest neighbour reaches in a whole tournament.</param>
internal sealed record Tournament(string Key, string MatchKey, string ScoreKey, int KeenestScore)
{
    /// <summary>The server's own notes on a stored match, in milliseconds since 1970. The game does not read them.</summary>
    public const string MatchedAt = "matchedAt",
        StartTime = "startTime";

    private const long Hour = 3_600_000;
    private const int Hours = 65;

    public static Tournament Weekend { get; } = new("weekendTournament", "tournamentMatch", "score", KeenestScore: 24);

    // One of its tasks takes a day's energy or more, and the story's end needs its prizes: one point must be able to place.
    public static Tournament Champions { get; } =
        new("championsTournament", "championsTournamentMatch", "championsTournamentScore", KeenestScore: 1);

    public string Path => $"ongoingEvents.{Key}";

    public JsonArray MatchesOf(PlayerRecord player) => player.Root.ArrayAt($"ongoingEvents.{MatchKey}es");

    /// <summary>An opponent's points in the tournament of this match; none before it has started.</summary>
    public long ScoreOf(Person opponent, JsonObject match, long now)
    {
        long start = match.Number(StartTime);
        if (start == 0)
            return 0;
        if (opponent.IsNeighbour)
            return NeighbourScore(opponent.Id, start, from: match.Number(MatchedAt), until: now);

        // The same week's tournament starts at another moment in every time zone.
        var own = opponent.Record.Root.ObjectAt(Path);
        return Math.Abs(own.Number(StartTime) - start) < Hours * Hour ? own.Number("completedTasks") : 0;
    }

    // Neighbours join when the player does, so a latecomer is not out of the running. Few are keen, most play a little.
    private int NeighbourScore(string id, long start, long from, long until)
    {
        double keenness = Dice.Roll(20, 101, id, start) / 100.0;
        double chancePerHour = keenness * keenness * KeenestScore / Hours;
        return Enumerable
            .Range(1, Hours)
            .Select(hour => start + hour * Hour)
            .Count(time => from < time && time <= until && Dice.Roll(0, 1000, id, time) < 1000 * chancePerHour);
    }
}

using Brindlewick.Server.Storage;

namespace Brindlewick.Server.Social;

/// <summary>Everyone on this server, real or invented, as other players may see them. Use it inside a transaction.</summary>
internal sealed class People(PlayerStore store, Neighbours neighbours)
{
    private const long Minute = 60_000;
    private const long Spell = 30 * Minute;

    /// <param name="id">A whole id, or a display id.</param>
    public Person? Find(string id) =>
        store.FindById(id) is { } player
            ? new Person(player.Record, player.Row)
            : neighbours.All.FirstOrDefault(neighbour => neighbour.Id == id || neighbour.Record.DisplayId == id);

    /// <summary>Company for a player: the real players first, then neighbours, each of about the player's level.</summary>
    /// <param name="except">Ids to leave out, beside the player's own.</param>
    /// <param name="occasion">The same one gives the same neighbours; another gives partly different ones.</param>
    public List<Person> Near(PlayerRecord player, int count, IReadOnlyCollection<string> except, object occasion)
    {
        var real = store
            .IdsNear(player.Level, count + except.Count + 1)
            .Except([player.Id, .. except])
            .Select(Find)
            .OfType<Person>();
        return [.. real.Concat(NeighboursNear(player, except, occasion)).Take(count)];
    }

    public IEnumerable<Person> NeighboursNear(
        PlayerRecord player,
        IReadOnlyCollection<string> except,
        object occasion
    ) =>
        neighbours
            .All.Where(neighbour => !except.Contains(neighbour.Id))
            .OrderBy(neighbour =>
                Math.Abs(neighbour.Level - player.Level)
                + Dice.Roll(0, 12, neighbour.Id, player.Root.Number("created"), occasion)
            );

    /// <summary>The public part of a record, in the form that friend lists and leaderboards read.</summary>
    public JsonObject Describe(Person person, long now) =>
        new()
        {
            ["fullId"] = person.Id,
            ["profile"] = ProfileOf(person),
            ["experienceInfo"] = new JsonObject { ["level"] = person.Level },
            ["worlds"] = person.Record.Root.ObjectAt("worlds").DeepClone(),
            ["updated"] = LastSeen(person, now),
        };

    public JsonObject ProfileOf(Person person)
    {
        var profile = person.Record.Profile.DeepClone().AsObject();
        if (person.IsNeighbour)
            new Counter(profile, "likes", FriendRules.MostLikes).Add(store.Friends.LikesOf(person.Id));
        return profile;
    }

    // A neighbour is at play for one half-hour in four.
    private static long LastSeen(Person person, long now) =>
        !person.IsNeighbour ? person.Record.Root.Number("updated")
        : Dice.Roll(0, 4, person.Id, now / Spell) == 0 ? now
        : now - Spell;
}

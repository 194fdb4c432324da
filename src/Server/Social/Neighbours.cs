/*
 * Invents the neighbours from the names in neighbours.json, each as a Person without a store row.
 * The constructor checks the names at once, while the people and their homes are made on the first
 * read of All and then kept. Level, profile and home are rolled from the name, so with unchanged
 * files a restart brings the same neighbours back.
 */
using Brindlewick.Server.Settings;

namespace Brindlewick.Server.Social;

/// <summary>The invented players who keep a server with few real ones from being a lonely place.</summary>
internal sealed class Neighbours
{
    private const int LowestLevel = 4;
    private const int HighestLevel = 24;
    private const int Avatars = 8;

    private readonly Lazy<Person[]> all;

    /// <exception cref="InvalidDataException">The file of names is broken.</exception>
    public Neighbours(string contentFolder, string dataFolder)
    {
        var file = new SettingsFile(contentFolder, dataFolder, "neighbours.json");
        var (names, petNames) = (Texts("names"), Texts("petNames"));
        all = new(() =>
        {
            var homes = new NeighbourHomes(contentFolder);
            // The id comes from the name alone, so a repeated name would give two people one id.
            return [.. names.Distinct().Select(name => Invent(name, petNames, homes))];
        });

        string[] Texts(string key) =>
            [
                .. file.Array(file.Root, key)
                    .Select(entry =>
                        entry is JsonValue value && value.TryGetValue(out string? text)
                            ? text
                            : throw file.Wrong(file.Root, key, "a list of texts")
                    ),
            ];
    }

    public IReadOnlyList<Person> All => all.Value;

    private static Person Invent(string name, string[] petNames, NeighbourHomes homes)
    {
        int level = Dice.Roll(LowestLevel, HighestLevel + 1, name, "level");
        var record = PlayerRecord.Create(Dice.Id("neighbour", name), now: 0, coins: 0, crystals: 0);
        record.Profile["nickname"] = name;
        record.Profile["petName"] = petNames is [] ? "" : Dice.Pick(petNames, name, "pet");
        record.Profile["avatar"] = Dice.Roll(1, Avatars + 1, name, "avatar");
        // Level 4 rolls 4 to 15 likes, level 24 rolls 24 to 575. Level 1 would leave an empty
        // range and divide by zero, so LowestLevel must stay above 1.
        record.Profile["likes"] = Dice.Roll(level, level * level, name, "likes");
        record.Root.SetAt("mergeData.experienceInfo.level", level);
        record.Root.SetAt("worlds.worldsList", homes.WorldsOf(name, level));
        return new Person(record);
    }
}

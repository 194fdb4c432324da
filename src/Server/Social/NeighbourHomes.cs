/*
 * Builds the list of worlds for an invented neighbour from its name and level. The constructor
 * reads the story tasks and the pets once, and WorldsOf turns them into a main world of finished
 * tasks and one world per wardrobe. Dice supplies the variety from the name, so the same name,
 * level and content give the same home.
 */
namespace Brindlewick.Server.Social;

/// <summary>Furnishes a neighbour's house and dresses the pets, out of the game's own task book and wardrobe.</summary>
internal sealed class NeighbourHomes(string contentFolder)
{
    private const int TasksPerLevel = 6;
    private const int LevelsBeforeStory = 3;
    private const int DoneWithoutDecor = 10;

    private static readonly (string World, int Kind)[] Wardrobes = [("animalSkins", 1), ("animalClothes", 2)];

    /// <summary>
    /// The order of the file matters, because WorldsOf takes the first tasks as the finished ones.
    /// </summary>
    private readonly JsonObject[] story =
    [
        .. Read(contentFolder, "tasks.json")
            .Objects("d")
            .SelectMany(day => day.Objects("t"))
            .Where(task => !task.ContainsKey("ht")),
    ];

    private readonly JsonObject[] pets = [.. Read(contentFolder, "animals.json").Objects("a")];

    public JsonArray WorldsOf(string name, int level)
    {
        // Level 4 gives 6 to 11 finished tasks, level 24 gives 126 to 131. Take stops early if the
        // story is shorter, and takes none for a negative count.
        int done = (level - LevelsBeforeStory) * TasksPerLevel + Dice.Roll(0, TasksPerLevel, name, "tasks");
        return
        [
            World("main", story.Take(done).Select(task => Choose(task.Number("ti"), DecorsOf(task)))),
            .. Wardrobes.Select(wardrobe =>
                World(wardrobe.World, pets.Select(pet => Choose(pet.Number("id"), LooksOf(pet, wardrobe.Kind))))
            ),
        ];

        // An empty list must not reach Dice.Pick, which would divide by zero.
        JsonObject Choose(long task, long[] variants) =>
            new()
            {
                ["taskId"] = task,
                ["serverId"] = variants is [] ? DoneWithoutDecor : Dice.Pick(variants, name, task),
            };
    }

    private static JsonObject World(string id, IEnumerable<JsonObject> tasks) =>
        new() { ["worldId"] = id, ["tasks"] = new JsonArray([.. tasks]) };

    private static long[] DecorsOf(JsonObject task) => [.. task.Objects("si").Select(decor => decor.Number("se"))];

    private static long[] LooksOf(JsonObject pet, int kind) =>
        [.. pet.Objects("mo").Where(look => look.Number("t") == kind).Select(look => look.Number("id"))];

    // A server without the built content still runs: its neighbours' houses are untouched.
    private static JsonObject Read(string contentFolder, string name) =>
        Path.Combine(contentFolder, "built", name) is var path && File.Exists(path)
            ? JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? []
            : [];
}

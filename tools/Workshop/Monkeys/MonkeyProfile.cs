using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks;
using Brindlewick.Workshop.Checks;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Workshop.Monkeys;

/// <summary>The player that a monkey finds. The seed chooses among them in turn.</summary>
/// <param name="Opening">The script that begins the profile; null leaves even the first launch to the monkey.</param>
public sealed record MonkeyProfile(string? Opening, int Tasks = 0, int Level = 0, int Purse = 0)
{
    private const string Taught = "start";
    private const string LaterLessonsToCome = "launch; play-opening 7";
    private const int OddItems = 12;
    private const int TasksToClearTheBoard = 100;

    private static readonly MonkeyProfile[] All =
    [
        new(Opening: null),
        new(Taught, Tasks: 25, Level: 8, Purse: 5000),
        new(LaterLessonsToCome, Tasks: 12, Level: 6, Purse: 300),
        new(Taught, Tasks: 110, Level: 20, Purse: 40),
        new(LaterLessonsToCome, Tasks: 430, Level: 35, Purse: 20000),
        // The trips come only while the story waits for them: first for Paris, then for Japan.
        new(Taught, Tasks: 104, Level: 25, Purse: 3000),
        new(LaterLessonsToCome, Tasks: 98, Level: 22, Purse: 800),
    ];

    public static MonkeyProfile For(int seed) => All[(int)((uint)seed % All.Length)];

    /// <summary>Takes a launch of its own. What the open tasks need and a few odd items wait in the reward queue.</summary>
    public void SetUp(GameDriver game)
    {
        if (Opening == null)
            return;
        ScriptRunner.Run(game, Opening);
        game.Until(() => GameDriver.IsSceneShown, "the opening to end");
        game.OpenMap();
        StoryDriver.FinishStory(Tasks);
        ScriptRunner.Run(game, $"set level {Level}; set coins {Purse}; set crystals {Purse}");
        var needs = StoryCheck.Items(
            TaskManager.Instance.mainTasks.getActiveTasks().SelectMany(task => task.mergeItems)
        );
        var catalogue = ItemsList.Instance.items.Values.ToList();
        if (Tasks >= TasksToClearTheBoard)
            Restock(catalogue);
        var odd = Enumerable.Range(0, OddItems).Select(_ => Any(catalogue));
        foreach (var item in needs.Concat(odd).ToList())
            BoardDriver.Queue(item.serializeId);
    }

    /// <summary>No webs are left: a row of generators, and two rows of twins to merge.</summary>
    private static void Restock(List<MergeItem> catalogue)
    {
        BoardDriver.ClearBoard();
        var rules = BoardDriver.MainBoard.mergeRules;
        var generators = catalogue.FindAll(item => rules.isGeneratorContent(rules.createCellContent(item)));
        for (var x = 0; x < BoardDriver.MainBoard.currentTable.width; x++)
        {
            var twin = Any(catalogue);
            foreach (var (y, item) in new[] { Any(generators), twin, twin }.Index())
                BoardDriver.Put(x, y, item.serializeId);
        }
    }

    private static MergeItem Any(List<MergeItem> items) => items[Rng.Range(0, items.Count)];
}

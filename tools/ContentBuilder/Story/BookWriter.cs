/*
 * Builds the JSON of a whole book in Write: first the days with their tasks and spawns, then the
 * scenes. Each task and scene gets a Script of its own, and they share the stage, to which they
 * add dialogues and the spots that characters are sent to. The stage therefore holds this book's
 * entries only once Write has returned, and a second call would add them again.
 */
using System.Text.Json.Nodes;
using Brindlewick.ContentBuilder.House;
using Brindlewick.ContentBuilder.Sources;

namespace Brindlewick.ContentBuilder.Story;

/// <summary>Writes a task book in the game's format, adding its dialogues and track ids to the stage.</summary>
public sealed class BookWriter(Book book, Stage stage, bool isEpisode)
{
    public JsonObject Write()
    {
        // Union drops repeated days and keeps a day that has only spawns.
        var days = book.Tasks.Select(task => task.Day).Union(book.Spawns.Select(spawn => spawn.Day)).Order();
        return new()
        {
            ["d"] = Json.List(days.Select(Day)),
            ["cd"] = new JsonArray(new JsonObject { ["t"] = Json.List(book.Scenes.Select(Scene)) }),
        };
    }

    private JsonObject Day(int day) =>
        new()
        {
            ["di"] = day,
            ["t"] = Json.List(book.Tasks.Where(task => task.Day == day).Select(Task)),
            ["sp"] = Json.List(book.Spawns.Where(spawn => spawn.Day == day).Select(SpawningPoint)),
        };

    /// <summary>
    /// Having no task, the script refuses "finish" and lines that leave out a place they need.
    /// </summary>
    private JsonObject Scene(SourceLine scene) =>
        new() { ["ti"] = scene[1], ["a"] = new Script(scene[1], null, stage).Compile(scene.Children) };

    private JsonObject SpawningPoint(Spawn spawn)
    {
        if (!stage.Graph.Knows(spawn.Place))
            throw spawn.Source.Error($"the map has no place '{spawn.Place}'");
        // The spot is the character's rank among the different characters who spawn at this place
        // on any day: Ann, Bob and Ann again get 0, 1 and 0, so one who returns keeps the spot.
        var spot = book
            .Spawns.Where(other => other.Place == spawn.Place)
            .Select(other => other.Character)
            .Distinct()
            .ToList()
            .IndexOf(spawn.Character);
        return new JsonObject
        {
            ["i"] = stage.Send(spawn.Source, spawn.Character, stage.Graph.Spawn(spawn.Place, spawn.Character, spot)),
            ["h"] = spawn.Character,
            ["t"] = spawn.AfterTask,
        }
            .With("tp", 1, spawn.UntilTask > 0)
            .With("ut", spawn.UntilTask, spawn.UntilTask > 0);
    }

    private JsonObject Task(StoryTask task)
    {
        var slot = task.Slot;
        var paid = slot.Variants.Where(id => id > Slot.LastFreeServerId).ToList();
        var free = slot.Variants.Count - paid.Count;

        // In an episode only the first variant is free, whatever the ids of the others. A holiday gives its first away.
        var priced = isEpisode ? [.. slot.Variants.Skip(1)] : paid.Skip(slot.IsHoliday ? 1 : 0).ToList();
        // Multiplying before the division keeps the half: at 400 the ranks 0, 1 and 2 cost 400,
        // 600 and 800. Ranks count from the first priced variant, so one that is given away does
        // not raise the others.
        var prices = priced.Select(
            (id, rank) => new JsonObject { ["se"] = id, ["pr"] = task.DecorPrice * (2 + rank) / 2 }
        );
        // Part 1 of 3 is written as "dp" 0 and "tp" 3; without a part, null minus 1 stays null and
        // With drops the key.
        return new JsonObject
        {
            ["ti"] = task.Id,
            ["irt"] = isEpisode,
            ["t"] = task.Title,
            ["i"] = slot.Id,
            ["gi"] = slot.Id,
            ["si"] = Json.List(slot.ServerIds.Select(id => new JsonObject { ["st"] = Slot.State(id), ["se"] = id })),
            ["a"] = new Script($"task-{task.Id}", task, stage).Compile(task.Script),
        }
            .With("d", Json.List(task.After), task.After.Count > 0)
            .With("mi", Json.List(task.Needs.Select(item => item.ToJson())), task.Needs.Count > 0)
            .With("pi", Json.List(task.Prizes.Select(item => item.ToJson())), task.Prizes.Count > 0)
            .With("rc", task.Coins, task.Coins > 0)
            .With("rcr", task.Crystals, task.Crystals > 0)
            .With("mel", task.Level, task.Level > 0)
            .With("tp", task.Part?.Total)
            .With("dp", task.Part?.Number - 1)
            .With("ht", 1, task.Hidden)
            .With("adc", free, free > 0)
            .With("pdo", Json.List(paid), paid.Count > 0)
            .With("pdp", Json.List(prices), priced.Count > 0);
    }
}

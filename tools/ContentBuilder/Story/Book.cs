/*
 * Reads the story sources into tasks, spawns and scenes, which BookWriter turns into JSON. The
 * constructor does the whole reading: it indexes the slots by task first, because ReadTask looks
 * them up, then hands each unindented line to Read. The order of the files matters, as the current
 * day and the latest visible task carry over from line to line and from file to file. Script lines
 * are only collected here and compiled later.
 */
using System.Text.Json.Nodes;
using Brindlewick.ContentBuilder.House;
using Brindlewick.ContentBuilder.Sources;

namespace Brindlewick.ContentBuilder.Story;

public sealed record ItemAmount(string Id, int Amount)
{
    public JsonObject ToJson() => new() { ["m"] = Id, ["a"] = Amount };
}

public sealed class StoryTask(SourceLine source, Slot slot, int day)
{
    public SourceLine Source { get; } = source;
    public Slot Slot { get; } = slot;
    public int Id => Slot.Task;
    public int Day { get; } = day;
    public string Title => Source.Rest(2);
    public List<ItemAmount> Needs { get; } = [];
    public List<ItemAmount> Prizes { get; } = [];
    public List<int> After { get; set; } = [];

    /// <summary>It names no task to come after, and so follows the one written before it.</summary>
    public bool FollowsWrittenOrder { get; set; } = true;
    public List<SourceLine> Script { get; } = [];
    public int Level { get; set; }
    public int Coins { get; set; }
    public int Crystals { get; set; }
    public (int Number, int Total)? Part { get; set; }
    public bool Hidden { get; set; }

    /// <summary>The price in coins of the first paid variant; each further one costs half as much again.</summary>
    public int DecorPrice { get; set; } = 400;
}

/// <summary>Where a character is found from a day on, once a task is done and, for a visitor, until another is.</summary>
public sealed record Spawn(SourceLine Source, int Day, string Character, string Place, int AfterTask, int UntilTask);

/// <summary>A task book as its ".story" sources tell it; content/story/README.md describes the format.</summary>
public sealed class Book
{
    private readonly ILookup<int, Slot> slots;
    private int day = 1;

    public Book(IEnumerable<string> files, IEnumerable<Slot> slots)
    {
        this.slots = slots.ToLookup(slot => slot.Task);
        foreach (var line in files.SelectMany(SourceLine.Read))
            Read(line);
    }

    /// <summary>The name of a room episode; the main book has none.</summary>
    public string Title { get; private set; } = "";

    /// <summary>
    /// One task in a holiday slot is enough to make the whole book a holiday.
    /// </summary>
    public bool IsHoliday => Tasks.Exists(task => task.Slot.IsHoliday);

    public List<StoryTask> Tasks { get; } = [];
    public List<Spawn> Spawns { get; } = [];

    /// <summary>Scripts that the game starts by name and that finish no task.</summary>
    public List<SourceLine> Scenes { get; } = [];

    private void Read(SourceLine line)
    {
        switch (line[0])
        {
            case "title":
                Title = line.Rest(1);
                break;
            case "day":
                day = line.Integer(1);
                break;
            case "spawn":
                // 0 stands for no task, and BookWriter writes no end for a spawn whose UntilTask
                // is 0.
                Spawns.Add(
                    new(line, day, line[1], line[2], line.IntegerOption("after") ?? 0, line.IntegerOption("until") ?? 0)
                );
                break;
            case "scene":
                Scenes.Add(line);
                break;
            case "task":
                Tasks.Add(ReadTask(line));
                break;
            default:
                throw line.Error($"unknown line '{line[0]}'");
        }
    }

    private StoryTask ReadTask(SourceLine head)
    {
        // The lookup gives an empty sequence for an unknown number instead of throwing, so the
        // null from FirstOrDefault becomes an error at the task's line. Of several slots for one
        // task the first is taken.
        var slot =
            slots[head.Integer(1)].FirstOrDefault() ?? throw head.Error($"no room has a slot for task {head[1]}");
        // By default a task comes after the latest one that is not hidden: with 5, a hidden 6 and
        // then 7, task 7 waits for 5. The first task gets an empty list.
        var task = new StoryTask(head, slot, day)
        {
            After = [.. Tasks.Where(other => !other.Hidden).TakeLast(1).Select(other => other.Id)],
        };
        foreach (var line in head.Children)
        {
            switch (line[0])
            {
                case "needs":
                    task.Needs.AddRange(Items(line));
                    break;
                case "prize":
                    task.Prizes.AddRange(Items(line));
                    break;
                case "after":
                    // Replaces the default, so a bare "after" leaves the task with nothing to wait
                    // for.
                    task.After = [.. line.Words.Skip(1).Select(line.Integer)];
                    task.FollowsWrittenOrder = false;
                    break;
                case "level":
                    task.Level = line.Integer(1);
                    break;
                case "part":
                    // "part 2 of 5" becomes (2, 5); word 2 only joins the numbers.
                    task.Part = (line.Integer(1), line.Integer(3));
                    break;
                case "decor-price":
                    task.DecorPrice = line.Integer(1);
                    break;
                case "coins":
                    task.Coins = line.Integer(1);
                    break;
                case "crystals":
                    task.Crystals = line.Integer(1);
                    break;
                // The later line wins: "hidden" clears an earlier "after", and an "after" below it
                // fills the list again.
                case "hidden":
                    (task.Hidden, task.After, task.FollowsWrittenOrder) = (true, [], false);
                    break;
                default:
                    // Words not known here are taken for script lines, so a misspelt setting comes
                    // to light only when Script compiles the task.
                    task.Script.Add(line);
                    break;
            }
        }
        return task;
    }

    /// <summary>
    /// Commas part the items: "needs tool:3 x2, tool:5" gives two of tool:3 and one of tool:5. Rest
    /// joins the words with single spaces, so extra spaces in the source do not upset the split.
    /// </summary>
    private static IEnumerable<ItemAmount> Items(SourceLine line) =>
        line.Rest(1)
            .Split(',', StringSplitOptions.TrimEntries)
            .Select(item =>
                item.Split(' ') switch
                {
                    [var id] => new ItemAmount(id, 1),
                    [var id, ['x', .. var amount]] => new ItemAmount(id, line.Integer(amount)),
                    _ => throw line.Error($"'{item}' is not an item such as 'tool:3' or 'tool:3 x2'"),
                }
            );
}

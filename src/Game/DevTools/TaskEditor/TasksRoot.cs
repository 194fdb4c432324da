using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks.Book;

namespace Brindlewick.Game.DevTools.TaskEditor;

// The components with which a task book is laid out in the editing scene; the game reads the book's resource instead.

public sealed class TasksRoot : Component
{
    public string saveToFile { get; set; } = "";
    public Node? spritesDictionary { get; set; }
}

public sealed class TasksDay : Component
{
    public int dayId { get; set; }
    public Sprite? dayIcon { get; set; }
    public List<SerTaskSpawningPoint> spawningPoints { get; } = [];
    public List<MergeItemQuantity> prizeItems { get; } = [];
    public bool isDebug { get; set; }
    public bool isBackendDone { get; set; }
}

/// <summary>Holds the scripted scenes that belong to no day.</summary>
public sealed class CustomDay : Component;

public sealed class TasksOneCustomTask : Component
{
    public string taskId { get; set; } = "";
    public List<SerTaskAction> actions { get; } = [];
}

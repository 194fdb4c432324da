using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Tasks;

public enum TaskType
{
    MainTask = 0,
    DailyTask = 1,
    DailyTimerTask = 2,
    TournamentTask = 3,
    DailyVideoTask = 4,
    TrainTask = 5,
    ChampionsTournamentTask = 6,
}

/// <summary>The kind of row that the task pop-up builds for a task.</summary>
public enum TaskRowTemplate
{
    OneItem,
    Room,
    Daily,
    DailyTimer,
    DailyVideo,
    Tournament,
    ChampionsTournament,
}

/// <summary>
/// One task of any kind: a step of the story, a daily task, a train, a tournament task. Only the story's have parts, a
/// level and a script.
/// </summary>
public interface ITask
{
    bool isRoomTask => false;
    int taskId { get; }

    /// <summary>The id under which the task pop-up remembers the row.</summary>
    int taskPopUpId { get; }
    string title { get; }

    /// <summary>What finishing takes from the board.</summary>
    List<MergeItemQuantity> mergeItems { get; }

    /// <summary>What finishing pays.</summary>
    List<MergeItemQuantity> prizeItems { get; }
    int minExperienceLevel => 0;
    bool isMultiPart => false;
    int totalParts => 1;
    int doneParts => 0;
    bool hasUnlockAnimation => false;

    /// <summary>Finishing plays the task's script on a map scene.</summary>
    bool hasWorldMapAnimation => false;
    string analyticsName { get; }
    string analyticsInternalId { get; }
    string analyticsType { get; }
    string analyticsTaskOrder { get; }
    string toastIfCanNotFinishTask { get; }

    TaskType getTaskType();
    TaskRowTemplate getTaskPopUpRowTemplate();
    int getTaskPopUpPriority(bool canFinish);
}

/// <summary>A task that is shown on the map.</summary>
public interface IMapTask : ITask
{
    /// <summary>The decor slot that the task changes.</summary>
    string? groupId { get; set; }
}

using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Social.Requests;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.World.Map;

namespace Brindlewick.Game.Social.BuiltIn;

/// <summary>Fennick, the friend whom the game itself plays: at the top level, in a house at the story's end.</summary>
public sealed class SuperPlayer : PlayerShort
{
    public const string SUPER_FRIEND_ID = "00000000-0000-0000-0000-000000000001";

    public SuperPlayer()
    {
        fullId = SUPER_FRIEND_ID;
        profile = new() { nickname = LazyTranslation._("Fennick"), avatar = 9 };
        experienceInfo = new() { level = ExperienceLevels.Instance.levelsCount };
        worlds.getOrCreateWorld("main").setCompletedTask(finishStory(WorldHolder.Instance.tasks));
        string ownId = Api.player.fullId;
        requestFromSuperFriend = new()
        {
            fromId = ownId,
            requestId = ownId,
            requestType = RequestData.SEND_ENERGY,
            profile = profile,
        };
    }

    /// <summary>His gift among the messages. It bears the player's own id, and no date, so that it comes first.</summary>
    public RequestInfo requestFromSuperFriend { get; }

    private static List<CompletedTask> finishStory(SerAllTasks book)
    {
        var done = TasksGeneralUtilities.getCompletedTasks(book, book.days[^1].tasks[^1], include_last: true);
        foreach (var task in done)
            task.serverId = book.getTaskById(task.taskId)?.serverIds.LastOrDefault()?.serverId ?? task.serverId;
        return done;
    }
}

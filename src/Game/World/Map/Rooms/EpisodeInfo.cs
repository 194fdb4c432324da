using Brindlewick.Game.Tasks.Book;

namespace Brindlewick.Game.World.Map.Rooms;

/// <summary>A loaded room episode: its task book and its untouched room.</summary>
public sealed record EpisodeInfo(EpisodePackage package, SerAllTasks tasks, SerRoom room)
{
    /// <summary>The ids of room tasks start here, clear of the story's.</summary>
    public const int ROOM_TASKS_ID_OFFSET = 100000;

    public string episodeId => package.id;

    public static EpisodeInfo create(EpisodePackage package) =>
        new(package, WorldHolder.read<SerAllTasks>(package.tasksJson), WorldHolder.read<SerRoom>(package.roomJson));

    public static async Task<EpisodeInfo> createAsync(EpisodePackage package) =>
        new(
            package,
            await WorldHolder.readRequired<SerAllTasks>(package.tasksJson),
            await WorldHolder.readRequired<SerRoom>(package.roomJson)
        );
}

/// <summary>The state of each decor slot of a room.</summary>
public sealed record EpisodeState(Dictionary<string, string> worldState);

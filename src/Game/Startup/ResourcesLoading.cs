using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.Rooms;
using Brindlewick.Game.World.Pets;
using static Brindlewick.Game.Startup.LoadingTasks.LoadingTaskV2;

namespace Brindlewick.Game.Startup;

/// <summary>Reads the map, the rooms and the pets, once a process.</summary>
public static class ResourcesLoading
{
    private const string ROOM_CONTENT = "WorldGameContent";

    public static readonly LoadingRequirement loadingRequirement = new("ResourcesLoading");

    public static bool isResourcesReady { get; private set; }

    /// <summary>
    /// Starts reading the records of the loading on workers at once: the map alone takes longer than all that comes
    /// before its step, and the login waits for it. The steps keep their order and take what was read.
    /// </summary>
    /// <remarks>
    /// Not in a run without a window, whose host holds its clock while a worker is out: there it would win nothing and
    /// only move the frames on which the loading ends, and with them what a seeded run meets.
    /// </remarks>
    public static void readAhead()
    {
        if (isResourcesReady || !Renderer.IsInUse)
            return;
        JsonResource.readAheadOnWorker<RoomGameContent>(WorldHolder.pathOf(ROOM_CONTENT));
        WorldHolder.Instance.readAhead();
        AnimalModificationRules.readAhead();
        _ = WorldHerosController.readAhead();
    }

    public static ILoadingTaskV2 getResourcesLoadingTask() => createDelayed(createResourcesTask);

    private static ILoadingTaskV2 createResourcesTask() =>
        isResourcesReady
            ? empty()
            : new LoadingTaskListV2("ResourcesLoading")
            {
                { create("loadGameContent", loadGameContent), 40 },
                { WorldHolder.Instance.getLoadingTask(), 25 },
                { RoomHolder.Instance.getLoadingTask(), 25 },
                { AnimalModificationRules.Instance.getLoadingTask(), 18 },
                { createFromCallback("finishResourcesLoading", finishResourcesLoading), 1 },
                { finish(loadingRequirement), 1 },
            };

    private static void finishResourcesLoading()
    {
        isResourcesReady = true;
        JsonResource.forgetReadAhead();
    }

    private static async Task loadGameContent()
    {
        RoomGameContent.Instance =
            await JsonResource.readResourceFromFileMultiThreaded<RoomGameContent>(WorldHolder.pathOf(ROOM_CONTENT))
            ?? throw new InvalidDataException($"Can't load {ROOM_CONTENT}");
        // Each episode reads its two files one after the other, a frame apart.
        if (Renderer.IsInUse)
            RoomHolder.Instance.readAhead();
    }
}

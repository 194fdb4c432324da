/*
 * Builds one ordered cache of loaded episodes from the packages in RoomGameContent and answers
 * lookups from it. The cache is filled either by the loading task, which awaits the packages'
 * loads together, or by loadWorld, which loads them one after another before it returns; both end
 * in buildEpisodesCache. RoomGameContent must be read before either, and until the cache is filled
 * a lookup by id gives null.
 */
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;

namespace Brindlewick.Game.World.Map.Rooms;

/// <summary>Loads the room episodes once and finds them by id.</summary>
public sealed class RoomHolder : Singleton<RoomHolder>
{
    private readonly OrderedDictionary<string, EpisodeInfo> episodesDictionary = [];

    /// <summary>In the order of their packages; empty until loaded.</summary>
    public IReadOnlyList<EpisodeInfo> episodes => episodesDictionary.Values;
    public IReadOnlyList<string> episodesIds => episodesDictionary.Keys;

    private static List<EpisodePackage> packages => RoomGameContent.Instance.episodesPackage.episodes;

    public ILoadingTaskV2 getLoadingTask() => LoadingTaskV2.createDelayed(loadProductionWorldAsync);

    private ILoadingTaskV2 loadProductionWorldAsync() =>
        LoadingTaskV2.create(
            "WorldHolder",
            [LoadingTaskV2.makeParallel(LoadingTaskV2.create("Episodes", readEpisodesAsync))]
        );

    /// <summary>Starts reading the episodes' books and rooms side by side, ahead of the loading task that takes them.</summary>
    public void readAhead()
    {
        // A package that already holds its info is skipped, because loading it would not read the
        // JSON again.
        foreach (var package in packages.Where(package => package.episodeInfo == null))
        {
            JsonResource.readAheadOnWorker<SerAllTasks>(WorldHolder.pathOf(package.tasksJson));
            JsonResource.readAheadOnWorker<SerRoom>(WorldHolder.pathOf(package.roomJson));
        }
    }

    /// <summary>
    /// Task.WhenAll gives its results in the order of the packages, not of completion, so the
    /// episodes keep their listed order.
    /// </summary>
    private async Task readEpisodesAsync() =>
        buildEpisodesCache(await Task.WhenAll(packages.Select(package => package.loadEpisodeInfo())));

    public void loadWorld()
    {
        // A filled cache is left as it is; buildEpisodesCache replaces it.
        if (episodes.Count == 0)
            buildEpisodesCache(packages.Select(package => package.getOrLoadEpisodeInfo()));
    }

    public void buildEpisodesCache(IEnumerable<EpisodeInfo> loaded)
    {
        // The old entries go first, so if an episode is rejected the cache holds only those added
        // before it.
        episodesDictionary.Clear();
        foreach (var episode in loaded)
        {
            if (episode.episodeId.Length == 0)
                throw new InvalidDataException("Episode has empty ID");
            if (!episodesDictionary.TryAdd(episode.episodeId, episode))
                throw new InvalidDataException($"Multiple episodes with id {episode.episodeId}");
        }
    }

    public EpisodeInfo? getEpisodeById(string? id) => id == null ? null : episodesDictionary.GetValueOrDefault(id);

    public SerCustomTask? getCustomTask(string episodeId, string taskId) =>
        getEpisodeById(episodeId)?.tasks.getCustomTaskById(taskId);

    public EpisodeState getWorldState(EpisodeInfo episodeInfo, WorldTaskController controller) =>
        new(WorldHolder.getWorldState(episodeInfo.tasks, controller.world.tasks));
}

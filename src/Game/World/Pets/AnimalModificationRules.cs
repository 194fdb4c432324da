using Brindlewick.Game.World.Map;

namespace Brindlewick.Game.World.Pets;

/// <summary>Holds the pets and their wardrobes for the life of the process.</summary>
public sealed class AnimalModificationRules : Singleton<AnimalModificationRules>
{
    private const string FILE_NAME = "animals";

    private SerAllAnimals? rulesObject;

    /// <summary>Read on the spot when the loading screen has not read them yet.</summary>
    public SerAllAnimals rules => rulesObject ?? load();

    public SerAllAnimals load() => rulesObject = WorldHolder.read<SerAllAnimals>(FILE_NAME);

    /// <summary>Starts reading what the loading task reads, so that the reading goes on while the game starts.</summary>
    public static void readAhead() => JsonResource.readAheadOnWorker<SerAllAnimals>(WorldHolder.pathOf(FILE_NAME));

    public ILoadingTaskV2 getLoadingTask() => LoadingTaskV2.create("AnimalModifications", loadAsync);

    private async Task loadAsync(ILoadingTaskContext context) =>
        rulesObject = await WorldHolder.readRequired<SerAllAnimals>(FILE_NAME, context.getPercentsCallback());
}

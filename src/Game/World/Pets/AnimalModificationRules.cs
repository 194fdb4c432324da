namespace Brindlewick.Game.World.Pets;

// UNBUILT: pets
public static class AnimalModificationRules
{
    public static ILoadingTaskV2 getLoadingTask() => LoadingTaskV2.empty();
}

namespace Brindlewick.Game.Startup;

// UNBUILT: start-up
public static class EverySceneLoading
{
    public static ILoadingTaskV2 getEverySceneLoadingTask(string name) => LoadingTaskV2.empty();

    public static string getPopUpId(string name) => name;
}

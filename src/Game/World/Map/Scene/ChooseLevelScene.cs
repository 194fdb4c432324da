namespace Brindlewick.Game.World.Map.Scene;

// UNBUILT: world scene
public abstract class ChooseLevelScene : GameScene
{
    public static void openScene(Params? args = null, ILoadingTaskV2? additionalTask = null) { }

    public static ILoadingTaskV2 getLoadingTask(Params? args = null) => LoadingTaskV2.empty();

    public sealed class Params
    {
        public bool openFriendsPopUp { get; init; }
        public WorldRenderingParams? worldRenderingParams { get; init; }
        public Action<ChooseLevelScene>? customRoute { get; init; }
        public bool startWithHiddenUI { get; init; }
    }
}

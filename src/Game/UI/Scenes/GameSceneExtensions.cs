using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.UI.Scenes;

public static class GameSceneExtensions
{
    /// <summary>Freezes the scene's counters, if it has any, while a reward flies to them.</summary>
    public static void blockAutoUpdate(this GameScene? scene) =>
        (scene as IScenePrizeDestinations)?.topPanelPrizeDestinations.blockAutoUpdate();

    public static void unblockAutoUpdate(this GameScene? scene) =>
        (scene as IScenePrizeDestinations)?.topPanelPrizeDestinations.unblockAutoUpdate();
}

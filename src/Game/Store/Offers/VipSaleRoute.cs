/*
 * Accepts a scene and its merge runner and changes neither.
 */
using Brindlewick.Game.Merge.Logic.Runner;

namespace Brindlewick.Game.Store.Offers;

// UNBUILT: timed offers
public static class VipSaleRoute
{
    public static void registerOnLevelScene(GameScene scene, MergeGameRunner runner) { }
}

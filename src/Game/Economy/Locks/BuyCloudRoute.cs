using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Economy.Locks;

// UNBUILT: buying clouds
public static class BuyCloudRoute
{
    public static void startRoute(GameScene scene, TableCloudInfo cloud, CallbackSuccess callback) => callback(false);
}

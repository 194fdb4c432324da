using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

// UNBUILT: the wheel
public static class DailyBonusRoute
{
    public static void miniRouteAutoOpenPopUp(GameScene scene, MiniRouteParams args, CallbackVoid callback) =>
        callback();

    public static void miniRouteDefault(ChooseLevelScene scene) { }
}

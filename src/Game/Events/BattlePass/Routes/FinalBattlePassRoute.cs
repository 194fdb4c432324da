/*
 * Announces the end of a season and stops the pass from the pop-up's continuation; with no active
 * pass, or with time still left, it opens nothing and calls back at once.
 */
using Brindlewick.Game.Events.BattlePass.PopUps;

namespace Brindlewick.Game.Events.BattlePass.Routes;

public static class FinalBattlePassRoute
{
    public static void tryToStartRoute(GameScene scene, CallbackVoid callback)
    {
        var manager = BattlePassManager.Instance;
        if (manager.getActiveBattlePassEvent() is not { } pass || !manager.isBattlePassTimeEnded())
        {
            callback();
            return;
        }
        FinalBattlePassPopUp.createPopUp(
            scene,
            pass,
            () =>
            {
                callback();
                manager.stopBattlePass(pass);
            }
        );
    }
}

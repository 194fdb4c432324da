/*
 * Invokes the callback immediately, whatever the scene or inBattlePass says.
 */
namespace Brindlewick.Game.Events.BattlePass;

// UNBUILT: season pass
public static class BattlePassRoyaleTicketRoute
{
    public static void startRoute(GameScene scene, CallbackVoid callback, bool inBattlePass) => callback();
}

using Brindlewick.Game.Tasks.Decor;

namespace Brindlewick.Game.Events.Holiday;

// UNBUILT: the holiday event
public static class BuyHolidayDecorRoute
{
    public static void startBuyDecor(GameScene scene, ChooseDecorPopUp.Params args, CallbackVoid callback) =>
        callback();
}

using Brindlewick.Game.Tasks.Decor;

namespace Brindlewick.Game.Events.Holiday;

// UNBUILT: the holiday event
public static class ChooseBoughtHolidayDecorRoute
{
    public static void startChooseBoughtDecor(GameScene scene, ChooseDecorPopUp.Params args, CallbackVoid callback) =>
        callback();
}

/*
 * Opens the bank's window for its pay-out and finishes the event on signalOnClose, before the
 * callback runs; if the window is refused, only the callback runs.
 */
namespace Brindlewick.Game.Events.Piggy.Screens;

/// <summary>Pays out a bank that has been bought.</summary>
public static class PiggyEventFinishRoute
{
    public static void startRoute(CallbackVoid callback)
    {
        var piggy = PiggyEventManager.Instance;
        PiggyEventPopUp.createPopUp(
            piggy.getCurrentPaymentId(),
            popUp =>
                popUp.signalOnClose.AddListener(() =>
                {
                    piggy.finishPiggyEvent();
                    callback();
                }),
            onRefused: callback
        );
    }
}

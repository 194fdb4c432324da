namespace Brindlewick.Game.Store.Widgets;

/// <summary>Asks the player to think again before leaving an offer. Closing it counts as no.</summary>
public static class SureOfferPopUp
{
    public static void create(GameScene scene, CallbackVoid? onYes, CallbackVoid? onNo, string title, string message) =>
        MessagePopUp.createPopUp(
            scene,
            "SureOfferPopUp",
            new MessagePopUp.Params
            {
                title = title,
                message = message,
                onYes = onYes,
                onNo = onNo,
                onClose = onNo,
            }
        );
}

/*
 * Opens a message window titled "Purchase success!" through MessagePopUp, handing it on_close both
 * as the close handler and as the button handler.
 */
namespace Brindlewick.Game.Economy.Payments.Screens;

public static class TransactionProcessingPopUp
{
    public static void create(GameScene parent, CallbackVoid? on_close, PopUp.Callback<MessagePopUp>? callback) =>
        MessagePopUp.createPopUp(
            parent,
            "TransactionProcessingPopUp",
            new MessagePopUp.Params
            {
                title = Translation._("Purchase success!"),
                onClose = on_close,
                onButtonClick = on_close,
            },
            callback
        );
}

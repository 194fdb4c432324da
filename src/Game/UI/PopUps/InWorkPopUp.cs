/*
 * Opens the "InWorkPopUp" message with a title of its own, and gives on_close to both the close
 * and the button, so either way out reaches the caller.
 */
namespace Brindlewick.Game.UI.PopUps;

public static class InWorkPopUp
{
    public static void create(
        GameScene parent,
        CallbackVoid? on_close,
        PopUp.Callback<MessagePopUp>? callback = null
    ) =>
        MessagePopUp.createPopUp(
            parent,
            "InWorkPopUp",
            new()
            {
                title = Translation._("In process"),
                onClose = on_close,
                onButtonClick = on_close,
            },
            callback
        );
}

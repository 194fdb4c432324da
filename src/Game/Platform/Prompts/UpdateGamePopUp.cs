/*
 * Builds the "Update Game" pop-up and leaves the effect of both choices to the callbacks;
 * UpdateGameRoute passes one that opens the store and then continues.
 */
namespace Brindlewick.Game.Platform.Prompts;

public static class UpdateGamePopUp
{
    public static void create(
        GameScene parent,
        CallbackVoid? onClose,
        CallbackVoid? onUpdateClick,
        PopUp.Callback<MessagePopUp>? callback = null
    ) =>
        MessagePopUp.createPopUp(
            parent,
            "UpdateGamePopUp",
            new()
            {
                title = Translation._("Update Game"),
                buttonTitle = Translation._("Update"),
                onClose = onClose,
                onButtonClick = onUpdateClick,
            },
            callback
        );
}

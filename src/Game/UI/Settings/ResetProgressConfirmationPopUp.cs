/*
 * Asks before an account is deleted; on_no is given for both No and closing, so that leaving the
 * dialogue counts as a refusal.
 */
namespace Brindlewick.Game.UI.Settings;

public static class ResetProgressConfirmationPopUp
{
    public static void create(GameScene parent, CallbackVoid? on_yes, CallbackVoid? on_no) =>
        MessagePopUp.createPopUp(
            parent,
            "ResetProgressConfirmationPopUp",
            new()
            {
                title = Translation._("Delete Account"),
                onYes = on_yes,
                onNo = on_no,
                onClose = on_no,
            }
        );
}

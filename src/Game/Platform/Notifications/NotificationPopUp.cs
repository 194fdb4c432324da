/*
 * Asks the player about notifications in a message pop-up, where closing it runs the same callback
 * as answering no.
 */
namespace Brindlewick.Game.Platform.Notifications;

public static class NotificationPopUp
{
    public static void create(GameScene parent, CallbackVoid? on_yes, CallbackVoid? on_no) =>
        MessagePopUp.createPopUp(
            parent,
            "NotificationPopUp",
            new()
            {
                title = Translation._("Notifications"),
                onYes = on_yes,
                onNo = on_no,
                onClose = on_no,
            }
        );
}

/*
 * Only asks, and deletes nothing itself: Yes answers true, No and closing the pop-up both answer
 * false, and the caller acts on the answer.
 */
namespace Brindlewick.Game.Social.Visit;

public static class DeleteFriendRoute
{
    /// <param name="callback">Hears whether the player is sure.</param>
    public static void startRoute(GameScene scene, CallbackSuccess callback) =>
        MessagePopUp.createPopUp(
            scene,
            "DeleteFriendPopUp",
            new()
            {
                title = Translation._("Remove friend"),
                onYes = () => callback(true),
                onNo = () => callback(false),
                onClose = () => callback(false),
            }
        );
}

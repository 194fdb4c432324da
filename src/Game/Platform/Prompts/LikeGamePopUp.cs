/*
 * Builds the "Like us" pop-up and keeps two lasting flags, shown and liked, that LikeMiniRoute
 * checks before it asks. Opening the pop-up sets neither flag; the caller has to mark them.
 */
namespace Brindlewick.Game.Platform.Prompts;

public static class LikeGamePopUp
{
    private const string STORAGE_LIKE_SHOWN = "like.shown";
    private const string STORAGE_LIKE_LIKED = "like.liked";

    /// <summary>
    /// Refusing and closing both run on_close, so the caller cannot tell them apart.
    /// </summary>
    public static void create(
        GameScene parent,
        CallbackVoid? on_close,
        CallbackVoid? on_like_click,
        PopUp.Callback<MessagePopUp>? callback = null
    ) =>
        MessagePopUp.createPopUp(
            parent,
            "LikeGamePopUp",
            new()
            {
                title = Translation._("Like us"),
                onClose = on_close,
                onNo = on_close,
                onYes = on_like_click,
            },
            callback
        );

    public static void markLiked() => KeyValue.writeInt(STORAGE_LIKE_LIKED, 1);

    public static void markShown() => KeyValue.writeInt(STORAGE_LIKE_SHOWN, 1);

    /// <summary>
    /// A key that was never written reads as 0, hence false.
    /// </summary>
    public static bool isLiked() => KeyValue.readInt(STORAGE_LIKE_LIKED, 0) > 0;

    public static bool isShown() => KeyValue.readInt(STORAGE_LIKE_SHOWN, 0) > 0;
}

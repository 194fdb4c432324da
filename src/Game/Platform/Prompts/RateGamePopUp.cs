/*
 * Builds the "Rate the game" pop-up and stores what RateMiniRoute needs to space out its
 * questions: the launch of the last one and whether the player chose to rate. The caller does the
 * marking.
 */
using Brindlewick.Game.Analytics;

namespace Brindlewick.Game.Platform.Prompts;

public static class RateGamePopUp
{
    /// <summary>
    /// Holds a launch number, not a flag: shown at launch 12, it stores 12, and RateMiniRoute
    /// counts the launches since then.
    /// </summary>
    private const string STORAGE_LIKE_SHOWN = "rate.shown";
    private const string STORAGE_LIKE_LIKED = "rate.liked";

    public static void create(
        GameScene parent,
        CallbackVoid? on_close,
        CallbackVoid? on_rate_click,
        PopUp.Callback<MessagePopUp>? callback = null
    ) =>
        MessagePopUp.createPopUp(
            parent,
            "RateGamePopUp",
            new()
            {
                title = Translation._("Rate the game"),
                buttonTitle = Translation._("Rate"),
                onClose = on_close,
                onButtonClick = on_rate_click,
            },
            callback
        );

    public static void markRated() => KeyValue.writeInt(STORAGE_LIKE_LIKED, 1);

    public static bool isRated() => KeyValue.readInt(STORAGE_LIKE_LIKED, 0) > 0;

    // 0 stands for "never shown".
    public static void markShown() =>
        KeyValue.writeInt(STORAGE_LIKE_SHOWN, Math.Max(1, SessionManager.getPlayerLaunches()));

    public static int getLastShownLaunch() => KeyValue.readInt(STORAGE_LIKE_SHOWN, 0);
}

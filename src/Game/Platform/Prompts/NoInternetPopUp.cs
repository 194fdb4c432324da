/*
 * Shows an "Error" pop-up in two forms, one whose button retries and one whose button only
 * dismisses. Both go through the private create, which fixes the title and the layout.
 */
namespace Brindlewick.Game.Platform.Prompts;

public static class NoInternetPopUp
{
    public static void createWithRetry(
        GameScene parent,
        CallbackVoid? on_retry,
        CallbackVoid? on_close,
        PopUp.Callback<MessagePopUp>? callback = null
    ) => create(parent, Translation._("Retry"), on_retry, on_close, callback);

    /// <summary>
    /// The button and the closing share one callback, so "OK" has the same effect as closing.
    /// </summary>
    public static void createWithCancel(
        GameScene parent,
        CallbackVoid? on_close,
        PopUp.Callback<MessagePopUp>? callback = null
    ) => create(parent, Translation._("OK"), on_close, on_close, callback);

    /// <summary>
    /// Expects a buttonTitle that is already translated; only the title is translated here.
    /// </summary>
    private static void create(
        GameScene parent,
        string buttonTitle,
        CallbackVoid? onButtonClick,
        CallbackVoid? onClose,
        PopUp.Callback<MessagePopUp>? callback
    ) =>
        MessagePopUp.createPopUp(
            parent,
            "NoInternetPopUp",
            new()
            {
                title = Translation._("Error"),
                buttonTitle = buttonTitle,
                onButtonClick = onButtonClick,
                onClose = onClose,
            },
            callback
        );
}

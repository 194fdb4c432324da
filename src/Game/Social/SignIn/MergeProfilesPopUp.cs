/*
 * Shows two profiles side by side and reports the one whose Load button is pressed. createPopUp
 * opens the pop-up, fills both cards through init and then hands it to the caller's callback,
 * where listeners can be attached. A click on either card comes to onLoadClick, which passes the
 * profile on and hides the pop-up.
 */
namespace Brindlewick.Game.Social.SignIn;

/// <summary>A sign-in has found a second profile: the player picks the one to go on with. Closing picks neither.</summary>
public sealed class MergeProfilesPopUp : PopUp
{
    public readonly Signal<MergeProfileDiff> signalOnLoadClick = new();

    private readonly MergeProfileInfoViewer currentPlayer = new(Theme.heading("This device", 40), "settings/device");
    private readonly MergeProfileInfoViewer previousPlayer = new(
        Theme.heading("Your account", 40),
        "loading/cloud-save"
    );

    public static void createPopUp(
        GameScene parent,
        MergeProfileResult args,
        Callback<MergeProfilesPopUp>? callback,
        CallbackVoid? onRefused = null
    ) =>
        openPopUp<MergeProfilesPopUp>(
            parent,
            "MergeProfilesPopUp",
            popUp =>
            {
                popUp.init(args);
                callback?.Invoke(popUp);
            },
            onRefused
        );

    protected override Widget layout() =>
        frame(
            PopUpSize.MiddleRectangle,
            new Column(gap: 32)
            {
                Theme
                    .body("We have found two saved games. Which one would you like to keep?", maxWidth: 820)
                    .Padded(new Insets(0, 16, 0, 0)),
                new Row(gap: 28) { currentPlayer.Named("current"), previousPlayer.Named("previous") },
            },
            title: "Attention"
        );

    private void init(MergeProfileResult args)
    {
        // A side missing from the result is shown as a new MergeProfileDiff, with zero figures and
        // no player id.
        currentPlayer.init(args.currentPlayer ?? new());
        previousPlayer.init(args.previousPlayer ?? new());
        currentPlayer.signalOnLoadClick.AddListener(onLoadClick);
        previousPlayer.signalOnLoadClick.AddListener(onLoadClick);
    }

    private void onLoadClick(MergeProfileDiff chosen)
    {
        // The choice goes out before hide, because the merge route takes the close signal as no
        // choice, and that answer must not come first.
        signalOnLoadClick.Invoke(chosen);
        hide();
    }
}

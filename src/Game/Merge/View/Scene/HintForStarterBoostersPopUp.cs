/*
 * Shows one booster with its picture and description and reports the player's choice through
 * signals supplied by the caller. The use button first emits the caller's use signal and then
 * hides the pop-up, and closing emits the caller's close signal. This class does not apply the
 * booster.
 */
using Brindlewick.Game.Economy.Boosters;

namespace Brindlewick.Game.Merge.View.Scene;

/// <summary>Recommends a booster.</summary>
public sealed class HintForStarterBoostersPopUp(HintForStarterBoostersPopUp.Params args) : PopUp
{
    public sealed record Params(Booster recommendedBooster, SignalVoid? signalOnUseBooster, SignalVoid? signalOnClose);

    public static void createPopUp(GameScene scene, Params args, Callback<HintForStarterBoostersPopUp>? callback) =>
        openPopUp(scene, "HintForStarterBoostersPopUp", () => new HintForStarterBoostersPopUp(args), callback);

    protected override Widget layout()
    {
        var boosters = BoosterManager.Instance;
        var useButton = Theme.button("Use");
        // Added before hide, so that the caller hears of the choice before the pop-up starts to
        // go.
        useButton.signalOnClick.AddListener(() => emit(args.signalOnUseBooster));
        useButton.signalOnClick.AddListener(hide);
        signalOnClose.AddListener(() => emit(args.signalOnClose));
        return frame(
            PopUpSize.Small,
            new Column(gap: 28)
            {
                Theme.showcase(new Picture(boosters.getSpriteByBooster(args.recommendedBooster), 260)),
                Theme.heading("What a difficult level! This booster might help!", 42, maxLines: 2),
                Theme.body(boosters.getBoosterDescription(args.recommendedBooster).description),
                useButton,
            },
            "Advice"
        );
    }

    /// <summary>
    /// A missing signal is logged as an error but does not stop the pop-up from working, since the
    /// call is then skipped.
    /// </summary>
    private static void emit(SignalVoid? signal)
    {
        if (signal == null)
            Log.Error("Signal is null.");
        signal?.Invoke();
    }
}

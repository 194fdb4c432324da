/*
 * Asks whether to pay crystals to open a cloud before its level is reached. It neither spends nor
 * closes on a yes: BuyCloudRoute listens to signalOnBuy, hides the pop-up and reports the answer
 * to its caller.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.UI.Counters;

namespace Brindlewick.Game.Economy.Locks;

public sealed class BuyCloudPopUp(TableCloudInfo cloud) : PopUp
{
    private readonly ZiduzButton buttonYes = Theme.button("Yes", width: 360).Named("yes");
    private readonly CrystalsPriceLabel price = new(fontSize: 68);

    /// <summary>
    /// The bare click of the button, so a listener learns of the wish to buy and not of a finished
    /// purchase.
    /// </summary>
    public SignalVoid signalOnBuy => buttonYes.signalOnClick;

    public static void createPopUp(
        GameScene scene,
        TableCloudInfo cloud,
        Callback<BuyCloudPopUp>? callback,
        CallbackVoid? onRefused = null
    ) => openPopUp(scene, "BuyCloudPopUp", () => new BuyCloudPopUp(cloud), callback, onRefused);

    /// <summary>
    /// Reads the price once, when the pop-up wakes; a later change of price is not shown.
    /// </summary>
    protected override void Awake() => price.setPrice(ExperienceLockManager.Instance.getUnlockPrice(cloud));

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 28)
            {
                Theme.showcase(new Picture("economy/cloud", 400), size: 340),
                Theme
                    .body()
                    .With(label =>
                        label.text = Translation._(
                            "This cloud lifts by itself at level {level}. Blow it away now?",
                            ("level", cloud.level)
                        )
                    ),
                Theme.card(price.Padded(new Insets(40, 0)), padding: 16),
                buttonYes,
            },
            title: "More Room"
        );
}

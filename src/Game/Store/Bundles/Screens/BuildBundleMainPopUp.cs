/*
 * Shows an empty royal bundle with the sale's countdown and waits for a tap. The main button and
 * both slots lead to choose, which hides the pop-up and then raises chooseSignal, so whoever
 * opened it can go on to the chooser. When the sale's time runs out the pop-up is hidden without
 * that signal.
 */
using Brindlewick.Game.Store.Offers;
using Brindlewick.Game.Store.Offers.Widgets;

namespace Brindlewick.Game.Store.Bundles.Screens;

/// <summary>Announces the sale of the royal bundle, and leads to its chooser.</summary>
public sealed class BuildBundleMainPopUp(Sale sale, CustomBundleOffer offer) : PopUp
{
    /// <summary>The pop-up has hidden itself.</summary>
    public readonly SignalVoid chooseSignal = new();

    private readonly BundleContents contents = new(offer, size: 190);
    private readonly ZiduzButton mainButton = Theme.button("Choose", width: 380).Named("choose-bundle");
    private readonly BackwardTimer timer = new(Theme.amount(size: 38, hue: Hue.red));

    public static void createPopUp(
        GameScene scene,
        Sale sale,
        CustomBundleOffer offer,
        Callback<BuildBundleMainPopUp> callback,
        CallbackVoid onRefused
    ) => openPopUp(scene, "BuildBundleMainPopUp", () => new BuildBundleMainPopUp(sale, offer), callback, onRefused);

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 24)
            {
                new SaleBackground(SaleBackgroundState.BurgundyScene, "offers/royal-bundle", "Mayor").Holding(
                    Theme.tag(timer, Hue.red).On(Align.Bottom)
                ),
                Theme.body("Build your own bundle and get 30% more!").Padded(new Insets(0, 20, 0, 0)),
                Theme.card(contents).FillWidth(),
                mainButton,
            },
            title: "Royal Bundle"
        );

    protected override void Awake()
    {
        // The slot's index is dropped, because nothing is chosen here: either slot does the same
        // as the button.
        contents.signalOnSlotClick.AddListener(_ => choose());
        mainButton.signalOnClick.AddListener(choose);
        timer.startTimer(sale.endTime);
        timer.signalOnTimeUp.AddListener(hideInitiated);
    }

    private void choose()
    {
        // Taps can still arrive while the pop-up is hiding; without this check each would raise
        // chooseSignal again and could open a second chooser.
        if (hideStarted)
            return;
        hide();
        chooseSignal.Invoke();
    }
}

/*
 * Adds a purchase limit to the common shelf by switching between the bundle and a sold-out banner.
 * Each signal from grannyPurchaseSubject makes initPurchaseAllow read the purchases left again.
 * When none are left a countdown runs to the next device day, and its end raises the same signal.
 */
namespace Brindlewick.Game.Store.Bundles.Screens;

/// <summary>Granny's shelf, which closes for the day after three purchases.</summary>
public sealed class GrannyBundleStoreSection : BuildBundleStoreSectionBase
{
    private readonly ZiduzLabel purchaseCountLabel;
    private readonly BackwardTimer timer = new(Theme.heading(size: 38));
    private readonly Picture soldOut;

    public GrannyBundleStoreSection()
        : this(Theme.body(size: 34, maxLines: 1, maxWidth: 250)) { }

    /// <summary>
    /// The label is made before the base constructor runs, since it is both passed there as the
    /// note and kept here for updates.
    /// </summary>
    private GrannyBundleStoreSection(ZiduzLabel countLabel)
        : base(
            BundleType.Granny,
            Translation._("Granny's Shop"),
            Translation._("Reach Experience Level to shop at Granny's"),
            Hue.green,
            Shapes.greenCard,
            countLabel
        )
    {
        purchaseCountLabel = countLabel;
        mainButton.Name = "granny-bundle";
        soldOut = Add(
            banner(Shapes.card, new Picture(Icons.shop, 120), Theme.body("Come back tomorrow!", maxWidth: 400), timer)
        );
        soldOut.Active = false;
    }

    protected override void Awake()
    {
        base.Awake();
        // A locked shelf has no bundle to switch, so it neither subscribes nor starts the timer.
        if (isLocked())
            return;
        timer.signalOnTimeUp.AddListener(bundleManager.grannyPurchaseSubject.emit);
        bundleManager.grannyPurchaseSubject.subscribe(this.getContext(), initPurchaseAllow);
        // Emitted after subscribing, so that the count and the visible part are right from the
        // start.
        bundleManager.grannyPurchaseSubject.emit();
    }

    protected override void chooseClick()
    {
        // Reads the count at the moment of the tap, and does nothing once it has run out.
        if (bundleManager.grannyPurchasesLeft > 0)
            GrannyShopChosenPopUpRout.startRoute(GameScene.current, null, new CustomBundleParams());
    }

    private void initPurchaseAllow()
    {
        var left = bundleManager.grannyPurchasesLeft;
        unlockedSection?.Active = left > 0;
        soldOut.Active = left <= 0;
        purchaseCountLabel.text = $"{Translation._("Times left")} {left}";
        if (left <= 0)
            timer.startTimer(BackendTime.deviceNextDayTime);
    }
}

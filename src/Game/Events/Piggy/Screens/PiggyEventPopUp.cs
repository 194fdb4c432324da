/*
 * Shows the bank in the mode that the manager's state calls for when the window is made. Start
 * fills in the texts and connects the buttons; once the window is fully visible, due prizes are
 * given first and then a bought bank is paid out. The window doesn't buy anything: it raises
 * signalPurchasePiggyBankClick and hides, and the route that opened it does the rest.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Events.Piggy.Screens;

/// <summary>The bank. Opening it gives the free prizes that are due, and pays out a bank that has been bought.</summary>
public sealed partial class PiggyEventPopUp(PaymentProductId productId) : PopUp
{
    public enum Mode
    {
        InitialMode,
        CanBuyMode,
        FullMode,
        RewardMode,
        AdditionalMode,
        AdditionalRewardedMode,
        WaitingMode,
    }

    public readonly SignalVoid signalPurchasePiggyBankClick = new();

    /// <summary>
    /// Read once and kept. payOut changes the manager's state while the window is open, but the
    /// texts, the buttons and paysOut must stay with the mode it opened in.
    /// </summary>
    private readonly Mode mode = getCurrentMode();
    private PiggyPrizeInfoWidget? currentPiggyPrizeInfoWidget;

    /// <summary>
    /// payOut sends the crystals to the counter in the top panel.
    /// </summary>
    public override bool needsTopPanel => true;

    private static PiggyEventManager piggy => PiggyEventManager.Instance;

    private bool paysOut => mode is Mode.RewardMode or Mode.AdditionalRewardedMode;

    public static void createPopUp(
        PaymentProductId productId,
        Callback<PiggyEventPopUp> callback,
        CallbackVoid onRefused
    ) =>
        waitForRequestSlot()
            .Callback(() => openPopUp(GameScene.current, "PiggyEventPopUp", () => new(productId), callback, onRefused));

    /// <summary>
    /// The order of the tests decides. A pending reward wins even when no event is active, so that
    /// a paid bank is never passed over for WaitingMode. Full is tested before enough, so that a
    /// bank at its maximum gets FullMode and not CanBuyMode.
    /// </summary>
    public static Mode getCurrentMode()
    {
        bool additional = piggy.convertStepsToBuyout() == BuyoutType.AdditionalBuyout;
        if (piggy.hasValidPendingReward())
            return additional ? Mode.AdditionalRewardedMode : Mode.RewardMode;
        return !piggy.isPiggyEventActive() ? Mode.WaitingMode
            : additional ? Mode.AdditionalMode
            : piggy.hasMaximumPiggyCoins() ? Mode.FullMode
            : piggy.hasEnoughPiggyCoins() ? Mode.CanBuyMode
            : Mode.InitialMode;
    }

    // Closed any sooner, the flow would go on to the special offer with the bank still unpaid.
    public override bool tryToClose() => fullyVisible || !paysOut;

    protected override void Start()
    {
        stateLayout.setState(mode);
        showAmount(getCurCrystalsAmount());
        // Counts down to the end of a running event, or else to the start of the next one.
        timerLabel.startTimer(piggy.isPiggyEventActive() ? piggy.piggyEventEnd : piggy.getNextPiggyEventStart());
        purchaseButton.buttonText = ProductId.priceById(productId)?.ToString() ?? purchaseButton.buttonText;
        purchaseButton.signalOnClick.AddListener(onPurchaseClick);
        okButton.signalOnClick.AddListener(hideInitiated);
        // The index is the prize's place in the stage's eventRewards, which the manager uses as
        // well.
        foreach (var (index, goal) in piggyEventBar.prizesPositions.Index())
            goal.signalOnClick.AddListener(() => onSmallPrizeClick(goal, index));
    }

    protected override void onPopUpFullyVisible()
    {
        tryToGetAPrize();
        if (paysOut)
            payOut();
    }

    /// <summary>
    /// A special reward has an amount of its own; otherwise the bank's content counts.
    /// </summary>
    private static int getCurCrystalsAmount() =>
        piggy.isSpecialReward() ? piggy.getCrystalsAmountForSpecialOffer() : piggy.piggyCrystals.value;

    private void showAmount(int crystals) => coinsLabel.text = NumbersFormat.formatLongNumber(crystals);

    private void tryToGetAPrize()
    {
        // The scene is tested first, so without an active one the manager isn't asked and the
        // prizes stay due for a later opening.
        if (
            IScenePrizeDestinations.active is not { } scene
            || !piggy.tryToGetPrizeForCrystals(piggy.piggyCrystals.value, out var rewards)
        )
            return;
        foreach (int index in rewards.Keys)
        {
            piggy.giveReward(index);
            piggyEventBar.prizesPositions[index].changeGoalState(claimed: true);
        }
        var chests = rewards.Keys.Select(index => piggyEventBar.prizesPositions[index].itemSprite).ToList();
        // The prizes have been given by now; with no destination only the flight is left out.
        if (scene.prizePlayLevelDestination is { } destination)
            scene.flyAnimationViewer.startItemsAnimation(
                chests.ConvertAll(chest => chest.Sprite),
                new()
                {
                    originPosition = chests.ConvertAll(chest => chest.WorldPosition),
                    destinationPosition = destination.WorldPosition,
                    size = (int)PiggyEventGoal.SIZE,
                    endScale = 0.5f,
                    parent = this,
                }
            );
    }

    private void payOut()
    {
        // Must be read before the special reward is marked as collected, since
        // getCurCrystalsAmount depends on isSpecialReward.
        int scoreToAddDuringAnimation = getCurCrystalsAmount();
        if (piggy.isSpecialReward())
            piggy.setSpecialRewardAsCollected();
        // Credited before the animation and apart from it, so a missing scene costs the player
        // nothing but the show.
        piggy.collectCrystalsForEvent(scoreToAddDuringAnimation);

        guiCoins.Active = true;
        SoundManager.playEffect(Sounds.Get("events/piggy-break"));
        guiCoins.burstSparkles(Vector2.Zero, count: 20, speed: 850);
        // The label counts down as the portions land. With 300 crystals and portions of 100 it
        // shows 200, 100 and 0, because the lambda lowers the captured variable itself.
        if (IScenePrizeDestinations.active is { } scene)
            scene.flyAnimationViewer.startAnimation(
                scoreToAddDuringAnimation,
                scene.topPanelPrizeDestinations.crystals,
                new()
                {
                    originPosition = guiCoins.WorldPosition,
                    animationSpeed = FLY_SPEED,
                    onOnePortionAdded = portion => showAmount(scoreToAddDuringAnimation -= portion),
                }
            );
    }

    private void onPurchaseClick()
    {
        // Lets only the first press through, since hide is called below.
        if (hideStarted)
            return;
        signalPurchasePiggyBankClick.Invoke();
        PiggyBankAnalytics.logPiggyBankEvent(PiggyBankAnalyticsEvents.BuyOutPressed);
        hide();
    }

    /// <summary>
    /// Keeps at most one card open. With the card of prize 1 open, a press on prize 1 only closes
    /// it, while a press on prize 2 closes it and opens the card of prize 2. With no card open the
    /// index compared is null, which differs from any index, so the card opens unless the manager
    /// has no prize there.
    /// </summary>
    private void onSmallPrizeClick(PiggyEventGoal goal, int index)
    {
        var open = currentPiggyPrizeInfoWidget;
        open?.Destroy();
        currentPiggyPrizeInfoWidget =
            open?.prizeIndex != index && piggy.getPrizeForCrystalsByIndex(index) is { } prizes
                ? goal.Add(
                    new PiggyPrizeInfoWidget(prizes, index).With(card =>
                        card.Anchor = new(Align.Bottom, Align.Top, new(0, 8))
                    )
                )
                : null;
    }
}

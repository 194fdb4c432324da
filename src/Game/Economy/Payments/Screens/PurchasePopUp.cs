/*
 * Shows whether a purchase succeeded and, on the continue button, animates the bought amounts into
 * the top panel before closing. A caller awaits show, which ends when the window closes, the
 * button's work is done or the opening is refused. Awake fills the texts, and
 * onContinueButtonClick collects the flights and closes after the last one. All of the button's
 * paths end in onClose.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Events.EnergyShop;
using Brindlewick.Game.UI.Rewards;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Economy.Payments.Screens;

/// <summary>The result of a purchase. Its button flies what was bought to the top panel.</summary>
public sealed partial class PurchasePopUp(PurchasePopUp.Params parameters) : PopUp
{
    public enum Status
    {
        Success,
        Fail,
    }

    public sealed record Params(Status status, PaymentConfirmationInfo info);

    public readonly SignalVoid signalContinueClick = new();

    /// <summary>
    /// Set by the first click that starts flights; a further click then closes at once instead of
    /// starting them again.
    /// </summary>
    private bool animationStarted;

    public override bool needsTopPanel => true;

    private bool isSuccess => parameters.status == Status.Success;

    public static void createPopUp(
        GameScene parent,
        Params my_params,
        Callback<PurchasePopUp>? callback,
        CallbackVoid? onRefused = null
    ) => openPopUp(parent, "PurchasePopUp", () => new PurchasePopUp(my_params), callback, onRefused);

    /// <summary>Completes when the player has left the pop-up, in whichever way.</summary>
    public static async Task show(GameScene parent, Params my_params)
    {
        await waitForRequestSlot();
        var left = new TaskCallback();
        createPopUp(
            parent,
            my_params,
            popUp =>
            {
                popUp.signalOnClose.AddListener(left.CallCallback);
                popUp.signalContinueClick.AddListener(left.CallCallback);
            },
            onRefused: left.CallCallback
        );
        await left.Wait();
    }

    protected override void Awake()
    {
        var info = parameters.info;
        title = isSuccess ? Translation._("Purchase success!") : Translation._("Purchase failed!");
        purchaseStatusLabel.text = isSuccess
            ? Translation._("Purchase successfully complited!")
            : Translation._("Purchase failed!");
        // Fills {added_count} with the confirmation's quantity: 500 turns the coins label into
        // +500 coins. A missing label gives +0.
        purchaseLabel.text = (isSuccess ? info.successLabel : info.failLabel) is { } label
            ? Translation._(label, ("added_count", info.quantity))
            : "+0";
        continueButton.signalOnClick.AddListener(onContinueButtonClick);
    }

    protected override void onPopUpFullyVisible()
    {
        if (!isSuccess)
            return;
        SoundManager.playEffect(Sounds.Get("rewards/purchase"));
        goods.burstSparkles(Vector2.Zero, count: 20, speed: 850);
    }

    private void onContinueButtonClick()
    {
        // A failure has nothing to fly, and without an active scene there is no panel to fly to,
        // so both close directly.
        if (animationStarted || !isSuccess || IScenePrizeDestinations.active is not { } scene)
        {
            onClose();
            return;
        }

        animationStarted = true;
        var panel = scene.topPanelPrizeDestinations;
        var flights = new List<Task>();
        foreach (var (prize, picture) in goods.amounts)
        {
            // A prize with a counter in the panel flies to it. Magic coins without one get a
            // temporary counter added to this window; other prizes without a counter are skipped.
            if (prize.counterIn(panel) is { } counter)
                flights.Add(scene.flyAnimationViewer.startAnimationAsync((int)prize.quantity, counter, picture));
            else if (prize.type == BonusGiftPrizeType.MagicCoins)
                flights.Add(
                    scene.flyAnimationViewer.showFlyInOutAnimation(
                        Add(tokenCounter()),
                        scene,
                        (int)prize.quantity,
                        continueButton.WorldPosition
                    )
                );
        }

        // An active energy shop event adds one more flight, from the button to the energy counter,
        // with the amount its manager returns.
        if (EnergyShopEventManager.Instance.isEventActive())
            flights.Add(
                scene.flyAnimationViewer.startAnimationAsync(
                    EnergyShopEventManager.Instance.handlePurchasePopUpConfirmation(),
                    panel.energy,
                    continueButton
                )
            );
        // With no flights the combined task is already complete, so the window does not wait for
        // any animation.
        Task.WhenAll(flights).Callback(onClose);
    }

    private void onClose()
    {
        // A click during the flights closes the window, and their completion calls this again. The
        // check keeps the signal and the hiding from running twice.
        if (hideStarted)
            return;
        signalContinueClick.Invoke();
        hide();
    }
}

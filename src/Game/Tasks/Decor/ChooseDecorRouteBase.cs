/*
 * Carries a choice of decor from preview to its end. The slot itself holds the current choice:
 * previews change its state, and approving or saving reads it back. onApproveDecor() either saves
 * at once or hands over to the subclass's payment, which returns through buyDecor() and
 * saveActiveDecor(), or through rejectPaidDecor(), which leaves the tray open. Saving, cancelling
 * and a room offer all finish in callCallback(), which lets the caller's callback run only once.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Store.Offers;
using Brindlewick.Game.Store.Offers.Rooms;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Decor.Banners;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.World.Map.Model;
using static Brindlewick.Game.Tasks.Decor.DecorVariantState;

namespace Brindlewick.Game.Tasks.Decor;

/// <summary>What every choice of decor does: preview, confirm, cancel and save. The offer and its payment are the subclass's.</summary>
public abstract class ChooseDecorRouteBase(GameScene parentScene, ChooseDecorPopUp.Params args, CallbackVoid callback)
{
    /// <summary>
    /// Set to null once used, which marks the choice as ended.
    /// </summary>
    private CallbackVoid? completion = callback;

    /// <summary>The slot's state when the route started.</summary>
    public string stateBefore { get; } = args.group.currentState;

    /// <summary>The state of each item of the pop-up, in its order.</summary>
    public List<string> buttonStates { get; } = [];

    protected GameScene parentScene { get; } = parentScene;
    protected ChooseDecorPopUp.Params args { get; } = args;
    /// <summary>
    /// Null until the pop-up has opened and been initialised.
    /// </summary>
    protected ChooseDecorPopUp? popup { get; private set; }

    public abstract bool isCancelButtonHidden();

    public abstract bool isApproveButtonHidden();

    /// <summary>
    /// Null when the task has no state for the id.
    /// </summary>
    public string? serverIdToState(int serverId) => args.task.getStateByServerId(serverId);

    /// <summary>
    /// A state unknown to the task gives a negative id, which is replaced by the first free decor,
    /// so callers get a usable id.
    /// </summary>
    public int stateToServerId(string state) =>
        args.task.getServerIdByState(state) is >= 0 and var serverId ? serverId : CompletedTask.ServerId_FirstFreeDecor;

    /// <summary>
    /// A state without an item gives 0, the first item. With no items at all 0 is not a valid
    /// index, so callers check for an empty list.
    /// </summary>
    public int getButtonId(string state) => Math.Max(0, buttonStates.IndexOf(state));

    public DecorVariantState? getDecorById(int serverId) =>
        args.decorVariants.Find(variant => variant.serverId == serverId);

    /// <summary>
    /// An id outside the offer counts as Free.
    /// </summary>
    public PurchaseMode getDecorPurchaseMode(int serverId) => getDecorById(serverId)?.mode ?? PurchaseMode.Free;

    /// <summary>
    /// The cast drops the fraction: 150 coins at a coefficient of 0.75 come to 112.5 and cost 112.
    /// </summary>
    public int getCoinsPriceWithCoefficient(int coinsPrice) =>
        (int)(coinsPrice * TaskManager.Instance.getCurrentDecorPriceCoefficient(args.task.taskId));

    /// <summary>
    /// The minimum applies to the converted amount before the coefficient, so a coefficient below 1
    /// can bring the result under that minimum.
    /// </summary>
    public int getCrystalsPrice(int coinsPrice) =>
        getCoinsPriceWithCoefficient(
            Math.Max(
                TaskManager.MIN_PRICE_FOR_CRYSTALS,
                CrystalsManager.Instance.getCrystalsAmountFromCoins(coinsPrice)
            )
        );

    /// <summary>Shows a state on the map. Nothing is saved.</summary>
    public void setCurrentState(string state, AdditionalEffect effect, GroupAnimationStyle style)
    {
        // Only the animation type is replaced; the rest of the transition follows the style.
        var animation = TransitionConfig.getAnimationMode(animated: !args.disablePreviewAnimation);
        args.group.transitToState(
            state,
            TransitionConfig.createDecorTransition(style) with
            {
                animationType = animation,
            }
        );
        args.group.updateHighlight(state, effect);
    }

    public void onApproveDecor()
    {
        // Read from the slot, since each tap on an item has already put its state there.
        var serverId = stateToServerId(args.group.currentState);
        if (!isRouteSelectedDecorBought(args.task, serverId, args.pricingMode))
        {
            // Payment may finish much later, so the choice is left open here and the payment's own
            // path ends or rejects it.
            tryToBuyMissingDecor(serverId);
            return;
        }
        // Only a first choice is logged as free; later changes to something already owned are
        // saved without a log entry.
        if (args.pricingMode == TaskPricingMode.FirstChoice)
            logDecorFinished(serverId, AnalyticsManager.PurchaseType.Free, 0);
        saveActiveDecor();
    }

    public void onCancelDecor()
    {
        setCurrentState(stateBefore, AdditionalEffect.None, GroupAnimationStyle.Default);
        // The old variant is reported as the chosen one, so the caller gets an id on cancel too.
        // The state is restored first and the callback runs last.
        args.saveStateCallback?.Invoke(stateToServerId(stateBefore), args.pricingMode);
        callCallback();
    }

    protected abstract void buyDecorUsingPA(int taskId, int serverId);

    protected abstract void actOnDecorRejected();

    protected abstract void tryToBuyMissingDecorImplementation(int serverId, PurchaseReferer referer, int price);

    protected abstract void logDecorFinished(int serverId, AnalyticsManager.PurchaseType purchaseType, int amount);

    protected abstract bool isRouteSelectedDecorBought(SerTask task, int serverId, TaskPricingMode pricingMode);

    protected abstract int getPriceForServerIdImplementation(SerTask task, int serverId, TaskPricingMode pricingMode);

    /// <summary>
    /// Takes a snapshot of price, ownership and state as they are now. An id without a state is not
    /// active, because null does not equal the slot's state.
    /// </summary>
    protected DecorVariantState createDecorVariantState(int serverId, PurchaseMode mode) =>
        new()
        {
            serverId = serverId,
            mode = mode,
            price = args.worldTaskController.getPriceForServerId(args.task, serverId, args.pricingMode),
            isBought = args.worldTaskController.isDecorFree(args.task, serverId, args.pricingMode),
            isActive = args.group.currentState == serverIdToState(serverId),
        };

    protected void showChooseDecorPopUp() =>
        ChooseDecorPopUp.createPopUp(
            parentScene,
            args,
            this,
            opened =>
            {
                popup = opened;
                opened.signalOnBannerBuyClick.AddListener(buyRoomDecorBanner);
            },
            // The script waits for the choice, so the choice waits for whichever pop-up got in first.
            onRefused: () =>
            {
                // Tries again on the next frame, and keeps doing so until the pop-up opens or the
                // scene is gone.
                if (parentScene.Exists())
                    EachSecond.onNextFrame(showChooseDecorPopUp);
            }
        );

    protected void buyOrRejectDecor(bool success, int serverId)
    {
        if (!success)
        {
            rejectPaidDecor();
            return;
        }
        buyDecor(serverId);
        saveActiveDecor();
    }

    protected void buyDecor(int serverId) => buyDecorUsingPA(args.task.taskId, serverId);

    /// <summary>
    /// Puts the old look back before the subclass unlocks and reselects. The callback is not run,
    /// so the player can choose again.
    /// </summary>
    protected void rejectPaidDecor()
    {
        setCurrentState(stateBefore, AdditionalEffect.None, GroupAnimationStyle.Default);
        actOnDecorRejected();
    }

    /// <summary>Ends the choice with the variant that the slot shows.</summary>
    protected void saveActiveDecor()
    {
        // One reading serves the save, the final transition and the highlight, so all three
        // concern the same variant.
        var state = args.group.currentState;
        popup?.hide();
        args.saveStateCallback?.Invoke(stateToServerId(state), args.pricingMode);
        // The preview has already shown this state, so the full transition asks for a redraw with
        // both hide and show animations.
        args.group.performTransition(
            state,
            TransitionConfig.createDecorFullTransition() with
            {
                animationType = TransitionAnimationType.BothShowHideAnimation,
                redrawMode = RedrawMode.Redraw,
            }
        );
        // Clears the colour highlight left by the preview.
        args.group.updateHighlight(state, AdditionalEffect.None);
        callCallback();
    }

    /// <summary>
    /// The price passed on is in coins, before the coefficient. The referer names the task and
    /// variant, such as "Decor.Task12.V3".
    /// </summary>
    private void tryToBuyMissingDecor(int serverId) =>
        tryToBuyMissingDecorImplementation(
            serverId,
            new PurchaseReferer(RefererCategory.MapTaskDecor, $"Decor.Task{args.task.taskId}.V{serverId}"),
            getPriceForServerIdImplementation(args.task, serverId, args.pricingMode)
        );

    private void buyRoomDecorBanner(RoomDecorBannerData bannerData)
    {
        var offers = bannerData.offer;
        // Without an offer at the selected index nothing happens and the tray stays open.
        if (offers.getRoomOffer(bannerData.selectedIndex) is not { } offer)
            return;
        // Both values are taken before the confirmation starts, as a purchase there could change
        // the list of available offers.
        var isLastOffer = offers.getListOfAvailableOffers().Count == 1;
        var sale = SaleManager.Instance.getActiveSaleById(offers.connectedSaleId);
        popup?.hide();
        args.group.updateHighlight(args.group.currentState, AdditionalEffect.None);
        RoomOfferConfirmationPopUpRoute.startRoute(
            GameScene.current,
            offers,
            offer,
            () =>
            {
                // Ends the choice without reporting a variant through saveStateCallback. The sale
                // is finished only if this was its last available offer.
                callCallback();
                if (sale != null && isLastOffer)
                    SaleManager.Instance.finishActiveSale(sale);
            }
        );
    }

    private void callCallback()
    {
        // Cleared before the call, so that a callback which leads back here finds null and does
        // not run twice.
        var once = completion;
        completion = null;
        once?.Invoke();
    }
}

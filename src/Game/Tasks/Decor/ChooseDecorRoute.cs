/*
 * Decides which variants a task offers and how each is paid for. startChooseDecore() fills the
 * variants and button states and then opens the pop-up, which builds its items from them. Modes
 * are assigned in passes, and later passes override earlier ones: by price, then the special modes
 * of a large offer, then Free for what is owned or active, and last the crystal variant of a room.
 * Approval later reads those modes to tell whether payment is due.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Tasks.Book;
using static Brindlewick.Game.Tasks.Decor.DecorVariantState;

namespace Brindlewick.Game.Tasks.Decor;

/// <summary>The choice of decor for a task of the map or of a room: which variants are offered, and at what price.</summary>
public sealed partial class ChooseDecorRoute(GameScene scene, ChooseDecorPopUp.Params choice, CallbackVoid callback)
    : ChooseDecorRouteBase(scene, choice, callback)
{
    private SerTask task => args.task;
    private WorldTaskController decors => args.worldTaskController;
    private List<DecorVariantState> variants => args.decorVariants;
    private bool isHiddenDecor => args.pricingMode == TaskPricingMode.HiddenDecor;

    /// <param name="callback">Runs once: when the choice is saved, cancelled, or replaced by a whole room's offer.</param>
    public static void startChooseDecore(GameScene parent, ChooseDecorPopUp.Params args, CallbackVoid callback)
    {
        var route = new ChooseDecorRoute(parent, args, callback);
        // Must come before the pop-up, whose items are created once from buttonStates.
        route.prepareOffer();
        route.showChooseDecorPopUp();
    }

    /// <summary>
    /// True for a first choice, which has to end with a look chosen.
    /// </summary>
    public override bool isCancelButtonHidden() => args.hideCancelButton;

    public override bool isApproveButtonHidden() => false;

    protected override void buyDecorUsingPA(int taskId, int serverId) =>
        decors.buyDecor(taskId, serverId, forFree: false);

    protected override void logDecorFinished(int serverId, AnalyticsManager.PurchaseType purchaseType, int amount) =>
        AnalyticsManager.Instance.logChooseDecor(task, serverId, purchaseType, amount);

    /// <summary>
    /// Video and RandomForCoins are put on variants from the free group, so the controller's answer
    /// alone would let them through without payment.
    /// </summary>
    protected override bool isRouteSelectedDecorBought(SerTask task, int serverId, TaskPricingMode pricingMode) =>
        decors.isDecorFree(task, serverId, pricingMode)
        && getDecorPurchaseMode(serverId) is not (PurchaseMode.Video or PurchaseMode.RandomForCoins);

    /// <summary>
    /// The random coin price is set by this route on a free variant, so it is returned here rather
    /// than asked of the controller.
    /// </summary>
    protected override int getPriceForServerIdImplementation(SerTask task, int serverId, TaskPricingMode pricingMode) =>
        getDecorPurchaseMode(serverId) == PurchaseMode.RandomForCoins
            ? TaskManager.COINS_PRICE_FOR_RANDOM_DECOR
            : decors.getPriceForServerId(task, serverId, pricingMode);

    private void prepareOffer()
    {
        var freeDecorVariants = getFreeServerIds()
            .Select(serverId => createDecorVariantState(serverId, PurchaseMode.Free))
            .ToList();
        // Free variants come first and paid ones follow in the task's order. The modes given here
        // are provisional, as the next call sets each one again.
        variants.AddRange([
            .. freeDecorVariants,
            .. task.paidDecorOrder.Select(serverId => createDecorVariantState(serverId, PurchaseMode.Coins)),
        ]);
        chooseAndSetDecorForVideo(freeDecorVariants);
        // Runs after the special modes are handed out, so that an owned or active variant ends up
        // free even if it was picked for coins, video or crystals.
        checkIfDecorForVideoIsBoughtOrIsActive();
        // Ids for which the task has no state are dropped, so an item's index belongs to
        // buttonStates and may differ from its index in variants.
        buttonStates.AddRange(
            variants.Where(isOffered).Select(variant => serverIdToState(variant.serverId)).OfType<string>()
        );
        // In a room the second variant costs crystals, whatever mode it had, unless it was already
        // free to the player or on show. An offer of one variant is left alone.
        if (task.isRoomTask && variants is [_, { isBought: false, isActive: false } second, ..])
            second.mode = PurchaseMode.Crystals;
    }

    private IEnumerable<int> getFreeServerIds()
    {
        var step = args.variants;
        // For hidden decor the default is the only candidate, and only if it is set and differs
        // from the first variant. Otherwise the free group is empty.
        if (isHiddenDecor)
            return step.defaultId != 0 && step.defaultId != step.serverId1 ? [step.defaultId] : [];
        // At least one and at most three: a count of 0 gives the first id, 2 gives the first two,
        // and 5 gives all three.
        return new[] { step.serverId1, step.serverId2, step.serverId3 }.Take(
            Math.Max(1, task.activeOldFreeDecorsCount)
        );
    }

    /// <summary>In a large offer one of the free variants costs coins and one a video, and the last of all costs crystals.</summary>
    private void chooseAndSetDecorForVideo(List<DecorVariantState> freeDecorVariants)
    {
        foreach (var variant in variants)
            variant.mode = variant.price < 1 ? PurchaseMode.Free : PurchaseMode.Coins;
        // A small offer keeps plain Free and Coins modes.
        if (variants.Count < TaskManager.MIN_DECORS_FOR_RANDOM_AND_CRYSTALS)
            return;
        if (!isHiddenDecor)
        {
            var forCoins = TaskManager.Instance.getRandomDecorBySeed(task, freeDecorVariants);
            (forCoins.mode, forCoins.price) = (PurchaseMode.RandomForCoins, TaskManager.COINS_PRICE_FOR_RANDOM_DECOR);
            // The coin variant is left out of the draw so that one variant cannot get both modes.
            // With a single free variant there is none for video.
            if (freeDecorVariants.FindAll(variant => variant != forCoins) is { Count: > 0 } others)
                TaskManager.Instance.getRandomDecorBySeed(task, others).mode = PurchaseMode.Video;
        }
        // Set last, so it replaces any mode given to the same variant above.
        variants[^1].mode = PurchaseMode.Crystals;
    }

    /// <summary>What the player owns or sees on the map already is free.</summary>
    private void checkIfDecorForVideoIsBoughtOrIsActive()
    {
        foreach (var variant in variants)
        {
            var isOwned = decors.isDecorBought(task.taskId, variant.serverId);
            // A priced variant that is on the map but not owned is granted for free. This has to
            // test the mode before the lines below turn it into Free.
            if (!isOwned && variant is { isActive: true, mode: not PurchaseMode.Free })
                decors.buyDecor(task.taskId, variant.serverId, forFree: true);
            if (isOwned || variant.isActive)
                (variant.mode, variant.price) = (PurchaseMode.Free, 0);
        }
    }

    /// <summary>Hidden decor is won elsewhere, so only what has been won is offered.</summary>
    private bool isOffered(DecorVariantState variant) =>
        !isHiddenDecor || variant.price == 0 || variant.serverId == args.variants.defaultId;
}

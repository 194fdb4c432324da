/*
 * Starts a sale when the number of finished main tasks stands on a milestone and the last run is
 * far enough back. ContextualSaleInfo holds the conditions and leads to the pop-up, while
 * ContextualSaleData, handed to the base class, is the table of offers by spending.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Store.Offers.Bands;
using Brindlewick.Game.Store.Offers.Routes;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Store.Offers.Kinds;

/// <summary>Offered at the milestones of the story.</summary>
public sealed class ContextualSaleInfo() : SpendBandSaleInfo(SaleId, SaleType.ContextualSale, new ContextualSaleData())
{
    public const string SaleId = "ContextualSale";
    private const long MIN_OFFERS_INTERVAL = 12 * 3_600_000;
    private const int TASKS_INTERVAL = 15;

    private static readonly int[] requiredTasks = [28, 53, 70, 89, 108, 127, 147, 166, 189, 208, 228, 250];

    public static bool isFeatureEnabled => !RemoteConfig.getBool("features", "disableContextualOffers");

    /// <summary>
    /// Up to 250 the count must be in the list; beyond it every fifteenth task is a milestone, so
    /// 265 and 280 are, and 264 is not. The match is exact: a player who has gone on to 29 no
    /// longer meets the milestone of 28.
    /// </summary>
    public static bool isMilestone(int doneTasks) =>
        doneTasks > requiredTasks[^1]
            ? (doneTasks - requiredTasks[^1]) % TASKS_INTERVAL == 0
            : requiredTasks.Contains(doneTasks);

    public override long getSameSaleInterval() => MIN_OFFERS_INTERVAL;

    /// <summary>
    /// Without a history there is no wait. While the main tasks are not loaded the count is taken
    /// as 0, which is no milestone, so the sale does not start.
    /// </summary>
    public override bool isStartConditionFullFilled() =>
        isFeatureEnabled
        && (history is not { } last || last.timeSaleFinished + MIN_OFFERS_INTERVAL < BackendTime.BackendNow)
        && isCorrectTaskNow();

    public override MiniRoute getCustomRoute() => ContextualSaleRoute.miniRoute;

    public override void createPopUp(GameScene scene, Sale sale, CallbackVoid callback) =>
        new ContextualSaleRoute(scene, sale, callback).openPopUp();

    private static bool isCorrectTaskNow() => isMilestone(TaskManager.Instance.mainTasksIfLoaded?.getDoneTasks() ?? 0);
}

public sealed class ContextualSaleData : PayerOffers
{
    private static readonly PaymentProductId[] offers =
    [
        new(ProductId.specialMilestoneOffer_1_1, "special_milestone_offer_1_1_updated"),
        new(ProductId.specialMilestoneOffer_1_2, "special_milestone_offer_1_2_updated"),
        new(ProductId.specialMilestoneOffer_2_1, "special_milestone_offer_2_1"),
        new(ProductId.specialMilestoneOffer_2_2, "special_milestone_offer_2_2"),
        new(ProductId.specialMilestoneOffer_3_1, "special_milestone_offer_3_1_updated"),
        new(ProductId.specialMilestoneOffer_3_2, "special_milestone_offer_3_2_updated"),
        new(ProductId.specialMilestoneOffer_4_1, "special_milestone_offer_4_1_updated"),
        new(ProductId.specialMilestoneOffer_4_2, "special_milestone_offer_4_2_updated"),
    ];

    protected override void initOffersDictionary() => addOffers(offers);

    /// <summary>
    /// Eight offers over four bands give two each, in the order of the array: a total of 8 gets the
    /// 2_1 and 2_2 offers. The share is rounded down, so a ninth offer would reach no band, and
    /// fewer than four would make the chunk size 0, which throws.
    /// </summary>
    protected override void initPayerGroups() => shareOut(offers, (0, 5), (6, 10), (11, 20), (20, null));
}

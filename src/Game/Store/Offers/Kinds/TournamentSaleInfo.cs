/*
 * Ties an offer to the weekend tournament: it starts only while one is active, lasts for the time
 * that remains, and is blocked once bought until a later tournament. TournamentSaleData supplies
 * the products by spending band, and SpendBandSaleInfo picks among them.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Events.Tournaments;
using Brindlewick.Game.Store.Offers.Bands;
using Brindlewick.Game.Store.Offers.Routes;

namespace Brindlewick.Game.Store.Offers.Kinds;

/// <summary>Runs as long as the weekend tournament, and can be bought once in each.</summary>
public sealed class TournamentSaleInfo() : SpendBandSaleInfo(SaleId, SaleType.TournamentSale, new TournamentSaleData())
{
    public const string SaleId = "TournamentSale";

    public static bool isFeatureEnabled => !RemoteConfig.getBool("features", "disableWeekendTournamentOffers");

    private static WeekendTournamentManager tournament => WeekendTournamentManager.Instance;

    /// <summary>
    /// A purchase blocks the offer if it finished after this tournament's start. The next
    /// tournament starts later than that purchase, so the same history entry no longer counts. The
    /// duration check refuses a tournament still marked active after its end time.
    /// </summary>
    public override bool isStartConditionFullFilled() =>
        isFeatureEnabled
        && BackendTime.isTimeValid
        && tournament.isTournamentActive
        && getDuration() > 0
        && !isBoughtSince(Api.player.ongoingEvents.weekendTournament.startTime);

    /// <summary>
    /// With 5 hours left the offer lasts 5 hours. Outside a tournament there is no end to count to,
    /// so the full tournament length is given.
    /// </summary>
    public override long getDuration() =>
        tournament.isTournamentActive
            ? tournament.tournamentEndTime.timeSince(BackendTime.BackendNow)
            : tournament.tournamentDuration;

    /// <summary>
    /// One completed task is enough to lift the priority from -1 to 1.
    /// </summary>
    public override int getSalePriority() =>
        tournament.isTournamentActive && Api.player.ongoingEvents.weekendTournament.completedTasks > 0 ? 1 : -1;

    public override MiniRoute getCustomRoute() => TournamentSaleRoute.miniRoute;

    public override void createPopUp(GameScene scene, Sale sale, CallbackVoid callback) =>
        new TournamentSaleRoute(scene, sale, callback).openPopUp();
}

public sealed class TournamentSaleData : PayerOffers
{
    private static readonly PaymentProductId[] offers =
    [
        new(ProductId.tournamentSale_1, "tournament_sale_offer_1"),
        new(ProductId.tournamentSale_2, "tournament_sale_offer_2"),
        new(ProductId.tournamentSale_3, "tournament_sale_offer_3"),
        new(ProductId.tournamentSale_4, "tournament_sale_offer_4"),
    ];

    protected override void initOffersDictionary() => addOffers(offers);

    protected override void initPayerGroups() => shareOut(offers, (0, 0), (1, 5), (6, 10), (10, null));
}

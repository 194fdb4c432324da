/*
 * Builds the store rows and confirmations once in init, then answers questions about them and
 * about the player's payments. The metrics are computed from the current player's history at each
 * call, so they need no refresh after a payment. The rows live in coinsPurchases and are shared by
 * every list handed out. Player updates are watched only to raise hasSandboxTransactions.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Products;

namespace Brindlewick.Game.Economy.Payments;

/// <summary>The payer metrics that offers are targeted by, and the store rows of the real-money packs.</summary>
public sealed partial class PaymentsManager : Manager<PaymentsManager>
{
    public const int COINS_PER_DOLLAR = 1000;
    public const int CRYSTALS_PER_DOLLAR = 50;

    private const int PAYMENTS_IN_AVERAGE = 5;

    private static readonly string[] salesInAppIds =
    [
        ProductId.InApp_StarterPack,
        ProductId.InApp_SalePack,
        ProductId.InApp_PromoSale,
        .. ProductId.weekendSaleIds,
    ];

    private static readonly string[] OfferCrystals_BigPurchases =
    [
        ProductId.InApp_Crystals2,
        ProductId.InApp_Crystals5,
        ProductId.InApp_Crystals10,
        ProductId.InApp_Crystals20,
        ProductId.InApp_Crystals40,
        ProductId.InApp_Crystals80,
    ];

    private static readonly string[] unconfirmedIds =
    [
        ProductId.InApp_PiggyBank,
        ProductId.InApp_DailyOffer50,
        ProductId.InApp_ShopBundle15,
    ];

    /// <summary>Set once the history holds a test payment, and never cleared.</summary>
    public readonly BehaviorSubject<bool> hasSandboxTransactions = new(false);

    /// <summary>
    /// Keyed by the price list's productId. Filled by initPurchases, and empty while real-money
    /// purchases are switched off.
    /// </summary>
    private readonly Dictionary<string, CoinsPurchase> coinsPurchases = [];
    /// <summary>
    /// Keyed by the store product's id. CoinsPurchase.getGift changes the quantity of entries in
    /// place.
    /// </summary>
    private readonly Dictionary<string, PaymentConfirmationInfo> inapp_confirmation = [];

    /// <summary>
    /// Oldest first, as RecordPaymentAction appends; the metrics over recent payments rely on that
    /// order. Without a current player it is a fresh empty list, so the metrics fall back to zero
    /// or unknown.
    /// </summary>
    private static List<PaymentBriefInfo> history => Api.Instance.currentPlayer?.coreData.transactions ?? [];

    public override void init()
    {
        // Leaves the dictionaries empty and the player updates unwatched, so getPurchase answers
        // null for any id.
        if (!GameFeatures.realMoneyInApps)
            return;

        initPurchases(ProductId.InApps_Coins, CoinsPurchase.Type.Coins);
        initPurchases(ProductId.InApps_Crystals, CoinsPurchase.Type.Crystals);
        // An id that the calls above have registered keeps its earlier row and type, because
        // initPurchases only adds new ones.
        initPurchases(
            [.. salesInAppIds, .. ProductId.averageCheckIds, .. ProductId.higherCheckIds],
            CoinsPurchase.Type.Coins
        );
        // These products get no row, only a confirmation entry. One that is already registered for
        // the same product would stay in force.
        foreach (var id in unconfirmedIds)
            registerConfirmationInfo(
                ProductId.getInAppProduct(id),
                new PaymentConfirmationInfo { confirmationType = PaymentConfirmationInfo.ConfirmationType.NoConfirm }
            );
        Api.Instance.playerUpdate.subscribe(LocalApi.ManagersContext, onPlayerUpdated);
    }

    public int getTransactionsCount() => history.Count;

    public bool hasMadeRealPayments() => history.Count > 0;

    public int getTotalCheck() => history.Sum(payment => payment.dollarPrice);

    /// <summary>The mean of the last five payments, in dollars.</summary>
    public float getAverageCheck() =>
        history.TakeLast(PAYMENTS_IN_AVERAGE).Select(payment => (float)payment.dollarPrice).DefaultIfEmpty().Average();

    /// <param name="lastTransactionsOnly">How many of the latest payments count; 0 means all.</param>
    public int getHighestCheck(int lastTransactionsOnly) =>
        history
            .TakeLast(lastTransactionsOnly > 0 ? lastTransactionsOnly : history.Count)
            .Select(payment => payment.dollarPrice)
            .DefaultIfEmpty()
            .Max();

    public BackendTime getLastPaymentDate() => history.LastOrDefault()?.paymentDate ?? BackendTime.Unknown;

    public int getCoinsBase() => COINS_PER_DOLLAR;

    public CoinsPurchase? getPurchase(string id) => coinsPurchases.GetValueOrDefault(id);

    public List<CoinsPurchase> getCrystalsList() => getMarkedRows(OfferCrystals_BigPurchases);

    /// <summary>The first confirmation of a product stays.</summary>
    public void registerConfirmationInfo(InAppProduct? product, PaymentConfirmationInfo info)
    {
        if (product != null)
            inapp_confirmation.TryAdd(product.id, info);
    }

    public PaymentConfirmationInfo? getConfirmationInfo(string product_id) =>
        inapp_confirmation.GetValueOrDefault(product_id);

    public PaymentConfirmationInfo? getConfirmationInfo(InAppProduct product) => getConfirmationInfo(product.id);

    /// <summary>Buys the product of an offer. The referer's id is the id of the sale.</summary>
    public async Task<bool> buySalePurchase(
        PaymentProductId offer,
        GameScene parentScene,
        PurchaseReferer referer,
        InGameEventInfo? eventInfo,
        Action? onGranted = null
    )
    {
        var bought = await StorePurchaseRoute.buy(parentScene, offer, referer, eventInfo, onGranted);
        // Only a completed purchase is logged; a declined or failed one just returns false.
        if (bought)
            AnalyticsManager.Instance.logSalePurchase(referer.refererId, offer);
        return bought;
    }

    private List<CoinsPurchase> getMarkedRows(IReadOnlyList<string> ids)
    {
        // The list needs at least five ids, as the marks go by position: third and fifth. For the
        // crystals these are the 10 and 40 packs. A position without a row is skipped.
        getPurchase(ids[2])?.offer = CoinsPurchase.Offer.MostPopular;
        getPurchase(ids[4])?.offer = CoinsPurchase.Offer.BestOffer;
        // The marks are written on the shared rows, so they stay on them after this list is
        // dropped.
        return getCoinsPurchasesList(ids);
    }

    private void initPurchases(IEnumerable<string> ids, CoinsPurchase.Type type)
    {
        // Ids that the price list does not know come back as null and are dropped by OfType.
        foreach (var purchase in ids.Select(PricelistManager.Instance.getProductById).OfType<Purchase>())
        {
            var row = new CoinsPurchase(type, purchase) { product = ProductId.getInAppProduct(purchase.productId) };
            // A row is kept even when the store has no product for it, but then no confirmation is
            // registered.
            if (coinsPurchases.TryAdd(purchase.productId, row))
                registerConfirmationInfo(row.product, row.confirmationInfo);
        }
    }

    private void onPlayerUpdated()
    {
        // Only ever sets true, so a later history without test payments leaves the flag raised.
        if (history.Exists(payment => payment.sandbox))
            hasSandboxTransactions.setValue(true);
    }
}

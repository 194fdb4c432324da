/*
 * Treats held boosters as named balances: getBoosterId maps a booster to its balance id, and
 * BalancesManager keeps the amounts. Duplicate has no id, so spending and granting leave the
 * balances alone for it. The shop side turns product packs into rows, then marks their discounts
 * and one popular row. The list of active boosters is kept apart from the balances, as a JSON
 * array in KeyValue.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Economy.Boosters;

/// <summary>The boosters that the player holds, and their packs in the shop.</summary>
public sealed class BoosterManager : Manager<BoosterManager>
{
    /// <summary>
    /// These ids are the keys of the balances. A changed id would read and write a different
    /// balance, and the boosters held under the old one would no longer be counted.
    /// </summary>
    public const string BOOSTER_ID_BREAKDOWN = "booster.breakdown";
    public const string BOOSTER_ID_SUPERCHARGER = "booster.skipTime";
    /// <summary>
    /// A split makes three pieces and the split item gives up its own cell, so 3 - 1 = 2 more cells
    /// must be empty.
    /// </summary>
    public const int BoosterSplitNeededEmptyCells = 2;
    public const int BoosterSuperchargerMultiplicator = 2;

    private const string ActiveBoosters_Key = "active_boosters";

    /// <summary>The boosters that are held as balances.</summary>
    public static readonly IReadOnlyList<Booster> SupportedBoosters = [Booster.Breakdown, Booster.Supercharger];

    public override void init() { }

    /// <summary>
    /// Null means that the booster is not held as a balance; spending and granting test for it
    /// before they touch BalancesManager.
    /// </summary>
    public static string? getBoosterId(Booster booster) =>
        booster switch
        {
            Booster.Breakdown => BOOSTER_ID_BREAKDOWN,
            Booster.Supercharger => BOOSTER_ID_SUPERCHARGER,
            _ => null,
        };

    public RefererCategory boosterToRefererCategory(Booster booster) =>
        booster switch
        {
            Booster.Breakdown => RefererCategory.BoosterSplit,
            Booster.Supercharger => RefererCategory.BoosterSupercharger,
            _ => RefererCategory.BoosterDuplicate,
        };

    public BehaviorSubject<int> getBoosterQuantitySubject(Booster booster) =>
        BalancesManager.Instance.getBalance(getBoosterId(booster) ?? "");

    public int getBoosterQuantity(Booster booster) => getBoosterQuantitySubject(booster).value;

    /// <summary>
    /// Looks only at the held count. Room on the board is a separate question, answered by
    /// checkIfCanApplyBooster.
    /// </summary>
    public bool canUseBooster(Booster booster) => getBoosterQuantity(booster) > 0;

    /// <summary>
    /// The count is not checked here, so ask canUseBooster first for a held booster.
    /// </summary>
    public void decrementBooster(MergeItem appliedTo, Booster booster, InGameEventInfo? currentEvent)
    {
        if (getBoosterId(booster) is { } id)
            BalancesManager.Instance.subtractFromBalance(id, 1, PendingActionMode.SaveImmediately);
        // Stands outside the condition so that a use of Duplicate is logged too, although no
        // balance changes.
        AnalyticsManager.Instance.logBoosterUsage(appliedTo, booster, currentEvent);
    }

    public void addBooster(
        Booster booster,
        int amount,
        RefererCategory category,
        PaymentCurrency currency,
        InGameEventInfo? currentEvent,
        string? productId
    )
    {
        // Leaves before the analytics call as well, so nothing is logged as earned that was not
        // added to a balance.
        if (getBoosterId(booster) is not { } id)
            return;
        BalancesManager.Instance.addToBalance(id, amount);
        AnalyticsManager.Instance.logGameEconomyEvent(
            GameEconomyType.Earned,
            currency,
            amount,
            category,
            currentEvent,
            productId
        );
    }

    public Sprite getSpriteByBooster(Booster booster) =>
        booster switch
        {
            Booster.Breakdown => Icons.split,
            Booster.Supercharger => Icons.charge,
            _ => Sprite.Get("board/icons/duplicate"),
        };

    public BoosterInfo getBoosterDescription(Booster booster) => ProductId_Inner.getBoosterInfo(booster);

    /// <summary>The shop rows of a booster, smallest pack first. A pack that the price list lacks leaves an empty slot.</summary>
    public List<BoosterPurchase?> getBoosterPrice(Booster booster)
    {
        var info = getBoosterDescription(booster);
        // A missing pack stays as null instead of being dropped, so each pack keeps its position
        // in the returned list.
        var slots = ProductId_Inner
            .getBoosterPurhcases(booster)
            .ConvertAll(pack =>
                pack == null ? null : new BoosterPurchase(info, pack.benefit.getBoosterQuantity(booster), pack)
            );
        // Holds the same row objects as slots, without the gaps. Setting discount and isPopular
        // through rows therefore shows in the returned slots.
        var rows = slots.OfType<BoosterPurchase>().ToList();
        // With no pack at all, rows[0] and rows[^1] below would throw.
        if (rows.Count == 0)
            return slots;

        // The first row is the yardstick, so it is skipped and its discount stays 0.
        foreach (var row in rows.Skip(1))
            row.discount = discountOf(row, rows[0]);
        // Marks the first pack after the smallest that costs more coins than the player usually
        // spends, or else the last one. With a usual spend of 500 and prices of 100, 400 and 900,
        // the 900 pack is marked; with a single row, that row is.
        var usualSpend = PaymentsManager.Instance.getAverageCheck() * PaymentsManager.Instance.getCoinsBase();
        (rows.Skip(1).FirstOrDefault(row => row.product.coinsPrice > usualSpend) ?? rows[^1]).isPopular = true;
        return slots;
    }

    /// <summary>Only a grant of exactly one kind of booster is confirmed as boosters.</summary>
    public PaymentConfirmationInfo? getBoostersPurchaseConfirmation(PlayerBalances balances) =>
        balances.getBoostersQuantities().ToList() is [var only]
            ? getBoosterDescription(only.Key).createConfirmation(only.Value)
            : null;

    /// <summary>
    /// Boosters are stored as their enum numbers, so reordering the members of Booster would change
    /// the meaning of lists already saved.
    /// </summary>
    public List<Booster> getActiveBoosters() =>
        JSONArray
            .readInt(new JSONArray(KeyValue.readString(ActiveBoosters_Key, "[]")))
            .ConvertAll(number => (Booster)number);

    /// <summary>
    /// Replaces the whole stored list; to add one booster, pass the current ones along with it.
    /// </summary>
    public void setActiveBoosters(IEnumerable<Booster> boosters) =>
        KeyValue.writeString(
            ActiveBoosters_Key,
            JSONArray.toArray(boosters.Select(booster => (int)booster)).ToString()
        );

    /// <summary>Compares coin prices, or crystal prices for packs that have no coin price.</summary>
    private static int discountOf(BoosterPurchase row, BoosterPurchase first)
    {
        // The first pack chooses the currency for both sides, so coins are never divided by
        // crystals.
        float unitPrice(BoosterPurchase pack) =>
            (float)(first.product.coinsPrice > 0 ? pack.product.coinsPrice : pack.product.crystalsPrice)
            / pack.boosterQuantity;

        // With 1 booster for 100 and 3 for 240, the unit prices are 100 and 80, the saving is 0.2
        // and the result is 20.
        var saving = 1 - unitPrice(row) / unitPrice(first);
        // A first pack priced 0 makes the quotient infinite or NaN, which casts to no useful int,
        // so the discount becomes 0.
        return float.IsFinite(saving) ? (int)MathF.Round(saving * 100) : 0;
    }

    /// <summary>Whether the floor on view has room for what the booster makes. Tells the player when it has not.</summary>
    public bool checkIfCanApplyBooster(Booster booster, MergeGameRunner gameRunner)
    {
        // With one empty cell Duplicate passes and Breakdown is refused. Supercharger makes no new
        // item and passes even on a full board.
        var refusal = (booster, gameRunner.mergeMechanics.countEmptyCellsOnTable()) switch
        {
            (Booster.Duplicate, 0) => Translation._("There are no empty cells on the table"),
            (Booster.Breakdown, < BoosterSplitNeededEmptyCells) => Translation._(
                "There are no two empty cells on the table"
            ),
            _ => null,
        };
        if (refusal != null)
            gameRunner.animationsLogic.showMessage(refusal);
        return refusal == null;
    }
}

namespace Brindlewick.Game.Store.Offers.Bands;

/// <summary>The offers for one band of spending, in whole dollars. Both bounds belong to the band.</summary>
public sealed class PayerGroup(
    List<DailyOffer> offers,
    bool isUnlimitedMaxSum,
    int minPurchasesSum,
    int maxPurchasesSum
) : IEquatable<PayerGroup>
{
    public readonly List<DailyOffer> offers = offers;
    public readonly bool isUnlimitedMaxSum = isUnlimitedMaxSum;
    public readonly int minPurchasesSum = minPurchasesSum;
    public readonly int maxPurchasesSum = maxPurchasesSum;

    public int offersCount => offers.Count;

    private (int, int, bool) bounds => (minPurchasesSum, maxPurchasesSum, isUnlimitedMaxSum);

    public bool isBelongToThisGroup(int sum) => sum >= minPurchasesSum && (isUnlimitedMaxSum || sum <= maxPurchasesSum);

    public DailyOffer? getOfferByDay(int day) => offers.ElementAtOrDefault(day);

    /// <summary>Bands are equal by their bounds, whatever they offer.</summary>
    public bool Equals(PayerGroup? other) => bounds == other?.bounds;

    public override bool Equals(object? obj) => Equals(obj as PayerGroup);

    public override int GetHashCode() => bounds.GetHashCode();

    public override string ToString() =>
        isUnlimitedMaxSum ? $"{minPurchasesSum}+" : $"{minPurchasesSum} - {maxPurchasesSum}";
}

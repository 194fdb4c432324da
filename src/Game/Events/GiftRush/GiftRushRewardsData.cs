/*
 * Defines what each step of the gift rush gives and how it is unlocked. offerTypes sets the kind
 * of each step and the length of the ladder, while initPayerGroups builds one list of gifts for
 * each spending band. The two are matched only by index, so a change to the order or length of one
 * must be made in the other. The manager looks up kinds through the static methods and gifts
 * through the payer groups.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Store.Offers.Bands;
using static Brindlewick.Game.Events.GiftRush.GiftRushRewardOfferType;

namespace Brindlewick.Game.Events.GiftRush;

/// <summary>
/// ForFree comes first and is therefore the default value, which getOfferTypeByIndex returns for an
/// index outside the ladder.
/// </summary>
public enum GiftRushRewardOfferType
{
    ForFree,
    ForRealMoney,
    ForVideo,
}

/// <summary>The ladder of eight offers. The bands of spending differ only in its two paid steps.</summary>
public sealed class GiftRushRewardsData : PayerOffers
{
    /// <summary>
    /// Paid out at the fifth step and again at the eighth.
    /// </summary>
    private const int FIFTH_STEP_COINS_REWARD = 400;

    /// <summary>
    /// Indexes 2 and 5 are the paid steps and must line up with the paid entries of the ladder
    /// below; 1 and 6 are the video steps.
    /// </summary>
    private static readonly GiftRushRewardOfferType[] offerTypes =
    [
        ForFree,
        ForVideo,
        ForRealMoney,
        ForFree,
        ForFree,
        ForRealMoney,
        ForVideo,
        ForFree,
    ];

    // csharpier-ignore
    private static readonly (int min, int? max, PaymentProductId first, PaymentProductId second)[] bands =
    [
        ( 0,    3, new(ProductId.giftRushOfferNew1, "gift_rush_offer_new_1"), new(ProductId.giftRushOfferSecondNew1, "gift_rush_offer_second_new_1")),
        ( 4,    5, new(ProductId.giftRushOffer1,    "gift_rush_offer_1"),     new(ProductId.giftRushOfferSecond1,    "gift_rush_offer_second_1")),
        ( 6,    6, new(ProductId.giftRushOfferNew2, "gift_rush_offer_new_2"), new(ProductId.giftRushOfferSecondNew2, "gift_rush_offer_second_new_2")),
        ( 7,   10, new(ProductId.giftRushOffer2,    "gift_rush_offer_2"),     new(ProductId.giftRushOfferSecond2,    "gift_rush_offer_second_2")),
        (11,   15, new(ProductId.giftRushOfferNew3, "gift_rush_offer_new_3"), new(ProductId.giftRushOfferSecondNew3, "gift_rush_offer_second_new_3")),
        (16,   20, new(ProductId.giftRushOffer3,    "gift_rush_offer_3"),     new(ProductId.giftRushOfferSecond3,    "gift_rush_offer_second_3")),
        (21,   27, new(ProductId.giftRushOfferNew4, "gift_rush_offer_new_4"), new(ProductId.giftRushOfferSecondNew4, "gift_rush_offer_second_new_4")),
        (28, null, new(ProductId.giftRushOffer4,    "gift_rush_offer_4"),     new(ProductId.giftRushOfferSecond4,    "gift_rush_offer_second_4")),
    ];

    public static int offersCount => offerTypes.Length;

    /// <summary>
    /// An index past the end, such as 8 once the ladder is cleared, gives ForFree instead of an
    /// exception.
    /// </summary>
    public static GiftRushRewardOfferType getOfferTypeByIndex(int index) => offerTypes.ElementAtOrDefault(index);

    /// <summary>
    /// Flattens the bands into their products, two from each, so the eight bands register sixteen.
    /// </summary>
    protected override void initOffersDictionary() =>
        addOffers(bands.SelectMany(band => new[] { band.first, band.second }));

    protected override void initPayerGroups()
    {
        foreach (var (min, max, first, second) in bands)
        {
            // Position in this list is the step index. A gift at a video step is an ordinary one
            // here; the demand for a video comes only from offerTypes.
            List<DailyOffer> ladder =
            [
                DailyOffer.create(new BonusGift { unlimitedEnergy = TimeUtilsMS.minutes(5) }),
                DailyOffer.create(BonusGift.mergeItemBenefit("crystal", level: 2, amount: 1)),
                paid(first),
                DailyOffer.create(BonusGift.mergeItemBenefit("supercharger-booster", level: 2, amount: 1)),
                DailyOffer.create(BonusGift.coinsBenefit(FIFTH_STEP_COINS_REWARD)),
                paid(second),
                DailyOffer.create(new BonusGift { unlimitedEnergy = TimeUtilsMS.minutes(10) }),
                DailyOffer.create(BonusGift.coinsBenefit(FIFTH_STEP_COINS_REWARD)),
            ];
            // The last band has no upper limit: it is flagged as unlimited and gets 28 as its
            // maximum too, a value that still lies inside the band.
            payerGroups.Add(new PayerGroup(ladder, isUnlimitedMaxSum: max == null, min, max ?? min));
        }
    }

    // A product that the price list lacks leaves an empty step, so that the later ones keep their places.
    private static DailyOffer paid(PaymentProductId id) =>
        DailyOffer.create(id.productId, id.childProductId) ?? DailyOffer.create(new BonusGift());
}

/*
 * Maps offers to store price points, as constants of the partial class ProductId. Many offers
 * share one price point, so an id from here does not tell which offer was bought; PaymentProductId
 * adds a child id for that. StorePurchaseRoute looks an id up both in the platform's billing and
 * in the price list, so a changed value has to exist in both for a purchase to go through.
 */
namespace Brindlewick.Game.Economy.Products;

// The store price point that each offer is sold at.
public static partial class ProductId
{
    /// <summary>
    /// The default and super packs share ac_sale_4, so comparing price points cannot tell them
    /// apart.
    /// </summary>
    public const string defaultStarterPackId = "ac_sale_4";
    public const string specialStarterPackId = "ac_sale_2";
    public const string superStarterPackId = "ac_sale_4";

    public const string flashEnergySale = "ac_sale_2";
    public const string superEnergySale = "weekend_sale_2";

    /// <summary>
    /// newPiggyBank and stage 1 have the same price point. None of these four uses the "piggy_bank"
    /// id of InApp_PiggyBank.
    /// </summary>
    public const string newPiggyBank = "ac_sale_2";
    public const string piggyBankStage_1 = "ac_sale_2";
    public const string piggyBankStage_2 = "weekend_sale_2";
    public const string piggyBankStage_3 = "ac_sale_7";

    public const string petLoverSaleDog = "weekend_sale_2";
    public const string petLoverSaleOrchid = "weekend_sale";

    public const string grannyRoomDecorOffer = "weekend_sale_2";
    public const string interiorDecoratorSale = "weekend_sale_2";
    public const string kitchenRoomDecorOffer = "ac_sale_12";

    /// <summary>
    /// These differ from the price points in flipCardSaleOffers, which pairs its own with child
    /// ids.
    /// </summary>
    public const string flipCardOfferA = "weekend_sale_2";
    public const string flipCardOfferB = "ac_sale_7";

    public const string independenceDay = "weekend_sale_2";

    /// <summary>
    /// The first number decides the price point and the second does not: 3_2 and 3_3 are both
    /// weekend_sale_3. Groups 1 and 2 have three entries, while groups 3 to 7 have only _2 and _3,
    /// so a name built from numbers must allow for the gap.
    /// </summary>
    public const string dailyOffer_1_1 = "ac_sale_2";
    public const string dailyOffer_1_2 = "ac_sale_2";
    public const string dailyOffer_1_3 = "ac_sale_2";
    public const string dailyOffer_2_1 = "weekend_sale_2";
    public const string dailyOffer_2_2 = "weekend_sale_2";
    public const string dailyOffer_2_3 = "weekend_sale_2";
    public const string dailyOffer_3_2 = "weekend_sale_3";
    public const string dailyOffer_3_3 = "weekend_sale_3";
    public const string dailyOffer_4_2 = "weekend_sale_4";
    public const string dailyOffer_4_3 = "weekend_sale_4";
    public const string dailyOffer_5_2 = "ac_50";
    public const string dailyOffer_5_3 = "ac_50";
    public const string dailyOffer_6_2 = "hc_sale_70";
    public const string dailyOffer_6_3 = "hc_sale_70";
    public const string dailyOffer_7_2 = "weekend_sale_6";
    public const string dailyOffer_7_3 = "weekend_sale_6";

    /// <summary>
    /// Here too the first number alone decides the price point. Group 1 maps to weekend_sale, which
    /// has no number at its end, and group 4 to weekend_sale_4.
    /// </summary>
    public const string specialMilestoneOffer_1_1 = "weekend_sale";
    public const string specialMilestoneOffer_1_2 = "weekend_sale";
    public const string specialMilestoneOffer_2_1 = "weekend_sale_2";
    public const string specialMilestoneOffer_2_2 = "weekend_sale_2";
    public const string specialMilestoneOffer_3_1 = "weekend_sale_3";
    public const string specialMilestoneOffer_3_2 = "weekend_sale_3";
    public const string specialMilestoneOffer_4_1 = "weekend_sale_4";
    public const string specialMilestoneOffer_4_2 = "weekend_sale_4";

    /// <summary>
    /// Each of the four has its own price point, drawn from three id families, so the id cannot be
    /// computed from the number.
    /// </summary>
    public const string tournamentSale_1 = "weekend_sale";
    public const string tournamentSale_2 = "hc_sale_4";
    public const string tournamentSale_3 = "ac_sale_9";
    public const string tournamentSale_4 = "ac_sale_13";

    public const string shopBundle_1 = "ac_sale_3";
    public const string shopBundle_2 = "ac_sale_7";
    public const string shopBundle_3 = "ac_15";
    public const string shopBundle_4 = "ac_sale_27";
    public const string shopBundle_5 = "ac_50";
    public const string shopBundle_6 = "weekend_sale_6";

    /// <summary>
    /// The Second set repeats the first entry by entry, and SecondNew repeats New: giftRushOffer2
    /// and giftRushOfferSecond2 are both weekend_sale_3. They are separate constants, so a change
    /// to one set does not reach its twin.
    /// </summary>
    public const string giftRushOffer1 = "weekend_sale_2";
    public const string giftRushOffer2 = "weekend_sale_3";
    public const string giftRushOffer3 = "weekend_sale_4";
    public const string giftRushOffer4 = "ac_50";
    public const string giftRushOfferNew1 = "ac_sale_3";
    public const string giftRushOfferNew2 = "piggy_bank";
    public const string giftRushOfferNew3 = "ac_15";
    public const string giftRushOfferNew4 = "ac_sale_27";
    public const string giftRushOfferSecond1 = "weekend_sale_2";
    public const string giftRushOfferSecond2 = "weekend_sale_3";
    public const string giftRushOfferSecond3 = "weekend_sale_4";
    public const string giftRushOfferSecond4 = "ac_50";
    public const string giftRushOfferSecondNew1 = "ac_sale_3";
    public const string giftRushOfferSecondNew2 = "piggy_bank";
    public const string giftRushOfferSecondNew3 = "ac_15";
    public const string giftRushOfferSecondNew4 = "ac_sale_27";
}

/*
 * Names the price points of the platform store, groups them into lists and looks up their store
 * products. Some constants are aliases that sell several things at one price point, and the lists
 * of PaymentProductId pair a price point with a child id to tell such offers apart. The lookups at
 * the end go to PlatformServices.billing, not to the price list, and give null when there is no
 * billing.
 */
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Platform;

namespace Brindlewick.Game.Economy.Products;

/// <summary>The ids of the real-money products. What they cost and grant comes from the server's price list.</summary>
public static partial class ProductId
{
    public const string InApp_Coins1 = "coins_1";
    public const string InApp_Coins2 = "coins_2";
    public const string InApp_Coins5 = "coins_5";
    public const string InApp_Coins10 = "coins_10";
    public const string InApp_Coins20 = "coins_20";
    public const string InApp_Coins40 = "coins_40";
    public const string InApp_Coins100 = "coins_100";

    /// <summary>
    /// The sizes match those of the coins, except that crystals also have an 80.
    /// </summary>
    public const string InApp_Crystals1 = "crystals_1";
    public const string InApp_Crystals2 = "crystals_2";
    public const string InApp_Crystals5 = "crystals_5";
    public const string InApp_Crystals10 = "crystals_10";
    public const string InApp_Crystals20 = "crystals_20";
    public const string InApp_Crystals40 = "crystals_40";
    public const string InApp_Crystals80 = "crystals_80";
    public const string InApp_Crystals100 = "crystals_100";

    /// <summary>
    /// The first id has no number; "weekend_sale_1" is not among them.
    /// </summary>
    public const string InApp_WeekendSale = "weekend_sale";
    public const string InApp_WeekendSale2 = "weekend_sale_2";
    public const string InApp_WeekendSale3 = "weekend_sale_3";
    public const string InApp_WeekendSale4 = "weekend_sale_4";
    public const string InApp_WeekendSale5 = "weekend_sale_5";
    public const string InApp_WeekendSale6 = "weekend_sale_6";

    public const string InApp_StarterPack = "starter_pack_6";
    public const string InApp_SalePack = "sale_pack";
    public const string InApp_PromoSale = "promo_sale";
    public const string InApp_PiggyBank = "piggy_bank";
    public const string InApp_DailyOffer50 = "ac_50";
    public const string InApp_ShopBundle15 = "ac_15";
    /// <summary>
    /// An alias follows its target: a new value for InApp_WeekendSale2 would also move the battle
    /// pass, the master bedroom decor and Royal Bundle A.
    /// </summary>
    public const string InApp_BattlePass = InApp_WeekendSale2;
    public const string InApp_BattlePassNew = InApp_WeekendSale3;
    public const string InApp_MasterBedroom_Decor = InApp_WeekendSale2;
    public const string InApp_Kitchen_Decor = "ac_sale_12";
    /// <summary>
    /// Fixed in code, so a new price in the server's list does not change it.
    /// </summary>
    public const int StarterPack_Price = 6;

    public const string InApp_Royal_Bundle_A = InApp_WeekendSale2;
    public const string InApp_Royal_Bundle_B = InApp_WeekendSale3;
    public const string InApp_Royal_Bundle_C = InApp_WeekendSale4;
    public const string InApp_Royal_Bundle_D = InApp_DailyOffer50;
    public const string InApp_Granny_Bundle_A = InApp_SalePack;
    /// <summary>
    /// These strings are not price points. Royal_Bundle_A is "royal_bundle_a", while
    /// InApp_Royal_Bundle_A is "weekend_sale_2", so the two cannot be swapped.
    /// </summary>
    public const string Royal_Bundle_A = "royal_bundle_a";
    public const string Royal_Bundle_B = "royal_bundle_b";
    public const string Royal_Bundle_C = "royal_bundle_c";
    public const string Royal_Bundle_D = "royal_bundle_d";
    public const string Granny_Bundle_A = "granny_bundle_a";

    /// <summary>
    /// Holds every InApp_Coins constant, smallest number first; a new one has to be added here by
    /// hand.
    /// </summary>
    public static readonly IReadOnlyList<string> InApps_Coins =
    [
        InApp_Coins1,
        InApp_Coins2,
        InApp_Coins5,
        InApp_Coins10,
        InApp_Coins20,
        InApp_Coins40,
        InApp_Coins100,
    ];

    public static readonly IReadOnlyList<string> InApps_Crystals =
    [
        InApp_Crystals1,
        InApp_Crystals2,
        InApp_Crystals5,
        InApp_Crystals10,
        InApp_Crystals20,
        InApp_Crystals40,
        InApp_Crystals80,
        InApp_Crystals100,
    ];

    public static readonly IReadOnlyList<string> weekendSaleIds =
    [
        InApp_WeekendSale,
        InApp_WeekendSale2,
        InApp_WeekendSale3,
        InApp_WeekendSale4,
        InApp_WeekendSale5,
        InApp_WeekendSale6,
    ];

    public static readonly IReadOnlyList<string> higherCheckIds =
    [
        "hc_sale_4",
        "hc_sale_8",
        "hc_sale_16",
        "hc_sale_30",
        "hc_sale_70",
    ];

    /// <summary>
    /// ac_15 and ac_50 are not in this list despite their prefix, so a search here does not find
    /// them.
    /// </summary>
    public static readonly IReadOnlyList<string> averageCheckIds =
    [
        "ac_sale_2",
        "ac_sale_3",
        "ac_sale_4",
        "ac_sale_7",
        "ac_sale_9",
        "ac_sale_12",
        "ac_sale_13",
        "ac_sale_19",
        "ac_sale_27",
    ];

    /// <summary>
    /// The price point comes first and the child id second. The first entry reads
    /// "sale_pack:flip_card_sale_offer" as a string, and its child id has no number, unlike the
    /// other two.
    /// </summary>
    public static readonly IReadOnlyList<PaymentProductId> flipCardSaleOffers =
    [
        new("sale_pack", "flip_card_sale_offer"),
        new("weekend_sale_3", "flip_card_sale_offer2"),
        new("ac_15", "flip_card_sale_offer3"),
    ];

    /// <summary>
    /// A price point may recur across lists: ac_15 is also in flipCardSaleOffers, and only the
    /// child id separates the two offers.
    /// </summary>
    public static readonly IReadOnlyList<PaymentProductId> inventoryOffer =
    [
        new("ac_sale_3", "inventory_slots_deal_1"),
        new("weekend_sale_2", "inventory_slots_deal_2"),
        new("ac_sale_7", "inventory_slots_deal_3"),
        new("ac_15", "inventory_slots_deal_4"),
        new("ac_sale_27", "inventory_slots_deal_5"),
        new("ac_50", "inventory_slots_deal_6"),
    ];

    /// <summary>
    /// StorePurchaseRoute takes a null from here as "not sold" and returns false before any
    /// payment.
    /// </summary>
    public static InAppProduct? getInAppProduct(string id) => PlatformServices.billing?.getProduct(id);

    public static InAppPrice? priceById(string id) => getInAppProduct(id)?.price;

    /// <summary>
    /// The child id is ignored because child offers share the price of their price point: both
    /// offers at ac_15 get the same answer.
    /// </summary>
    public static InAppPrice? priceById(PaymentProductId id) => priceById(id.productId);
}

/*
 * Answers whether a feature is on, in three ways. Most switches are fixed answers, so changing one
 * takes a new build. Two are settable and keep their value in memory for the life of the process.
 * The rest go through unless, which asks RemoteConfig at each read, so their answer can change
 * while the game runs.
 */
namespace Brindlewick.Game.Startup.Configuration;

/// <summary>The feature switches: fixed in the build, or on until the server turns them off.</summary>
public static class GameFeatures
{
    /// <summary>
    /// The first argument of each RemoteConfig lookup made here; the kill switch's own name is the
    /// second.
    /// </summary>
    public const string RC_KEY = "features";

    public static bool friendFeature => true;
    public static bool allowDisableAds => true;
    /// <summary>
    /// Starts on and, unlike its neighbours, can be set at run time.
    /// </summary>
    public static bool salesFeature { get; set; } = true;
    public static bool dailyBonusFeature => true;
    public static bool facebookSdk => true;
    public static bool realMoneyInApps => true;
    public static bool animalMetagameFeature => true;
    public static bool flashSaleChests => true;
    public static bool travelWorldParisEvent => true;
    public static bool battlePassEventFeature => true;
    public static bool floorFeature => true;

    public static bool crossPromoFeature => false;
    public static bool decorDailyBonusFeature => false;
    public static bool updateGameFeature => false;
    public static bool multipleRewardedVideoFeature => false;
    public static bool achievementsFeature => false;
    public static bool tasksPopUpRewardedVideo => false;
    public static bool tasksAutoComplexity => false;
    public static bool growUpEventFeature => false;
    public static bool birdTreeEventFeature => false;
    public static bool treasureChestEventFeature => false;
    public static bool bonusCollectionFeature => false;
    public static bool magicBallsEventFeature => false;
    public static bool unlimitedCrystalsRv => false;

    /// <summary>Off. Only the developer tools set it, to try a holiday.</summary>
    public static bool holidayEventFeature { get; set; }

    /// <summary>
    /// These names say "disable", so the remote value is inverted: true under disablePiggyBank
    /// makes piggyBankFeature false.
    /// </summary>
    public static bool piggyBankFeature => unless("disablePiggyBank");
    public static bool vipFeature => unless("disableVip");
    public static bool trainShipmentsFeature => unless("disableTrainShipments");
    public static bool freeLootFeature => unless("disableFreeLootOffers");
    public static bool flyingBonus => unless("disableFlyingBonus");
    public static bool tileTrialsFeature => unless("disableTileTrialsEvent");
    public static bool limitedTimeEvent => unless("disableLimitedTimeEvent");
    public static bool flipCardEventFeature => unless("disableFlipCardEvent");
    public static bool giftRushFeature => unless("disableGiftRush");
    public static bool energyShopEventFeature => unless("disableEnergyShopEvent");
    public static bool energySaleEventFeature => unless("disableEnergySaleEvent");

    /// <summary>
    /// The edition is fixed as Worldwide, so only(China) is false and not(China) is true.
    /// </summary>
    public static bool only(GameRegion region) => GameRegionConfig.isRegion(region);

    public static bool not(GameRegion region) => !only(region);

    private static bool unless(string killSwitch) => !RemoteConfig.getBool(RC_KEY, killSwitch);
}

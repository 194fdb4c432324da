/*
 * Holds the account side of a player: money, payments, prices, avatars, launch times and likes.
 * fromJSON sets every field from one record, so the initialisers matter only until the first read,
 * and Player carries the result as coreData.
 */
using Brindlewick.Game.Analytics.Counters;
using Brindlewick.Game.Economy.Boosters.Prices;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Vip;
using Brindlewick.Game.Store.Bundles;

namespace Brindlewick.Game.Backend.Players;

/// <summary>Currencies, balances and account data.</summary>
public sealed class PlayerCoreData : IJsonSupportRead
{
    public int coins;
    public int crystals;
    public PlayerBalances balances = new();
    public List<PaymentBriefInfo> transactions = [];
    /// <summary>
    /// Ids alone, where transactions above holds PaymentBriefInfo records.
    /// </summary>
    public List<Guid> confirmedTransactions = [];
    public PlayerProgressivePrices playerProgressivePrice = new();
    public AccumulatedUserInfo userInfo = new();
    public List<string> unlockedAvatars = [];
    public VipInfo vipInfo = new();
    public GrannyShopBundleInfo grannyShopBundleInfo = new();
    public BackendTime previousLaunchTime;
    public BackendTime currentLaunchTime;
    public string? invitedBy;
    public List<Guid> playerLikes = [];
    /// <summary>
    /// These ids are kept apart from PlayerProfile.likes, which is a number read with the profile;
    /// getLikesCount answers that number and does not count this list.
    /// </summary>
    public List<Guid> likesMe = [];

    /// <summary>
    /// Nothing is carried over from before the read, so a field added without a line here would
    /// keep its initial value.
    /// </summary>
    public void fromJSON(JSONObject obj)
    {
        coins = obj.getInt("coins");
        crystals = obj.getInt("crystals");
        balances = obj.readKey<PlayerBalances>("balances");
        transactions = obj.readArray<PaymentBriefInfo>("transactions");
        confirmedTransactions = obj.readArrayGuid("confirmedTransactions");
        playerProgressivePrice = obj.readKey<PlayerProgressivePrices>("playerProgressivePrice");
        userInfo = obj.readKey<AccumulatedUserInfo>("userInfo");
        unlockedAvatars = obj.readArrayString("unlockedAvatars");
        vipInfo = obj.readKey<VipInfo>("vipInfo");
        grannyShopBundleInfo = obj.readKey<GrannyShopBundleInfo>("grannyShopBundleInfo");
        previousLaunchTime = obj.getTime("previousLaunchTime");
        currentLaunchTime = obj.getTime("currentLaunchTime");
        invitedBy = obj.getString("invitedBy");
        playerLikes = obj.readArrayGuid("playerLikes");
        likesMe = obj.readArrayGuid("likesMe");
    }
}

using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Economy.Bonuses.FlyingBonus;

public enum FLyingBonusRewardType
{
    Coins,
    Energy,
    Crystals,
}

public sealed record FlyingBonusReward(FLyingBonusRewardType rewardType, BonusGift reward)
{
    public BonusGiftPrize prize => BonusGiftPrize.listOf(reward)[0];

    public string productId =>
        rewardType switch
        {
            FLyingBonusRewardType.Coins => "flying-bonus:coins",
            FLyingBonusRewardType.Crystals => "flying-bonus:crystals",
            _ => "flying-bonus:energy",
        };
}

/// <summary>The prizes that drift over the map for a video. Their daily cap is a <see cref="ProgressiveVideoManager"/> placement.</summary>
public sealed class FlyingBonusManager : Manager<FlyingBonusManager>
{
    private const string RC_KEY = "flyingBonus";
    private const int MIN_SESSION = 2;

    private readonly InGameEventInfo eventInfo = new("FlyingBonus", "FlyingBonus");
    private readonly List<FlyingBonusReward> flyingBonusRewards =
    [
        new(FLyingBonusRewardType.Coins, BonusGift.coinsBenefit(30)),
        new(FLyingBonusRewardType.Crystals, BonusGift.crystalsBenefit(3)),
        new(FLyingBonusRewardType.Energy, BonusGift.energyBenefit(20)),
    ];

    /// <summary>The prize of the next flight.</summary>
    public int currentRewardIndex { get; private set; }

    public long cooldownOnUncollected =>
        TimeUtilsMS.minutes(RemoteConfig.getInt(RC_KEY, "cooldownOnUncollectedMinutes", 1));

    public override void init() => currentRewardIndex = Rng.Range(0, flyingBonusRewards.Count);

    public bool isFeatureActive() => SessionManager.getPlayerLaunches() >= MIN_SESSION && GameFeatures.flyingBonus;

    public bool canWatchVideo() =>
        ProgressiveVideoManager.Instance.canWatchVideo(ProgressiveVideoManager.FLYING_BONUS_VIDEO);

    /// <summary>Draws among the other prizes.</summary>
    public void generateNewGiftIndex() =>
        currentRewardIndex = (currentRewardIndex + Rng.Range(1, flyingBonusRewards.Count)) % flyingBonusRewards.Count;

    public FlyingBonusReward getRewardById(int id) =>
        flyingBonusRewards.ElementAtOrDefault(id) ?? flyingBonusRewards[0];

    public RewardedVideoAnalyticsParameters<VideoAdAnalyticsExtra> getVideoRefererById(int id)
    {
        var entry = getRewardById(id);
        return GameRewardedVideo.createReferer(
            VideoAdReferrer.FlyingBonus,
            entry.productId,
            (int)entry.prize.quantity,
            eventInfo
        );
    }

    public void collectGift(int giftIndex)
    {
        var entry = getRewardById(giftIndex);
        generateNewGiftIndex();
        TransactionBenefitProcessor.Instance.applyBenefitOnClient(
            entry.reward,
            RefererCategory.FlyingBonus,
            eventInfo,
            entry.productId
        );
    }
}

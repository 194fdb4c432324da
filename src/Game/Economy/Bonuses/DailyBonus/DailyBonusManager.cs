using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Platform.Ads;

namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

/// <summary>How the next spin is paid.</summary>
public enum DailyBonusMode
{
    Simple = 0,
    RewardedVideo = 1,
    NotAvailable = 3,
    Crystals = 4,
}

/// <summary>The rules of the wheel: ten spins a local day, the first free, then some for videos, the rest for crystals.</summary>
public sealed class DailyBonusManager : Manager<DailyBonusManager>
{
    public const int MaxDailyBonusSpins = 10;
    public const int CrystalsPrizeIndex = 0;
    public const int JackPotPrizeIndexAndMaxGiftIndex = 7;

    private const float JackPotProbability = 1 / 24f;
    private const float CrystalsProbability = 1 / 12f;
    private const string DAILY_POPUP_OPEN_LAST_TIMESTAMP = "dailyBonusOpenTime";
    private const string CONFIG_KEY = "dailyBonus";
    private const int STARTING_SPIN_PRICE = 10;
    private const int SPIN_PRICE_STEP = 5;
    private const string GIFT_CHEST = "fortune-wheel-gift-chest";

    /// <summary>The prizes collected today.</summary>
    public readonly BehaviorSubject<int> spinsMade = new(0);

    /// <summary>Emitted once for every collected prize.</summary>
    public readonly Subject onSpinFinished = new();

    public readonly KeyValueReaderBackendTime dailyPopUpOpenLastTime = new(DAILY_POPUP_OPEN_LAST_TIMESTAMP);

    private PlayerDailyBonus currentInfo = new();

    public BackendTime dailyBonusTimeUsage => currentInfo.lastDailyBonus;

    public bool disableDailyBonusMiniRoute => RemoteConfig.getBool(CONFIG_KEY, "disableDailyBonusMiniRoute");

    private static int nonPayerRVMaxSpins => RemoteConfig.getInt(CONFIG_KEY, "rv.spins.all", 3);

    private static int payerRVMaxSpins => RemoteConfig.getInt(CONFIG_KEY, "rv.spins.payer", 1);

    private static int dailyBonusVideoSpins =>
        MonetizationManager.Instance.dailyBonusPricing == DailyBonusPricing.NonPayer
            ? nonPayerRVMaxSpins
            : payerRVMaxSpins;

    public override void init() => Api.Instance.playerUpdate.subscribe(LocalApi.ManagersContext, onPlayerUpdate);

    public int getSpinsUsed() => spinsMade.value;

    /// <summary>
    /// The count follows the record; this makes it follow the calendar too. A day's spins that were made on a later day
    /// than today, under a clock that has since been put back, still count, or each turn of the clock would pay again.
    /// </summary>
    public void recountSpins() =>
        spinsMade.setValue(
            BackendTime.isSameDeviceDay(dailyBonusTimeUsage, BackendTime.Now)
            || dailyBonusTimeUsage > BackendTime.BackendNow
                ? currentInfo.spins
                : 0
        );

    public DailyBonusMode getDailyBonusMode()
    {
        int used = getSpinsUsed();
        if (!GameFeatures.dailyBonusFeature || !ApiOnline.isOnline || used >= MaxDailyBonusSpins)
            return DailyBonusMode.NotAvailable;
        if (used == 0)
            return DailyBonusMode.Simple;
        return used <= dailyBonusVideoSpins && GameRewardedVideo.Manager.isReadyToShow()
            ? DailyBonusMode.RewardedVideo
            : DailyBonusMode.Crystals;
    }

    public int getDailyBonusSector() =>
        Rng.Value < JackPotProbability ? JackPotPrizeIndexAndMaxGiftIndex
        : Rng.Value < CrystalsProbability ? CrystalsPrizeIndex
        : Rng.Range(CrystalsPrizeIndex + 1, JackPotPrizeIndexAndMaxGiftIndex);

    public DailyBonusGift? getSectorGift(int sector, int multiplier)
    {
        return sector switch
        {
            CrystalsPrizeIndex => new(BonusGift.crystalsBenefit(20 * multiplier), DailyBonusGiftType.Crystals),
            1 => new(new() { mergeItems = [items("split-booster")] }, DailyBonusGiftType.BoosterSplitPiece),
            2 => new(BonusGift.coinsBenefit(100 * multiplier), DailyBonusGiftType.Coins),
            3 => new(new() { mergeItems = [items(GIFT_CHEST)] }, DailyBonusGiftType.SmallChest),
            4 => new(BonusGift.energyBenefit(50 * multiplier), DailyBonusGiftType.Energy),
            5 => new(
                new() { mergeItems = [items("supercharger-booster")] },
                DailyBonusGiftType.BoosterSuperchargerPiece
            ),
            6 => new(BonusGift.coinsBenefit(150 * multiplier), DailyBonusGiftType.Coins),
            JackPotPrizeIndexAndMaxGiftIndex => new(
                new() { mergeItems = [items(GIFT_CHEST), items("chest-energy")], crystals = 25 * multiplier },
                DailyBonusGiftType.Jackpot
            ),
            _ => null,
        };

        MergeItemBenefit items(string chain) =>
            ItemsList.Instance.requireItem(chain, 0).getItemBenefit(multiplier, MergeTablesManager.MAIN_TABLE_ID);
    }

    /// <param name="index">The prizes collected today.</param>
    public int getSpinPrice(int index) =>
        STARTING_SPIN_PRICE + SPIN_PRICE_STEP * Math.Max(0, index - dailyBonusVideoSpins - 1);

    /// <summary>Where the spin whose prize has not been taken yet stopped, and what multiplies that prize.</summary>
    public (int sector, int multiplier)? waitingPrize =>
        currentInfo.prizeSector is { } sector ? (sector, currentInfo.prizeMultiplier) : null;

    /// <summary>
    /// Keeps a spin's prize from the moment the wheel starts, so that a game closed before the prize is taken shows it
    /// again rather than a fresh spin. The spin itself counts only once its prize is taken.
    /// </summary>
    public void saveSpin(int sector, int multiplier)
    {
        var state = new PlayerDailyBonus
        {
            lastDailyBonus = currentInfo.lastDailyBonus,
            spins = currentInfo.spins,
            prizeSector = sector,
            prizeMultiplier = multiplier,
        };
        ApiPendingActions.Instance.addAction(new DailyBonusSpinAction(state), PendingActionMode.SaveImmediately);
    }

    public void giveDailyBonusReward(BonusGift gift)
    {
        // The new count leaves out the prize that waited for this.
        var state = nextCount();
        onSpinFinished.emit();
        ApiPendingActions.Instance.addAction(
            new DailyBonusRewardAction(gift, state),
            PendingActionMode.SaveImmediately
        );
        TransactionBenefitProcessor.Instance.logBenefitToAnalytics(
            gift,
            RefererCategory.DailyBonus,
            currentEvent: null,
            $"dailyBonusSpin.{state.spins}",
            GameEconomyType.Earned
        );
    }

    /// <summary>Once a day while a spin is free or for a video; and whenever a prize waits to be taken.</summary>
    public bool canAutoOpenDailyBonusPopUp() =>
        BackendTime.isTimeValid
        && (
            waitingPrize != null
            || (
                getDailyBonusMode() is DailyBonusMode.Simple or DailyBonusMode.RewardedVideo
                && !BackendTime.isSameDeviceDay(dailyPopUpOpenLastTime.value, BackendTime.Now)
            )
        )
        && isDailyBonusLevelReached();

    public bool isDailyBonusLevelReached() => LevelManager.Instance.currentLevel >= GameStory.DailyBonus_MinNextLevel;

    /// <summary>The count with one more spin. The day's first spin gives the day its time.</summary>
    private PlayerDailyBonus nextCount() =>
        new()
        {
            lastDailyBonus = getSpinsUsed() > 0 ? dailyBonusTimeUsage : BackendTime.BackendNow,
            spins = getSpinsUsed() + 1,
        };

    private void onPlayerUpdate(Player? player)
    {
        currentInfo = player?.ongoingEvents.dailyBonus ?? new();
        recountSpins();
    }
}

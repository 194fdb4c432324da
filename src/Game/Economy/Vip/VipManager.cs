using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Social.Profile;

namespace Brindlewick.Game.Economy.Vip;

/// <summary>The VIP account: a period of more energy and inventory, no interstitials and the VIP avatar frame.</summary>
public sealed class VipManager : Manager<VipManager>
{
    /// <summary>The balance of granted VIP days that wait to be applied.</summary>
    public const string VIP_BALANCE_KEY = "vipPass";
    public const int RV_VIP_DURATION_MINUTES = 30;

    private const string RC_KEY = "vipAccount";
    private const string EXTRA_ENERGY_ID = "vip_extra_energy";
    private const BorderType PRIZE_STROKE = BorderType.Vip;

    public static readonly PaymentProductId productId = new("ac_sale_7", "vip_account_offer");

    public readonly BehaviorSubject<VipInfo?> vipInfo = new(null);
    public readonly BehaviorSubject<bool> isVipActive = new(false);

    /// <summary>The VIP offer's pop-up has been shown since the last period ended.</summary>
    public bool saleShown;

    // Starting and ending a period queue actions, and each of those announces the record again.
    private bool isChangingPeriod;

    public static bool isFeatureEnabled => GameFeatures.vipFeature;

    public static int INVENTORY_SLOTS => RemoteConfig.getInt(RC_KEY, "extraInventorySlots", 5);

    public static int EXTRA_ENERGY => RemoteConfig.getInt(RC_KEY, "extraEnergyAmount", 20);

    /// <summary>The trial may be offered: the player has never had the account.</summary>
    public bool trialVip => !record.rvWatched;

    private static VipInfo record => Api.Instance.currentPlayer?.coreData.vipInfo ?? new VipInfo();

    public override void init()
    {
        if (!isFeatureEnabled)
            return;
        Api.Instance.playerUpdate.subscribe(LocalApi.ManagersContext, onPlayerUpdate);
        BalancesManager.Instance.getBalance(VIP_BALANCE_KEY).subscribe(LocalApi.ManagersContext, applyVip);
    }

    public BackendTime getTimeTillEnd() => record.startTime + record.duration;

    public InGameEventInfo getInGameInfo() => new("VipSale", "premium-account");

    public void addTrialVip()
    {
        if (isVipActive.value)
            return;
        changePeriod(() => startPeriod(RV_VIP_DURATION_MINUTES * 60_000L));
        AnalyticsManager.Instance.logVipSalePurchaseAfterRv(getInGameInfo(), "rv_vip");
    }

    private static bool isRunning(VipInfo info) =>
        info.duration > 0 && info.duration >= BackendTime.BackendNow.timeSince(info.startTime);

    private static void saveVipInfo(VipInfo info) =>
        ApiPendingActions.Instance.addAction(new SaveVipPendingAction(info));

    private static void setFrame(BorderType frame) =>
        ApiPendingActions.Instance.addAction(new ChangeStrokeAction((int)frame));

    private static void refreshAddedInventorySlots(int oldSlots, int newSlots)
    {
        if (MergeTablesManager.Instance.getTableController(MergeTablesManager.MAIN_TABLE_ID) is not { } board)
            return;
        if (newSlots > oldSlots)
            board.inventoryController.increaseCapacityAsReward(
                board.currentTable,
                newSlots - oldSlots,
                overMaxCapacity: true
            );
        else if (newSlots < oldSlots)
            board.inventoryController.decreaseCapacity(oldSlots - newSlots);
    }

    private void onPlayerUpdate()
    {
        if (isChangingPeriod)
            return;
        if (record.duration > 0 && !isRunning(record))
        {
            changePeriod(onVipEnd);
            return;
        }

        var isActive = isRunning(record);
        vipInfo.setValue(record);
        EnergyManager.Instance.setExtraEnergy(EXTRA_ENERGY_ID, isActive ? EXTRA_ENERGY : 0);
        isVipActive.setValue(isActive);
    }

    private void applyVip(int days)
    {
        if (days <= 0)
            return;

        var duration = days * 86_400_000L;
        // A period that has just run out is wound up first, or its slots would be added twice.
        onPlayerUpdate();
        changePeriod(() =>
        {
            if (isVipActive.value)
                extendPeriod(duration);
            else
                startPeriod(duration);
        });
        AnalyticsManager.Instance.logVipSalePurchaseAfterRv(getInGameInfo(), "paid_vip");
        BalancesManager.Instance.subtractFromBalance(VIP_BALANCE_KEY, days, PendingActionMode.SaveImmediately);
    }

    private void changePeriod(Action change)
    {
        isChangingPeriod = true;
        try
        {
            change();
        }
        finally
        {
            isChangingPeriod = false;
        }

        onPlayerUpdate();
    }

    private static void startPeriod(long duration)
    {
        // Filled to the maximum of before, which then grows; a full energy with no due time fills up to the new one.
        EnergyManager.Instance.makeEnergyFull(RefererCategory.Vip, GameScene.activeScene?.getEventInfo());
        EnergyManager.Instance.setExtraEnergy(EXTRA_ENERGY_ID, EXTRA_ENERGY);
        refreshAddedInventorySlots(0, INVENTORY_SLOTS);
        BalancesManager.Instance.addToBalance(MonetizationManager.BALANCE_ID_DISABLE_ADS, 1);
        setFrame(PRIZE_STROKE);
        saveVipInfo(
            new VipInfo
            {
                startTime = BackendTime.BackendNow,
                duration = duration,
                inventorySlotsAdded = INVENTORY_SLOTS,
                rvWatched = true,
            }
        );
    }

    private static void extendPeriod(long duration)
    {
        var running = record;
        refreshAddedInventorySlots(running.inventorySlotsAdded, INVENTORY_SLOTS);
        saveVipInfo(
            new VipInfo
            {
                startTime = running.startTime,
                duration = running.duration + duration,
                inventorySlotsAdded = INVENTORY_SLOTS,
                rvWatched = running.rvWatched,
            }
        );
    }

    private void onVipEnd()
    {
        var ended = record;
        saveVipInfo(new VipInfo { startTime = ended.startTime, rvWatched = ended.rvWatched });
        refreshAddedInventorySlots(ended.inventorySlotsAdded, 0);
        BalancesManager.Instance.subtractFromBalance(
            MonetizationManager.BALANCE_ID_DISABLE_ADS,
            1,
            PendingActionMode.SaveImmediately
        );
        // A frame that was bought or won during the period is not the account's to take away.
        if (Api.player.profile.stroke == (int)PRIZE_STROKE)
            setFrame(BorderType.Simple);
        saleShown = false;
    }
}

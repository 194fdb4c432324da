/*
 * Implements what the editions share, with the differences passed in through the constructor. An
 * edition object begins without a status; the manager supplies one through updateStatus, and until
 * then the edition is inactive and its end unknown. startNewBattlePass leaves the object's own
 * status alone and saves a fresh one, with the merge count of that moment as the zero point. Stage
 * rows differ by edition, while grand and daily prizes come from common lists.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Events.BattlePass.Routes;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Events.BattlePass.Editions;

public abstract class BattlePassEventBase(
    string id,
    string displayName,
    BattlePassType type,
    HowToPlayLayout howToPlay,
    PaymentProductId product,
    BattlePassRewardsInfo[] rows
) : IBattlePassEvent
{
    /// <summary>
    /// Each row's stage becomes its place in the list, from 0. Claims are stored by that number, so
    /// reordering or inserting rows shifts what a running pass counts as claimed.
    /// </summary>
    private readonly BattlePassRewardsInfo[] prizes = [.. rows.Select((row, index) => row with { stage = index })];
    private BattlePassStatus? battlePassStatus;

    public string battlePassId => id;
    public string battlePassDisplayName => Translation._(displayName);
    /// <summary>
    /// 720 hours are 30 days.
    /// </summary>
    public long battlePassDuration => TimeUtilsMS.hours(720);
    public BattlePassType battlePassType => type;
    public PaymentProductId paymentProduct => product;
    public HowToPlayLayout howToPlayType => howToPlay;

    public BattlePassStatus? getStatus() => battlePassStatus;

    public void updateStatus(BattlePassStatus status) => battlePassStatus = status;

    public bool isBattlePassActive() => battlePassStatus is { isActive: true };

    public BackendTime getBattlePasEndTime() =>
        BackendTime.isTimeValid && battlePassStatus != null
            ? battlePassStatus.startTime + battlePassDuration
            : BackendTime.Unknown;

    /// <summary>The status comes back through the manager, with the changed record.</summary>
    public void startNewBattlePass() =>
        BattlePassManager.Instance.saveNewStatus(
            new BattlePassStatus
            {
                eventId = id,
                isActive = true,
                startTime = BackendTime.BackendNow,
                startMergesAmount = AnalyticsManager.Instance.getUserInfo().mergedItems,
                dailyPrizeTakenTime = BackendTime.BackendNow,
            }
        );

    public void startBattlePassRoute(MergeBattlePassRoutePlacement placement, CallbackVoid callback) =>
        new BattlePassEditionRoute(this).start(placement, callback);

    public void showBattlePassHowToPlay(CallbackVoid onClose) =>
        HowToPlayPopUp.create(GameScene.current, onClose, howToPlay);

    public IReadOnlyList<BattlePassRewardsInfo> getPrizesList() => prizes;

    public IReadOnlyList<BattlePassGiftInfo> getGrandPrizeItems() => BattlePassPrizes.grand();

    public BattlePassGiftInfo getDailyPrizeItems() => BattlePassPrizes.daily();
}

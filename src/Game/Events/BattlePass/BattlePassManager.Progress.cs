/*
 * Derives stage, progress, button states and the reward signals from one number: the player's
 * merge count less the count kept at the start of the pass. The stage is not read from the status,
 * so giving points means lowering startMergesAmount, as finishNextStage does. getButtonState
 * judges a single prize and hasReadyPrize both prizes of a row; updatePinStatus gathers them into
 * onRewardReady. lastShownStage and onGradnPrizeShown remember what the player has seen, and are
 * not part of the saved status.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Events.BattlePass.Editions;

namespace Brindlewick.Game.Events.BattlePass;

public enum BattlePassState
{
    /// <summary>Still ahead, or on the Gold track of a player without it.</summary>
    Available = -1,
    ReadyToTake,
    Taken,

    /// <summary>Near enough to be reached by watching a video.</summary>
    RvSkip,
}

// The points of a pass are the merges made since its start.
public sealed partial class BattlePassManager
{
    public const int MERGES_FOR_GRAND_PRIZE = 500;
    private const float RV_PROGRESS_PERCENT = 0.85f;

    public readonly BehaviorSubject<bool> onRewardReady = new(false);

    /// <summary>On every change of the record: whether there is a stage or a grand prize that the player has not seen.</summary>
    public readonly Subject<bool> onLevelUp = new();

    private int lastShownStage;
    private bool onGradnPrizeShown;

    private IReadOnlyList<BattlePassRewardsInfo> stages => activeBattlePass?.getPrizesList() ?? [];

    private static bool canWatchVideo =>
        ProgressiveVideoManager.Instance.canWatchVideo(ProgressiveVideoManager.BATTLE_PASS_STAGE_SKIP);

    /// <summary>
    /// The subtraction binds before ??, so a missing user record or status makes the whole result
    /// 0.
    /// </summary>
    public int getMergesMadeForEvent() =>
        AnalyticsManager.Instance.userInfo?.mergedItems - activeStatus?.startMergesAmount ?? 0;

    public int getRewardQuantity() => stages.Count;

    public BattlePassRewardsInfo? getBattlePassRewardInfo(int id) => stages.ElementAtOrDefault(id);

    public int getPointRequiedById(int id) => getBattlePassRewardInfo(id)?.pointsRequired ?? 0;

    /// <summary>
    /// Cumulative: rows costing 0, 100 and 200 give 300 for stage 2. Stage -1 gives 0, and so does
    /// an index past the last row, so callers such as canSkipNextStageByRv check the bound
    /// themselves.
    /// </summary>
    public int getNeededPointsForStage(int stage) =>
        stage < stages.Count ? stages.Take(stage + 1).Sum(row => row.pointsRequired) : 0;

    public int getCurrentStage()
    {
        // Counts the rows paid in order: 150 merges against rows of 0, 100 and 200 leave 150, 50
        // and -150, so two rows pass and the stage is 1. The floor of 0 covers an empty list and a
        // first row not yet paid.
        int left = getMergesMadeForEvent();
        return Math.Max(0, stages.TakeWhile(row => (left -= row.pointsRequired) >= 0).Count() - 1);
    }

    public bool isEnoughPoints(int stage) => getMergesMadeForEvent() >= getNeededPointsForStage(stage);

    /// <summary>
    /// With rows of 0, 100 and 200, stage 2 needs 100 + 170 = 270 merges before a video may finish
    /// it.
    /// </summary>
    public int getNeededPointsForRv(int stage) =>
        stage < stages.Count ? getNeededPointsForStage(stage - 1) + pointsForRv(getPointRequiedById(stage)) : 0;

    public bool canSkipNextStageByRv(int id) =>
        id == getCurrentStage() + 1
        && id < stages.Count
        && getMergesMadeForEvent() >= getNeededPointsForRv(id)
        && canWatchVideo;

    public bool isGrandPrizeStage() => getCurrentStage() == stages.Count - 1;

    /// <summary>The merges towards the next stage or, after the last one, towards the next grand prize.</summary>
    public int getActivePointProgressBar() =>
        isGrandPrizeStage()
            ? getMergesForGrandPrize()
            : getMergesMadeForEvent() - getNeededPointsForStage(getCurrentStage());

    public int getMergesForGrandPrize() =>
        getMergesMadeForEvent()
        - getNeededPointsForStage(getCurrentStage())
        - (activeStatus?.grandPrizeTaken ?? 0) * MERGES_FOR_GRAND_PRIZE;

    public bool isGrandPrizeReadyToTake() => isGrandPrizeStage() && getMergesForGrandPrize() >= MERGES_FOR_GRAND_PRIZE;

    public bool isGrandPrizeReadyToRvSkip() =>
        isGrandPrizeStage()
        && !isGrandPrizeReadyToTake()
        && getMergesForGrandPrize() >= pointsForRv(MERGES_FOR_GRAND_PRIZE)
        && canWatchVideo;

    public BattlePassState getBattlePassButtonStatePassFree(int id) => getButtonState(id, isRoyal: false);

    public BattlePassState getBattlePassButtonStatePassRoyal(int id) => getButtonState(id, isRoyal: true);

    /// <summary>
    /// The order decides: a claimed prize stays Taken although its points are still enough, and a
    /// Gold prize without the Gold track is Available whatever the points.
    /// </summary>
    public BattlePassState getButtonState(int id, bool isRoyal) =>
        activeStatus is not { } status || (isRoyal && !status.isRoyalPassBought) ? BattlePassState.Available
        : status.claimedOn(isRoyal).Contains(id) ? BattlePassState.Taken
        : isEnoughPoints(id) ? BattlePassState.ReadyToTake
        : canSkipNextStageByRv(id) ? BattlePassState.RvSkip
        : BattlePassState.Available;

    public bool hasReadyPrize(int stage) =>
        getBattlePassButtonStatePassFree(stage) == BattlePassState.ReadyToTake
        || getBattlePassButtonStatePassRoyal(stage) == BattlePassState.ReadyToTake;

    public bool isFreeRewardClaimed(int rewardId) => activeStatus?.prizesGot.Contains(rewardId) ?? false;

    public bool shouldAutoShow() => activeStatus != null && lastShownStage < getCurrentStage();

    public void onPopUpShown()
    {
        lastShownStage = getCurrentStage();
        onGradnPrizeShown |= isGrandPrizeReadyToTake();
    }

    /// <summary>Credits exactly the merges that are missing for the next stage, or for the next grand prize.</summary>
    public void finishNextStage()
    {
        int needed = isGrandPrizeStage() ? MERGES_FOR_GRAND_PRIZE : getPointRequiedById(getCurrentStage() + 1);
        int missing = needed - getActivePointProgressBar();
        // With 100 needed and 40 made, the start count drops by 60, which raises the merges made
        // by 60.
        changeStatus(status => status.startMergesAmount -= missing);
    }

    private static int pointsForRv(int points) => (int)MathF.Round(RV_PROGRESS_PERCENT * points);

    /// <summary>The last stage's video shows on its row, but does not light the sticker.</summary>
    private int getStageInProgress() => getCurrentStage() == stages.Count - 2 ? -1 : getCurrentStage() + 1;

    private void updatePinStatus()
    {
        if (activeStatus == null || AnalyticsManager.Instance.userInfo == null || !BackendTime.isTimeValid)
            return;
        int stage = getCurrentStage();
        updateOnLevelChanged(stage);
        ProgressiveVideoManager.Instance.updateTimer(ProgressiveVideoManager.BATTLE_PASS_STAGE_SKIP);
        // On the last stage but one getStageInProgress gives -1, which never equals the current
        // stage plus one, so a video cannot light the sticker there.
        onRewardReady.setValue(
            Enumerable.Range(0, stage + 1).Any(hasReadyPrize)
                || isGrandPrizeReadyToTake()
                || canSkipNextStageByRv(getStageInProgress())
        );
    }

    private void updateOnLevelChanged(int currentStage)
    {
        bool isNewGrandPrize = !onGradnPrizeShown && isGrandPrizeReadyToTake();
        // Set before the signal, so a grand prize is announced once until giveGrandPrize clears
        // the flag; a new stage keeps being announced until onPopUpShown notes it.
        onGradnPrizeShown |= isNewGrandPrize;
        onLevelUp.emit(isNewGrandPrize || currentStage != lastShownStage);
    }
}

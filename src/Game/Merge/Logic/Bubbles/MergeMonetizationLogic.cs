/*
 * Runs the bubbles of one open board, from the merge that brings them to their expiry, and decides
 * on adverts and video speed-ups. A bubble's age is counted from lastItemRespawn, so pausing them
 * all means remembering the moment and moving those start times on afterwards. Adverts use the
 * same pause, and steps that follow a wait check first that the board is still there.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Startup;

namespace Brindlewick.Game.Merge.Logic.Bubbles;

/// <summary>The bubbles of an open board with their minute, the advert after a merge, and video speed-ups.</summary>
public sealed class MergeMonetizationLogic(MergeGameRunner gameRunner)
{
    private const int MIN_ITEM_LEVEL_FOR_INTERSTITIAL = 5;
    private const int AMOUNT_MERGE_ITEMS_FOR_INTERSTITIAL = 30;
    private const float DELAY_BEFORE_SHOW_INTERSTITIAL = 0.5f;
    private const int VIDEO_SPEED_UP_CHARGES = 3;

    private readonly BubbleChooser chooser = new(gameRunner.mergeRules);
    /// <summary>
    /// Has meaning only while allBubblesPaused is set.
    /// </summary>
    private BackendTime lastPauseTime;

    public bool allBubblesPaused { get; private set; }

    private MergeRules rules => gameRunner.mergeRules;

    /// <summary>Counts the merge and answers the bubbles it brings, for the caller to place.</summary>
    public List<MergeCellContent> spawnBubbleItems(MergeCellContent mergeResult)
    {
        var table = gameRunner.table;
        // Counted before any check, so merges on a full board still bring the next bubble nearer.
        table.mergesSinceLastBubble++;
        // With a limit of 4, three counted free cells are enough, as the merge frees one more.
        if (
            !chooser.hasFreeSpace(gameRunner.mergeMechanics.gameState.freeCells)
            || chooser.getNextBubbleItem(mergeResult.item, table.mergesSinceLastBubble) is not { } bubble
        )
            return [];

        // Starts over only once a bubble is found; otherwise the count goes on growing.
        table.mergesSinceLastBubble = 0;
        List<MergeCellContent> bubbles = [createBubbleContent(bubble)];
        if (chooser.getNextExtraBubbleItem() is { } extra)
            bubbles.Add(createBubbleContent(extra));
        return bubbles;
    }

    // A long absence during an advert reloads the game behind it.
    private bool isBoardGone => gameRunner.isClosed || LoadGame.isTimeInvalid;

    public bool containsExpiredBubble(MergeCell cell) =>
        !allBubblesPaused
        && cell.content is { tag: not MergeCellContentTag.BubblePause } content
        && rules.isBubbleContent(content)
        && content.lastItemRespawn + rules.bubbleTimeout < BackendTime.Now;

    /// <summary>Holds one bubble while the player is paying for it.</summary>
    public static void pauseBubble(MergeCellContent bubble) => bubble.tag = MergeCellContentTag.BubblePause;

    /// <summary>A held bubble gets a whole new minute.</summary>
    public static void resumeBubble(MergeCellContent bubble)
    {
        // A bubble that is not held keeps its running time.
        if (bubble.tag == MergeCellContentTag.BubblePause)
            resetBubbleTimers(bubble);
    }

    public void pauseAllBubbles() => activatePauseForBubbles();

    /// <summary>Lets the bubbles run on, and saves their shifted timers.</summary>
    public void unpauseAllBubbles()
    {
        if (isBoardGone)
            return;
        // The start times must be moved before onMoveMade saves them.
        deactivatePauseForBubbles();
        gameRunner.mergeMechanics.onMoveMade();
    }

    public void activatePauseForBubbles()
    {
        // A second pause must not overwrite lastPauseTime, or the time between the two would count
        // against the bubbles.
        if (allBubblesPaused || isBoardGone)
            return;
        allBubblesPaused = true;
        lastPauseTime = BackendTime.Now;
        foreach (var bubble in getBubbles())
            gameRunner.animationsLogic.setTimerPaused(bubble, true);
    }

    public void deactivatePauseForBubbles()
    {
        if (!allBubblesPaused || isBoardGone)
            return;
        foreach (var bubble in getBubbles())
        {
            // Keeps the age a bubble had at the pause: started at 100, paused at 120 and resumed
            // at 150, it now starts at 130 and is still 20 old. One that appeared during the pause
            // would have a negative age, so it is taken as 0 and starts fresh.
            bubble.lastItemRespawn = BackendTime.Now - Math.Max(0, lastPauseTime.timeSince(bubble.lastItemRespawn));
            gameRunner.animationsLogic.setTimerPaused(bubble, false);
        }
        // Cleared last, so no bubble counts as expired while it still has its old start time.
        allBubblesPaused = false;
    }

    public void showInterstitialOnMerge(MergeCellContent mergeResult)
    {
        // One merge asks for at most one advert, and a high level goes before the count of 30.
        // Without user info the remainder is null and the second case fails.
        if (mergeResult.item.level >= MIN_ITEM_LEVEL_FOR_INTERSTITIAL)
            showInterstitialAd(VideoAdReferrer.HighLevelMerge).Forget();
        else if (AnalyticsManager.Instance.userInfo?.mergedItems % AMOUNT_MERGE_ITEMS_FOR_INTERSTITIAL == 0)
            showInterstitialAd(VideoAdReferrer.MergeItemsAmount).Forget();
    }

    /// <summary>A video is offered when it would cover all the waiting for the next few charges.</summary>
    public bool canSpeedUpWithVideo(MergeCellContent producer)
    {
        if (
            !GameRewardedVideo.Manager.isReadyToShow()
            || MonetizationManager.Instance.statusToday.rvSpeedUps >= rules.monetizationPolicy.speedUpRewardedDailyLimit
        )
            return false;
        var item = producer.item;
        // A minimum batch smaller than the full one is the goal; otherwise it is the full batch,
        // capped at 3. So minimum 2 of 6 wants 2, and 6 of 6 wants 3.
        var wantedCharges =
            item.minBatchSize < item.productionItemsInBatch
                ? item.minBatchSize
                : Math.Min(item.productionItemsInBatch, VIDEO_SPEED_UP_CHARGES);
        // With 3 wanted, 1 left and 600 per charge, the video must cover 1200.
        return item.itemRespawnTime * (wantedCharges - producer.remainingItems) <= getVideoSpeedUpDuration();
    }

    public long getVideoSpeedUpDuration() => rules.monetizationPolicy.speedUpTimeAmount;

    private async Task showInterstitialAd(VideoAdReferrer referrer)
    {
        await Wait.Seconds(DELAY_BEFORE_SHOW_INTERSTITIAL);
        // The board may have closed during the delay.
        if (isBoardGone)
            return;
        pauseAllBubbles();
        await InterstitialViewer.showInterstitial(referrer, gameRunner.eventInfo, FinalActionType.InterstitialAction);
        // If the pause was lifted during the advert, unpausing again would still report a move, so
        // the flag is checked first.
        if (allBubblesPaused)
            unpauseAllBubbles();
    }

    /// <summary>
    /// Cells without content drop out before the bubble check.
    /// </summary>
    private IEnumerable<MergeCellContent> getBubbles() =>
        gameRunner.table.Select(cell => cell.content).OfType<MergeCellContent>().Where(rules.isBubbleContent);

    private MergeCellContent createBubbleContent(BubbleInfo info)
    {
        AnalyticsManager.Instance.logBubbleAction(AnalyticsManager.BubbleAction.Appear, info);
        var bubble = rules.createBubbleCellContent(info.item, info.layer);
        // Starts the timeout now; containsExpiredBubble measures from this moment.
        resetBubbleTimers(bubble);
        return bubble;
    }

    /// <summary>
    /// Serves new and resumed bubbles alike: clearing the tag lets the bubble expire again, so the
    /// start time has to be renewed with it.
    /// </summary>
    private static void resetBubbleTimers(MergeCellContent bubble)
    {
        bubble.lastItemRespawn = BackendTime.Now;
        bubble.tag = MergeCellContentTag.None;
    }
}

/*
 * Keeps the clouds on the view in step with the board's experience locks and runs the unlocking of
 * a cloud. The lock controller drives the display: its three lists of ids are turned into cloud
 * infos, then drawn, removed or marked. A tap goes the other way, from `tryToUnlockCloud` through
 * an optional purchase pop-up to `unlockCloud`, which changes the locks and leaves the redrawing
 * to the subscriptions.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Locks;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Board;

namespace Brindlewick.Game.Merge.Logic.Runner;

public enum CloudLockState
{
    ForLevel,
    ForCrystals,
    ForLevelAndCrystals,
}

/// <summary>Shows the clouds that are still locked, and opens them for a level or for crystals.</summary>
public sealed class MergeCloudsLogic(MergeGameRunner gameRunner)
{
    private readonly HashSet<string> renderedClouds = [];
    private List<TableCloudInfo> cloudInfos = [];

    private ExperienceLockController locks => gameRunner.mergeTableController.cloudsLocks;
    private MergeAnimationsLogic animations => gameRunner.animationsLogic;

    public void onGameStart()
    {
        // Filled before the subscriptions, because each refresh looks its ids up here and drops
        // those it cannot find.
        cloudInfos = [.. gameRunner.mergeTableController.clouds];
        var context = gameRunner.renderingApi.subjectContext;
        locks.lockedLocks.subscribe(context, refreshClouds);
        locks.readyToBeUnlockedFree.subscribe(context, refreshReadyToBeUnlockedCloudsFree);
        locks.readyToBeUnlockedPaid.subscribe(context, refreshReadyToBeUnlockedCloudsPaid);
    }

    public TableCloudInfo? getCloudInfo(string cloudId) => cloudInfos.Find(cloud => cloud.cloudId == cloudId);

    public void tryToUnlockCloud(TableCloudInfo cloud)
    {
        if (!locks.isLocked(cloud.cloudId))
            return;
        if (!isPreviousCloudsUnlocked(cloud))
            animations.showMessage(Translation._("You need to unlock previous cloud"));
        else if (!tryToOpenUnlockPopUp(cloud))
            unlockCloud(cloud).Forget();
    }

    private static bool isPreviousCloudsUnlocked(TableCloudInfo cloud)
    {
        // Previous clouds are checked against the main table's locks, not this board's `locks`.
        // With no such controller, or no previous clouds listed, nothing stands in the way.
        var mainLocks = ExperienceLockManager.Instance.getController(MainTableBuilder.MAIN_TABLE_EXPERIENCE_LOCK_ID);
        return mainLocks == null || cloud.previousClouds?.Any(mainLocks.isLocked) != true;
    }

    private bool tryToOpenUnlockPopUp(TableCloudInfo cloud)
    {
        // The pop-up is only for buying a cloud ahead of its level. With crystals allowed and
        // cloud level 12, a player at level 10 gets the pop-up, while one at level 12 goes
        // straight to `unlockCloud`.
        if (!cloud.useCrystals || cloud.level < 1 || ExperienceManager.Instance.currentLevel.value >= cloud.level)
            return false;
        BuyCloudRoute.startRoute(
            gameRunner.renderingApi.parentScene,
            cloud,
            confirmed =>
            {
                if (confirmed)
                    unlockCloud(cloud).Forget();
            }
        );
        return true;
    }

    private async Task unlockCloud(TableCloudInfo cloud)
    {
        // Checked again because the cloud may have opened while the pop-up was waiting for an
        // answer.
        if (!locks.isLocked(cloud.cloudId))
            return;
        // The level is tried first without force, so crystals are asked for only if the cloud
        // stays locked. A cloud with a level below 1 skips this attempt.
        if (cloud.level >= 1)
            unlockCloudByInfo(cloud, forceUnlock: false);
        if (locks.isLocked(cloud.cloudId))
        {
            // Returning here, when crystals are not accepted or the payment does not go through,
            // also skips the analytics entry, which is meant for opened clouds.
            if (!cloud.useCrystals || !await ExperienceLockManager.Instance.tryToUnlockCloudByCrystals(cloud, locks))
                return;
            unlockCloudByInfo(cloud, forceUnlock: true);
        }
        AnalyticsManager.Instance.logUnlockClouds(cloud);
    }

    private void unlockCloudByInfo(TableCloudInfo cloud, bool forceUnlock)
    {
        locks.unlock(cloud.cloudId, forceUnlock);
        // Related clouds get the same `forceUnlock`, so a paid unlock forces them open too.
        foreach (var relatedId in cloud.relatedClouds ?? [])
            locks.unlock(relatedId, forceUnlock);
    }

    private void refreshClouds(List<string> lockedIds)
    {
        // `Add` returns false for a cloud already drawn, so this filter both records the new
        // clouds and skips the old ones. With a and b drawn and b and c locked, c is drawn here
        // and a is destroyed below.
        foreach (var cloud in cloudsOf(lockedIds).Where(cloud => renderedClouds.Add(cloud.cloudId)))
            animations.renderCloud(cloud);
        // The difference is copied into a list first, since the loop removes from `renderedClouds`
        // while it runs.
        foreach (var cloud in cloudsOf([.. renderedClouds.Except(lockedIds)]))
        {
            animations.destroyCloud(cloud);
            renderedClouds.Remove(cloud.cloudId);
        }
    }

    private void refreshReadyToBeUnlockedCloudsFree(List<string> ids)
    {
        foreach (var cloud in cloudsOf(ids))
            animations.markCloudAsCanUnlock(cloud, CloudLockState.ForLevel);
    }

    private void refreshReadyToBeUnlockedCloudsPaid(List<string> ids)
    {
        foreach (var cloud in cloudsOf(ids).Where(cloud => cloud.useCrystals))
            animations.markCloudAsCanUnlock(cloud, CloudLockState.ForLevelAndCrystals);
    }

    private IEnumerable<TableCloudInfo> cloudsOf(List<string> ids) => ids.Select(getCloudInfo).OfType<TableCloudInfo>();
}

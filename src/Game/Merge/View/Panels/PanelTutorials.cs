/*
 * Starts tutorials from what the panel offers at the moment. onOfferShown is the way in: the chest
 * tutorial depends on the layout, the speed-up tutorial on the paid action, and the supercharger
 * one follows only once the speed-up one is finished. Progress is kept in the TutorialProgress
 * objects of the TutorialManager, where moving progressId from 0 to 1 keeps a tutorial from
 * beginning again.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Board.Steps;

namespace Brindlewick.Game.Merge.View.Panels;

/// <summary>The tutorials that begin when the panel first offers to open a chest or to skip a timer.</summary>
internal static class PanelTutorials
{
    private const int SKIP_TIME_BOOSTER_LEVEL = 5;

    private static TutorialManager tutorials => TutorialManager.Instance;

    public static void onOfferShown(MergeGameRunner runner, PanelOffer offer)
    {
        if (!runner.features.mainTutorials)
            return;
        if (offer.layout == ActionsLayout.OpenChest && tryToBegin(tutorials.TutorialOpenChest))
            new MergeTutorial_OpenChest(runner, tutorials.TutorialOpenChest).start();
        // Checked after the chest step, so a chest tutorial that has just become active keeps a
        // second one from starting over it.
        if (offer.action != PaidAction.SpeedUp || tutorials.isTutorialActive())
            return;
        if (tryToBegin(tutorials.TutorialSpeedUpItem))
            new MergeTutorial_SpeedUp(runner, tutorials.TutorialSpeedUpItem).start();
        else if (tutorials.TutorialSpeedUpItem.isFinished)
            tryToTeachSupercharger(runner, tutorials.TutorialSkipTimeBooster);
    }

    private static void tryToTeachSupercharger(MergeGameRunner runner, TutorialProgress progress)
    {
        if (
            LevelManager.Instance.currentLevel < SKIP_TIME_BOOSTER_LEVEL
            || !isDue(progress)
            || AnalyticsManager.Instance.userInfo is not { } counters
        )
            return;
        var rules = runner.mergeRules;
        // A player who has already used the booster needs no lesson, so the tutorial is closed
        // without being shown.
        if (counters.boosterSkipTimeUsages > 0)
        {
            progress.markAsFinished();
        }
        else if (
            runner.mergeMechanics.selectedCell is { content: { } content } cell
            && rules.isGenerator(cell)
            && !rules.isLockedChestType(content.item)
        )
        {
            // Set before the tutorial starts, because isDue accepts only 0 and the next offer
            // would otherwise start it again.
            progress.progressId = 1;
            new MergeTutorial_SkipTimeBooster(
                runner,
                progress,
                runner.renderingApi.parentScene.superchargerButton
            ).startTutorial();
        }
    }

    private static bool isDue(TutorialProgress progress) => progress is { progressId: 0, canStart: true };

    /// <summary>
    /// Marks the tutorial as begun when it returns true, so the caller has to start it then.
    /// </summary>
    private static bool tryToBegin(TutorialProgress progress)
    {
        if (!isDue(progress))
            return false;
        progress.progressId = 1;
        return true;
    }
}

using Brindlewick.Game.Events.BattlePass.PopUps;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Events.BattlePass;

/// <summary>
/// A tour of the main pop-up in two parts: the first prize, and after the pop-up has come back from paying it, the
/// progress bar and the Gold track.
/// </summary>
public sealed class Tutorial_BattlePass(BattlePassMainPopUp popUp) : LevelTutorial
{
    private const int NOT_BEGUN = 0;
    private const int WAITING_FOR_PRIZE = 2;
    private const int PRIZE_TAKEN = 3;
    private const int SECOND_PART = 4;
    private const float HOLE_RADIUS = 200;

    private static TutorialProgress progress => TutorialManager.Instance.TutorialBattlePass;

    public static bool tryToStart(BattlePassMainPopUp popUp)
    {
        bool isFirstPart = progress.progressId == NOT_BEGUN && !BattlePassManager.Instance.isFreeRewardClaimed(0);
        if (
            !progress.canStart
            || GameScene.activeScene is not ChooseLevelScene
            || !(isFirstPart || progress.progressId == PRIZE_TAKEN)
        )
            return false;
        progress.markAsStarted();
        var run = new Tutorial_BattlePass(popUp);
        run.dependOn(popUp, progress);
        run.block(popUp.parentScene);
        run.block(popUp);
        if (isFirstPart)
            run.step1();
        else
            run.step2();
        return true;
    }

    public static void onPrizeTaken()
    {
        if (progress is { isActive: true, progressId: WAITING_FOR_PRIZE })
            progress.progressId = PRIZE_TAKEN;
    }

    protected override void onEndAdditionalAction() => progress.markAsFinished();

    private void step1()
    {
        progress.progressId = WAITING_FOR_PRIZE;
        var item = popUp.prizesRows[0].passFreeItem;
        letThrough(item);
        // The claim button stands on the prize's own card, which the arrow may cross to touch it, as long as it leaves
        // the prize in sight; the bar of merges and the next prize's card are close under it.
        var arrow = TutorialArrowConfig.pointingAt(
            popUp,
            item.rewardButton,
            subjects: [item.rewardImage.BoxIn(popUp), .. bar],
            itsLabels: [item.rowItemButton],
            within: insideFrame
        );
        show(Translation._("Welcome! You can collect your first reward."), item, arrow);
        listen(item.rewardButton.signalOnClick, () => release());
    }

    private void step2()
    {
        progress.progressId = SECOND_PART;
        popUp.scroll.centerOn(popUp.separator);
        var overlay = show(Translation._("Merge on the board to unlock new rewards."), popUp.separator, arrow: null);
        listen(overlay.signalContinueTutorialClick, step3);
    }

    private void step3()
    {
        popUp.scroll.JumpTo(0);
        var item = popUp.prizesRows[0].passRoyaleItem;
        letThrough(item);
        // The bar of merges, that the step before spoke of, lies close under the Gold card with its padlock under the
        // card's corner: an arrow over that padlock would seem to say that the prize is locked behind the bar. The
        // card's own padlock says why the prize waits for the Gold Pass.
        var arrow = TutorialArrowConfig.pointingAt(
            popUp,
            item.rewardImage,
            subjects: [.. bar, item.padlock.BoxIn(popUp)],
            within: insideFrame
        );
        show(Translation._("The Gold Pass gives premium bonuses and rewards!"), item, arrow);
        listen(item.rowItemButton.signalOnClick, passed);
        listen(item.rewardButton.signalOnClick, passed);
    }

    /// <summary>The pop-up's frame, inside which an arrow at one of its prizes is to stand whole.</summary>
    private Rect insideFrame =>
        popUp.GetInChildren<PopUpBackground>().FirstOrDefault()?.BoxIn(popUp) ?? popUp.scroll.BoxIn(popUp);

    private Rect[] bar => [popUp.separator.bar.BoxIn(popUp), popUp.separator.padlock.BoxIn(popUp)];

    /// <param name="arrow">At what the player is to press; without it the guide offers a button.</param>
    private Tutorial show(string text, Widget subject, TutorialArrowConfig? arrow)
    {
        var center = getCenterPosition(popUp, subject);
        var config = new TutorialConfig
        {
            hintPosition = TutorialHintPosition.Center,
            customGirlY = popUp.LocalToWorld(center - new Vector2(0, 520)).Y,
            textBlockDesign =
                arrow == null
                    ? TutorialTextBlockDesign.WithContinueButtonRight
                    : TutorialTextBlockDesign.NoContinueButtonRight,
            tutorialArrow = arrow,
        };
        var hole =
            arrow == null
                ? CircleConfig.createOval(center, new(subject.Width / 2 + 20, HOLE_RADIUS / 2))
                : CircleConfig.createCircle(center, HOLE_RADIUS);
        var overlay = showCircleOverlay(popUp, text, hole, config);
        listen(overlay.signalSkipTutorialClick, onEnd);
        return overlay;
    }
}

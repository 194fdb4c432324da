using Brindlewick.Game.Tasks.Decor;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Tutorials.Map;

/// <summary>A word about the prices of decor, at the first choice. It blocks nothing, and any step onward ends it.</summary>
public sealed class Tutorial_ShowChooseDecor(ChooseDecorPopUp decorPopUp, CallbackSuccess finalCallback) : LevelTutorial
{
    /// <summary>How long what the word keeps clear of must lie still before it is shown.</summary>
    private const float STILL_SECONDS = 0.3f;

    /// <summary>The longest wait for that, should something by the slot never come to rest.</summary>
    private const float LONGEST_WAIT_SECONDS = 3;

    /// <summary>How far, in design units, a box may shift and still count as lying still.</summary>
    private const float STILL_UNITS = 1;

    /// <summary>The room between her card, with its button, and the tray's ribbon, as between the parts of a pop-up.</summary>
    private const float CLEARANCE = 24;

    public static void startTutorial(ChooseDecorPopUp popUp, CallbackSuccess callback) =>
        EachSecond.onNextFrame(new Tutorial_ShowChooseDecor(popUp, callback).start);

    protected override void onEndAdditionalAction()
    {
        TutorialManager.Instance.ChooseDecorTutorial.markAsFinished();
        finalCallback(true);
    }

    private void start()
    {
        if (!decorPopUp.Exists())
            return;
        listen(decorPopUp.OnDecorItemSelected, passed);
        listen(decorPopUp.yesButton.signalOnClick, passed);
        decorPopUp.StartRoutine(showOnceSettled());
    }

    // As the tray comes in, the camera glides to frame the slot and whoever stands before it steps off: the word waits
    // for the view to come to rest, so that it is shown once, where it stays, and does not slide across the screen.
    private IEnumerator showOnceSettled()
    {
        List<Rect> seen = [];
        List<Rect> before = [];
        var (stillSince, giveUpAt) = (Clock.Time, Clock.Time + LONGEST_WAIT_SECONDS);
        while (Clock.Time < giveUpAt && Clock.Time - stillSince < STILL_SECONDS)
        {
            (seen, before) = (before, seen);
            seen.Clear();
            decorPopUp.findWhatIsShown(decorPopUp, seen, seen);
            if (!liesStill(seen, before))
                stillSince = Clock.Time;
            yield return null;
        }
        if (!ended && decorPopUp.Exists() && !decorPopUp.hideStarted)
            show();
    }

    private static bool liesStill(List<Rect> now, List<Rect> before) =>
        now.Count == before.Count
        && now.Zip(before)
            .All(pair =>
                Vector2.Distance(pair.First.Min, pair.Second.Min) <= STILL_UNITS
                && Vector2.Distance(pair.First.Max, pair.Second.Max) <= STILL_UNITS
            );

    private void show()
    {
        var choices = decorPopUp.tutorialContainerBounds;
        // The title ribbon overhangs the box.
        var bounds = choices
            .Children.OfType<Widget>()
            .Aggregate(choices.BoxIn(decorPopUp), (box, part) => box.Union(part.BoxIn(decorPopUp)));
        var config = new TutorialConfig
        {
            textBlockDesign = TutorialTextBlockDesign.WithContinueButtonRight,
            showSkip = false,
            customGirlY = decorPopUp.LocalToWorld(new(0, 500)).Y,
        };
        var text = Translation._(
            "Some decor options cost gems, coins, or rewarded video. And there is always a free decor"
        );
        var hole = CircleConfig.createOval(bounds.Center, Vector2.Truncate(bounds.Size / 2));
        var tutorial = createCircleOverlayStatic(decorPopUp, TutorialTemplate.Square, text, hole, config);
        // The hole's subject is only its middle, and her button would come down onto the ribbon: the whole tray stays
        // in sight, a little apart from her.
        tutorial.keepInSight(bounds.Grow(CLEARANCE));
        // The people by the look she speaks of are its point too; should one of them walk on later, she steps aside.
        tutorial.keepClearOf((boxes, mostlyClear) => decorPopUp.findWhatIsShown(tutorial, boxes, mostlyClear));
        addOverlay(tutorial);
        listen(tutorial.signalContinueTutorialClick, passed);
    }
}

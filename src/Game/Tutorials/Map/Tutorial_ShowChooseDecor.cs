using Brindlewick.Game.Tasks.Decor;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Tutorials.Map;

/// <summary>A word about the prices of decor, at the first choice. It blocks nothing, and any step onward ends it.</summary>
public sealed class Tutorial_ShowChooseDecor(ChooseDecorPopUp decorPopUp, CallbackSuccess finalCallback) : LevelTutorial
{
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
        // The people by the look she speaks of are its point too, and the camera may still be gliding to it.
        tutorial.keepClearOf((boxes, mostlyClear) => decorPopUp.findWhatIsShown(tutorial, boxes, mostlyClear));
        addOverlay(tutorial);
        listen(tutorial.signalContinueTutorialClick, passed);
        listen(decorPopUp.OnDecorItemSelected, passed);
        listen(decorPopUp.yesButton.signalOnClick, passed);
    }
}

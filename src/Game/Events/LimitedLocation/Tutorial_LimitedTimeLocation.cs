/*
 * Guides the player through four steps that are linked by progress.progressId. startTutorial looks
 * for the sticker on the map and runs step1; the room scene asks canStartStep2 and canStartStep4
 * and runs those steps itself, while step3 belongs to a row in a pop-up. A step blocks its layer,
 * shows an overlay and listens for clicks. endStage closes one step and keeps the progress for the
 * next, whereas onEnd also marks the whole tutorial as finished.
 */
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Map;
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Events.LimitedLocation;

/// <summary>
/// Leads from the sticker into the room, to a pin and to its task. Each step is an object of its own, because each is
/// shown on another screen; the registry's handle carries the number of the next.
/// </summary>
public sealed class Tutorial_LimitedTimeLocation(GameButton targetButton) : TutorialRun
{
    private const float GUIDE_DISTANCE = 350;

    /// <summary>
    /// Taken at construction, so a step must be created while the scene it points into is the
    /// current one.
    /// </summary>
    private readonly GameScene levelScene = GameScene.current;

    private static TutorialProgress progress => TutorialManager.Instance.TutorialLimitedTimeLocation;

    public static bool canStartTutorial() => progress is { canStart: true, isActive: false };

    public static bool canStartStep2() => isAt(2);

    public static bool canStartStep3() => isAt(3);

    public static bool canStartStep4() => isAt(4);

    public static ChooseTutorialRunner onBeforeLevel() =>
        new(startTutorial, _ => canStartTutorial() && LimitedTimeLocationManager.Instance.isEventActive());

    public static void startWithSecondStep()
    {
        // The number moves to 2 before step 1 is even shown, so a player who gets into the room
        // goes on from there. The start pop-up relies on this to skip step 1.
        progress.markAsStarted();
        progress.progressId = 2;
    }

    public void step2()
    {
        // Moved on before anything is shown: canStartStep2 is false from here on, and the scene's
        // next check cannot show this step twice.
        progress.progressId = 3;
        dependOn(levelScene, progress);
        var config = new TutorialConfig
        {
            textBlockDesign = TutorialTextBlockDesign.NoContinueButtonRight,
            tutorialArrow = TutorialArrowConfig.tapping(centerIn(levelScene), angle: 20),
        };
        pointAtTarget(levelScene, Translation._("Let's hang the wallpaper first."), radius: 190, config);
        listen(targetButton.signalOnClick, endStage);
    }

    /// <summary>Called while the list is being built; it shows once the row has come to rest.</summary>
    public async Task step3(PopUp popUp, Widget row)
    {
        progress.progressId = 4;
        dependOn(popUp, progress);
        // Uses onEnd, not endStage: a click on the target finishes the tutorial, after which step
        // 4 no longer qualifies.
        listen(targetButton.signalOnClick, onEnd);
        // The hole is placed from the button's position, so a row that is still hidden or scaling
        // would put it in the wrong spot. The wait also ends when the run does, hence the second
        // look at ended below.
        await Wait.Until(() => ended || (popUp.fullyVisible && row.ActiveInHierarchy && row.Scale == Vector2.One));
        if (!ended)
            pointAtTarget(
                popUp,
                Translation._("Now lets see what item we actually need"),
                radius: 200,
                new() { showSkip = false }
            );
    }

    public void step4()
    {
        // No canStart test accepts 5, so this is the last step. It has no button to press: the
        // target is not let through, and the overlay's continue or skip signal ends it.
        progress.progressId = 5;
        dependOn(levelScene, progress);
        var text = Translation._(
            "This is awesome, one is done and much more to go, continue to help me finish this interior"
        );
        show(
            levelScene,
            text,
            LevelTutorial.CircleConfig.createCircle(Vector2.Zero, 1200),
            new() { customGirlY = worldHeight(levelScene, -800) }
        );
    }

    /// <summary>
    /// Also reached from the continue and skip signals of each overlay, so skipping one step gives
    /// up the remaining ones. The check keeps a finished tutorial from being marked twice.
    /// </summary>
    public override void onEnd()
    {
        // Handing the task in finishes the tutorial as well.
        if (!progress.isFinished)
            progress.markAsFinished();
        endStage();
    }

    private static bool isAt(int step) =>
        progress is { isActive: true, isFinished: false } && progress.progressId == step;

    private static void startTutorial(ChooseLevelScene? map, CallbackVoid callback)
    {
        // Without a sticker there is nothing to point at: the callback runs at once and the
        // progress stays untouched, so the tutorial can be tried again.
        if (map?.GetInChildren<LimitedTimeLocationEventSticker>().FirstOrDefault() is not { } sticker)
        {
            callback();
            return;
        }
        startWithSecondStep();
        new Tutorial_LimitedTimeLocation(sticker).step1();
    }

    private void step1()
    {
        dependOn(levelScene, progress);
        var config = new TutorialConfig
        {
            textBlockDesign = TutorialTextBlockDesign.NoContinueButtonRight,
            showSkip = false,
            tutorialArrow = TutorialArrowConfig.tapping(centerIn(levelScene)),
        };
        pointAtTarget(
            levelScene,
            Translation._("I'm about to start my own cafe, can you help me with interior?"),
            radius: 160,
            config
        );
        listen(
            targetButton.signalOnClick,
            () =>
            {
                // The map is left, so its remaining start routes wait for the next visit.
                endStage();
                LimitedTimeLocationManager.Instance.loadTutorialLocation();
            }
        );
    }

    private static float worldHeight(ISceneLayer layer, float y) => layer.LocalToWorld(new Vector2(0, y)).Y;

    private Vector2 centerIn(ISceneLayer layer) => LevelTutorial.getCenterPosition(layer, targetButton.look);

    private void pointAtTarget(ISceneLayer layer, string text, float radius, TutorialConfig config)
    {
        // Places the guide 350 below the target's centre in the layer's own units, then converts
        // to world height: a centre at 500 gives 150 before conversion.
        config.customGirlY = worldHeight(layer, centerIn(layer).Y - GUIDE_DISTANCE);
        show(layer, text, LevelTutorial.CircleConfig.createCircle(centerIn(layer), radius), config);
        // Must follow show, which blocks the whole layer; this opens it again for the target
        // alone.
        letThrough(targetButton);
    }

    private void show(ISceneLayer layer, string text, LevelTutorial.CircleConfig hole, TutorialConfig config)
    {
        block(layer);
        var tutorial = showCircleOverlay(layer, text, hole, config);
        listen(tutorial.signalContinueTutorialClick, onEnd);
        listen(tutorial.signalSkipTutorialClick, onEnd);
    }

    private void endStage() => release();
}

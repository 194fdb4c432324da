/*
 * Leads the player to tap the nest on the map. It ties itself to the scene, holds everything but
 * the nest, moves the camera there and lays a hint with an arrow over it. A skip reports back
 * through onEnd, while a tap on the nest only releases the scene. What holdScene changes is undone
 * by the action that it registers with atEnd.
 */
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Map;
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Camera;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Events.GrowUp;

/// <summary>Points at the nest until the player taps it or skips. It is not registered and saves nothing.</summary>
/// <param name="callback">Called for a skip. After a tap it is the nest's pop-up that reports back.</param>
public sealed class Tutorial_GrowUpEventIntro(ChooseLevelScene scene, CallbackVoid callback) : TutorialRun
{
    private const float ZOOM_LEVEL = 0.7f;
    private const float NEST_SIZE = 320;

    private IsoInput input => scene.worldRenderer.input;

    public static ChooseTutorialRunner createTutorial() => new(startTutorial, _ => true);

    /// <summary>
    /// Both cases go through onNextFrame, so a missing scene is answered in the same way as a
    /// tutorial that runs, by the callback alone.
    /// </summary>
    public static void startTutorial(ChooseLevelScene? scene, CallbackVoid callback) =>
        EachSecond.onNextFrame(scene == null ? callback : new Tutorial_GrowUpEventIntro(scene, callback).start);

    public override void onEnd()
    {
        // The tap listener has already called release and ignored its answer. The callback runs
        // only if the release made here is the one that counts, so a tap does not report back
        // twice.
        if (release())
            callback();
    }

    private void start()
    {
        // The run is tied to the scene before ended is read. If it is over by then, or the map has
        // no nest, onEnd lets the caller go on instead of leaving it waiting.
        dependOn(scene, progress: null);
        if (
            ended
            || BuilderTutorialUtilities.getBuildingByType<GrowUpEventBuilding>(scene.worldRenderer) is not { } building
        )
        {
            onEnd();
            return;
        }
        holdScene(building);
        // The camera jumps without animation, because highlightBuilding converts the nest's place
        // to screen coordinates right after, and a moving camera would leave the arrow beside it.
        input.setCameraPosition(getCameraPosition(building), animate: false);
        var tutorial = Tutorial.createWithConfig(
            scene,
            TutorialTemplate.Plain,
            new()
            {
                hintPosition = TutorialHintPosition.UpperEdge,
                customGirlY = null,
                textBlockDesign = TutorialTextBlockDesign.NoContinueButton,
                tutorialArrow = new() { arrowSize = 100 },
            }
        );
        tutorial.tutorialText = Translation._("Click this cake to start baking!");
        addOverlay(tutorial);
        highlightBuilding(tutorial, building);
        listen(tutorial.signalSkipTutorialClick, skip);
        listen(building.signalOnClick, () => release());
    }

    private void holdScene(GrowUpEventBuilding building)
    {
        scene.onDialogStarted();
        WorldHerosController.isTurnedOff = true;
        block(scene);
        // The scene is blocked as a whole, so the map's input has to be let through again for the
        // nest to be tapped. The filter below then accepts a tap on the nest's node alone.
        letThrough(input);
        BuilderTutorialUtilities.prepareSceneForTutorialStart(scene, ZOOM_LEVEL);
        input.tutorialAllowClick = tapped => tapped.Node == building.Node;
        atEnd(() =>
        {
            // This switch is static and outlives the scene, so it is turned back even if the scene
            // is gone. The steps after the check need a living scene.
            WorldHerosController.isTurnedOff = false;
            if (!scene.Exists())
                return;
            scene.onDialogFinished();
            BuilderTutorialUtilities.releaseSceneAfterTutorialEnd(scene);
        });
    }

    /// <summary>
    /// Only the height is scaled: a screen position of (500, 1000) becomes (500, 900), which puts
    /// the camera a little off the nest's own point.
    /// </summary>
    private static Vector3 getCameraPosition(GrowUpEventBuilding building) =>
        Isometric.IsoToScreen(building.parent.position) * new Vector3(1, 0.9f, 1);

    private void highlightBuilding(Tutorial tutorial, GrowUpEventBuilding building)
    {
        var middle = BuilderTutorialUtilities.convertMapToScreenCoordinates(building.Node, input, tutorial);
        // The building is treated as a square of 320 around its converted point, and the arrow is
        // worked out from that square rather than from the picture's outline.
        var nest = Rect.Around(middle, new(NEST_SIZE));
        var arrow = TutorialArrowConfig.pointingAt(tutorial, scene, nest);
        tutorial.content.positionTutorialArrow(arrow.arrowPosition, arrow.arrowAngle, arrow.arrowSize);
        tutorial.keepInSight(nest);
        tutorial.keepInSight(Rect.Around(arrow.arrowPosition, new(arrow.arrowSize)));
    }
}

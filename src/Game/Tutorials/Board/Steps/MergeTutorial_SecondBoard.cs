/*
 * Takes the player through uncovering the stairs and dragging an item onto them. startTutorial
 * points at the cloud, and its unlock signal starts showStairs, which allows moves only for one
 * item and the stairs' cells. The stairs signal then calls goUp, which changes the floor and ends
 * the lesson. progressId is 1 for the cloud and 2 for the drag. If the cloud, its view or an item
 * to carry is missing, the lesson ends as passed.
 */
using Brindlewick.Game.Economy.Locks;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>Lifting the cloud from the stairs, and carrying an item up them.</summary>
public sealed class MergeTutorial_SecondBoard(MergeGameRunner gameRunner, TutorialProgress progress)
    : MergeLevelTutorial(gameRunner, progress)
{
    private const string CLOUD_ID = "cloud17";

    private static ExperienceLockController? controller =>
        ExperienceLockManager.Instance.getController(MainTableBuilder.MAIN_TABLE_EXPERIENCE_LOCK_ID);

    /// <summary>
    /// Without a controller the left side is null, and null == true is false, so a missing lock
    /// counts as not ready.
    /// </summary>
    public static bool isCloudReadyToBeUnlocked() => controller?.isReadyToBeUnlocked(CLOUD_ID) == true;

    public void startTutorial()
    {
        begin();
        tutorialProgress.progressId = 1;
        if (
            gameRunner.cloudsLogic.getCloudInfo(CLOUD_ID) is not { } cloud
            || gameRunner.tableRenderer.getCloudRenderer(cloud) is not { } view
        )
        {
            passed();
            return;
        }
        block(scene);
        lockPanel();
        // Measured once here and handed to showStairs, so that the drag does not depend on the
        // cloud's widget after the unlock.
        var place = getCenterPosition(view.widget);
        var config = skippable(rowsAbove(cloud.position, -3), TutorialArrowConfig.resting(place));
        var tutorial = askForButton(
            Translation._("Click on the cloud to see what's underneath"),
            view.widget,
            radius: 2,
            config
        );
        listen(tutorial.signalSkipTutorialClick, passed);
        listen(view.signalUnlockCloud, () => showStairs(cloud, place));
    }

    private static TutorialConfig skippable(float guideHeight, TutorialArrowConfig hand) =>
        new()
        {
            textBlockDesign = TutorialTextBlockDesign.NoContinueButton,
            customGirlY = guideHeight,
            tutorialArrow = hand,
        };

    private void showStairs(TableCloudInfo cloud, Vector2 stairs)
    {
        tutorialProgress.progressId = 2;
        var corner = cloud.position;
        if (
            mergeMechanics.findNearestFilledCell(corner with { z = inputHandler.currentFloor })
            is not { coordinates: var item }
        )
        {
            passed();
            return;
        }
        letBoardThrough();
        // Lists the cells under the cloud: a corner at (3, 5) and a size of 2 by 2 give (3, 5),
        // (3, 6), (4, 5) and (4, 6), on the cloud's own floor.
        var area =
            from x in Enumerable.Range(corner.x, cloud.size.width)
            from y in Enumerable.Range(corner.y, cloud.size.height)
            select new Point(x, y, corner.z);
        allowOnly([item, .. area]);
        answerRefusals(
            Translation._("Not that one! Drag the item the hand shows onto the stairs."),
            misplaced: Translation._("Not there! Drag the item onto the stairs to go up."),
            dragsOnly: true
        );
        var start = getPointPosition(item);
        // The circle is centred on the stairs and reaches 150 past the item, so both ends of the
        // drag lie inside it: an item 400 away gives a radius of 550.
        var tutorial = createCircleOverlay(
            Translation._("Move the item to the stairs and go up to the second floor"),
            LevelTutorial.CircleConfig.createCircle(stairs, Vector2.Distance(stairs, start) + 150),
            skippable(rowsAbove(item, -2), TutorialArrowConfig.dragging(start, stairs))
        );
        addOverlay(tutorial);
        listen(tutorial.signalSkipTutorialClick, passed);
        listen(gameRunner.floorsLogic.onStairsUsed, goUp);
    }

    private void goUp()
    {
        MergeTablesManager.Instance.getMainTableController().changeFloor(FloorDirection.Up);
        passed();
    }
}

using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Tutorials.Board;

// The few kinds of step that all lessons are made of. Radii are in cells, and texts are shown as given.
public abstract partial class MergeLevelTutorial
{
    /// <summary>The guide's world height when she stands over the upper part of the screen.</summary>
    protected float upperGuideHeight => scene.LocalToWorld(new(0, 500)).Y;

    /// <summary>The guide has no buttons: only doing what she says goes on.</summary>
    protected static TutorialConfig instruction(float guideHeight = 0) =>
        new()
        {
            textBlockDesign = TutorialTextBlockDesign.NoContinueButtonRight,
            showSkip = false,
            customGirlY = guideHeight,
        };

    /// <summary>The guide waits for her continue button.</summary>
    protected static TutorialConfig remark(float guideHeight = 0) =>
        instruction(guideHeight) with
        {
            textBlockDesign = TutorialTextBlockDesign.WithContinueButtonRight,
        };

    protected Vector2 getWorldPositionOfPoint(Point p) =>
        gameRunner.renderingApi.tableRenderingInfo.tablePointToRealWorldSpace(p);

    protected Vector2 getPointPosition(Point p) => scene.WorldToLocal(getWorldPositionOfPoint(p));

    protected Vector2 getCenterPosition(Node obj) => LevelTutorial.getCenterPosition(scene, obj);

    /// <summary>The box of a cell, in the scene's space.</summary>
    protected Rect getCellBox(Point p) => Rect.Around(getPointPosition(p), new(cellSize));

    /// <summary>The world height of the row so many above the point's.</summary>
    protected float rowsAbove(Point p, int rows) => getWorldPositionOfPoint(p with { y = p.y + rows }).Y;

    protected float rowsAbove(Point a, Point b, int rows) => rowsAbove(a.y > b.y ? a : b, rows);

    protected Tutorial createCircleOverlay(
        string text,
        LevelTutorial.CircleConfig circleConfig,
        TutorialConfig tutorialConfig
    ) =>
        LevelTutorial.createCircleOverlayStatic(
            scene,
            scene.tutorialUtilities.levelTutorialCircle,
            text,
            circleConfig,
            tutorialConfig
        );

    protected void showMoveOverlay(Tutorial tutorial, MergeMove? move)
    {
        addOverlay(tutorial);
        allowOnly(move?.getPoints());
    }

    protected Tutorial show(string text, Vector2 center, float radius, TutorialConfig config)
    {
        var tutorial = createCircleOverlay(
            text,
            LevelTutorial.CircleConfig.createCircle(center, radius * cellSize),
            config
        );
        addOverlay(tutorial);
        return tutorial;
    }

    protected Tutorial showCell(string text, MergeCell cell, float radius, TutorialConfig config) =>
        show(text, getPointPosition(cell.coordinates), radius, config);

    protected void askForTap(string text, MergeCell cell)
    {
        var point = cell.coordinates;
        clearHint();
        var config = instruction(rowsAbove(point, 4)) with
        {
            tutorialArrow = TutorialArrowConfig.tapping(getPointPosition(point)),
        };
        showCell(text, cell, radius: 2, config);
        allowOnly(MergeMove.click(point).getPoints());
        answerRefusals(
            Translation._("Not that one! Tap the item the hand shows."),
            misplaced: Translation._("Just tap it, no need to drag it.")
        );
    }

    /// <summary>The hole grows to hold both cells.</summary>
    protected Tutorial askForMerge(string text, Point from, Point to, float radius, TutorialConfig config)
    {
        var tutorial = showMerge(text, from, to, radius, config);
        allowOnly(MergeMove.merge(from, to).getPoints());
        answerRefusals(
            Translation._("Not that one! Drag the item the hand shows onto its twin."),
            misplaced: Translation._("Not there! Drag it onto its twin."),
            dragsOnly: true
        );
        return tutorial;
    }

    /// <summary>
    /// The item at <paramref name="from"/> may also be dropped on any other twin in sight that <paramref name="fits"/>:
    /// such a merge does what the lesson asks as well as the one that the hand shows, which it goes on showing.
    /// </summary>
    protected void acceptMergesInto(Point from, Func<MergeCell, bool> fits)
    {
        if (ended || gameRunner.table.getCell(from) is not { } fromCell)
            return;
        inputHandler.alsoDropPoints = gameRunner
            .cellsInSight()
            .Where(cell => cell.coordinates != from && gameRunner.canMerge(fromCell, cell) && fits(cell))
            .Select(cell => cell.coordinates)
            .ToList();
    }

    /// <summary>As <see cref="askForMerge"/>, on a board that stays open to every move.</summary>
    protected Tutorial showMerge(string text, Point from, Point to, float radius, TutorialConfig config)
    {
        var (a, b) = (getPointPosition(from), getPointPosition(to));
        var hole = LevelTutorial.CircleConfig.createCircle(
            (a + b) / 2,
            Math.Max(radius * cellSize, Vector2.Distance(a, b) / 2 + cellSize)
        );
        var tutorial = createCircleOverlay(text, hole, config);
        tutorial.keepInSight(Rect.Between(a, b).Grow(cellSize / 2f));
        addOverlay(tutorial);
        return tutorial;
    }

    /// <summary>
    /// Closes the board, and opens the button. The item selected on the board, that the panel tells of and that the
    /// panel's buttons and the boosters act on, is what her words are about: she stands where it stays in sight too,
    /// wherever it is on the board and wherever the button is, as long as the board is not under a pop-up.
    /// </summary>
    protected Tutorial askForButton(string text, Widget button, float radius, TutorialConfig config)
    {
        allowOnly([]);
        answerRefusals(null);
        letThrough(button);
        var tutorial = show(text, getCenterPosition(button), radius, config);
        if (scene.topPopUp == null && mergeMechanics.getSelectedCell() is { } cell)
        {
            var item = getCellBox(cell.coordinates);
            tutorial.keepClearOf((boxes, _) => boxes.Add(item));
        }
        return tutorial;
    }

    /// <summary>
    /// Fades out buttons that lie where the arrow must go, and that the lesson keeps shut anyway, until it ends or
    /// hands over: an arrow over one of them would seem to point at it.
    /// </summary>
    /// <returns>Those that were on view, which the arrow may lie over.</returns>
    protected IReadOnlyList<Widget> makeWay(params Widget[] buttons)
    {
        List<(Widget button, float alpha)> faded =
        [
            .. buttons.Where(b => b.ActiveInHierarchy).Select(b => (b, b.Alpha)),
        ];
        foreach (var (button, _) in faded)
            button.Alpha = 0;
        atEnd(() =>
        {
            foreach (var (button, alpha) in faded)
                button.Alpha = alpha;
        });
        return [.. faded.Select(entry => entry.button)];
    }

    /// <inheritdoc cref="TutorialArrowConfig.pointingAt"/>
    protected TutorialArrowConfig arrowAt(
        Widget button,
        IReadOnlyList<Rect>? subjects = null,
        bool clearOfOthers = false,
        IReadOnlyList<Widget>? itsLabels = null
    ) => TutorialArrowConfig.pointingAt(scene, button, subjects, clearOfOthers, itsLabels);
}

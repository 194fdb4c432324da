using Brindlewick.Engine.Input;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Characters.Actions;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.World.Characters;

/// <summary>A tap on something that the heroine knows what to do with is answered at once, whatever she is doing.</summary>
[Collection(nameof(HeroTests))]
public class TapAnswerTests
{
    /// <summary>
    /// Every object of the garden that she reacts to, tapped where it is drawn while she is busy with something of her
    /// own, in the garden as it is early on, its fountain dry, and as it is at last: within half a second she sets off for it or plays her reaction, says something about it where she cannot
    /// take it on, or another who can is sent. Her own remark's bubble may lie over the object: the tap is still the
    /// object's.
    /// </summary>
    [Theory]
    [InlineData(12, "Reading")]
    [InlineData(12, "Phone")]
    [InlineData(12, "Sweeping")]
    [InlineData(12, "Remark")]
    [InlineData(12, "Walking")]
    [InlineData(200, "Remark")]
    public void EveryObjectTappedWhileTheHeroineIsBusyIsAnsweredAtOnce(int openTask, string busy) =>
        Isolated.Run(
            (openTask, busy),
            static run =>
            {
                var busy = run.busy;
                using var game = IdleStory.OnTheMapAt(run.openTask);
                var map = MapDriver.Map;
                var alice = CharacterCommands.Hero("Hero");
                var viewer = Assert.IsType<ChooseLevelScene>(GameScene.activeScene).floatingDialogViewer;
                var objects = map
                    .drawnClickActionObjects.Values.Where(each =>
                        alice.canReactToAction(Hero3D.getClickActionType(each))
                        && WorldHerosController.canUseObjectForActions(each)
                    )
                    .ToList();
                List<string> unanswered = [];
                List<ClickActionCategory> tapped = [];
                foreach (var obj in objects)
                {
                    var category = Hero3D.getClickActionType(obj);
                    map.input.setCameraPosition(obj.screenPosition, animate: false);
                    game.Wait(1);
                    alice.cancelActiveAction();
                    MakeBusy(game, alice, busy);
                    if (TapPointOn(obj) is not { } point)
                        continue;
                    var others = map
                        .heroesController.getVisibleHeroes()
                        .Where(other => other != alice && other.getReactionsAbleToPerform(obj, category).Count > 0)
                        .ToList();
                    var (remarkBefore, isInView) = (viewer.activeDialog, IsInView(alice));
                    game.Tap(point);
                    tapped.Add(category);
                    game.Wait(0.5);
                    var answered =
                        alice.isWalking()
                        || IsReactionPose(alice.animator.currentState)
                        || IsSaying(viewer, alice, remarkBefore)
                        || others.Exists(other => other.isWalking() || IsReactionPose(other.animator.currentState));
                    // Out of the view, the view is brought to her, and she says it there.
                    if (!answered && !isInView && IsInView(alice))
                    {
                        bool IsSeenSaying() => IsSaying(viewer, alice, remarkBefore) && viewer.bubbleOpacity > 0;
                        for (var waited = 0.0; waited < 2 && !IsSeenSaying(); waited += 0.1)
                            game.Wait(0.1);
                        answered = IsSeenSaying();
                    }
                    if (!answered)
                        unanswered.Add($"{category} at {obj.position}, she {alice.animator.currentState}");
                    alice.cancelActiveAction();
                    game.Wait(0.3);
                }
                // A few stand behind others' figures at times; the bench and the fountain are always tapped.
                Assert.True(tapped.Count * 5 >= objects.Count * 4, $"only {tapped.Count} of {objects.Count} tapped");
                Assert.Contains(ClickActionCategory.Bench_Right, tapped);
                Assert.Contains(ClickActionCategory.Fountain, tapped);
                Assert.True(unanswered.Count == 0, string.Join("; ", unanswered));
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// The heroine's remark in passing stands over a plant or a bench: a tap on the bubble there sends her to it, and
    /// her remark ends. Over the lawn, where nothing answers a tap, the bubble still reads on and she goes on reading.
    /// </summary>
    [Fact]
    public void ATapOnARemarkOverSomethingThatAnswersTapsIsThatThings() =>
        Isolated.Run(static () =>
        {
            using var game = IdleStory.OnTheMapAt(12);
            WorldHerosController.isTurnedOff = true;
            var map = MapDriver.Map;
            var alice = CharacterCommands.Hero("Hero");
            var viewer = Assert.IsType<ChooseLevelScene>(GameScene.activeScene).floatingDialogViewer;
            var bench = map.drawnClickActionObjects.Values.First(each =>
                Hero3D.getClickActionType(each) == ClickActionCategory.Bench_Right
            );
            map.input.setCameraPosition(bench.screenPosition, animate: false);
            game.Wait(0.5);
            var places = map
                .heroesController.getGraph()
                .getAllVertex()
                .Values.Where(vertex => vertex.heroId == (int)alice.walkContorller.heroTrack)
                .OrderBy(vertex => Vector3.Distance(vertex.position, bench.position))
                .Take(40)
                .ToList();
            // A place of hers where her bubble stands both over something she would use and over the bare lawn.
            (Vector2 Point, SerObject Object)? overAnObject = null;
            Vector2? overNothing = null;
            foreach (var place in places)
            {
                (overAnObject, overNothing) = (null, null);
                alice.cancelActiveAction();
                alice.walkContorller.appearAtThePosition(place, WalkTargetAction.RotateToCamera);
                Remark(game, alice, viewer);
                if (viewer.bubbleOpacity < 1)
                    continue;
                foreach (var point in Grid(viewer.bubbleBox))
                {
                    if (Pointer.HitTest(point)?.Name != "speech-bubble")
                        continue;
                    var beneath = map.input.getObjectAtCoordinates(point);
                    var obj = map.drawnClickActionObjects.Values.FirstOrDefault(each =>
                        each.objectTransform == beneath
                    );
                    if (obj != null && alice.getReactionsAbleToPerform(obj, Hero3D.getClickActionType(obj)).Count > 0)
                        overAnObject ??= (point, obj);
                    else if (beneath == null)
                        overNothing ??= point;
                }
                if (overAnObject != null && overNothing != null)
                    break;
            }
            Assert.NotNull(overAnObject);
            Assert.NotNull(overNothing);

            // Over the lawn: the bubble reads on, or goes, and she stays where she is.
            game.Tap(overNothing.Value);
            game.Wait(0.5);
            Assert.False(alice.isWalking());
            Assert.Equal("reading", alice.animator.currentState);

            // Over the object: she sets off for it at once, her remark ended.
            Remark(game, alice, viewer);
            var (at, tappedObject) = overAnObject.Value;
            game.Tap(at);
            game.Wait(0.5);
            Assert.True(
                alice.isWalking() || IsReactionPose(alice.animator.currentState),
                $"she went on {alice.animator.currentState} after a tap on her remark over {Hero3D.getClickActionType(tappedObject)}"
            );
            game.Wait(0.5);
            Assert.Equal(0, viewer.bubbleOpacity);
            Assert.Empty(game.Errors);
        });

    /// <summary>She reads, and reads a line out: a remark in passing, over her head.</summary>
    private static void Remark(GameDriver game, Hero3D alice, FloatingDialogViewer viewer)
    {
        alice.cancelActiveAction();
        alice.runHeroAction(
            new HeroAction_List(
                new HeroAction_PlayAnimationWithObject("reading", "book", 0),
                new HeroAction_DialogBatch(ShortPhrasesHolder.Hero_Book),
                new HeroAction_Wait(3)
            )
        );
        // Her bubble shows only while she is on the screen.
        for (var waited = 0.0; waited < 1.5 && viewer.bubbleOpacity < 1; waited += 0.1)
            game.Wait(0.1);
    }

    private static void MakeBusy(GameDriver game, Hero3D alice, string busy)
    {
        var viewer = Assert.IsType<ChooseLevelScene>(GameScene.activeScene).floatingDialogViewer;
        switch (busy)
        {
            case "Remark":
                Remark(game, alice, viewer);
                break;
            case "Walking":
                var graph = MapDriver.Map.heroesController.getGraph();
                var far = graph
                    .getAllVertex()
                    .Values.Where(vertex => vertex.heroId == (int)alice.walkContorller.heroTrack)
                    .MaxBy(vertex => Vector3.Distance(vertex.position, alice.walkContorller.isoTr.Position));
                Assert.NotNull(far);
                alice.walkContorller.walkToGraphVertex(far, WalkTargetAction.RotateToCamera);
                game.Wait(0.5);
                break;
            default:
                alice.onSelfAction(busy);
                game.Wait(1);
                break;
        }
    }

    /// <summary>Whether the view that the camera is heading for shows her whole.</summary>
    private static bool IsInView(Hero3D hero) =>
        WorldHerosController.isWhollyInView(
            MapDriver.Map.input.getCameraSizeAhead(),
            hero.walkContorller.isoTr.Position,
            hero.stature
        );

    private static bool IsReactionPose(string state) =>
        state.StartsWith("sitting", StringComparison.Ordinal) || state == "watering";

    /// <summary>Whether she has begun a remark since the one before, if any.</summary>
    private static bool IsSaying(FloatingDialogViewer viewer, Hero3D hero, SerDialog? before) =>
        viewer.activeDialog is { } said && said != before && viewer.activeSpeaker == hero.walkContorller.isoTr.Node;

    private static IEnumerable<Vector2> Grid(Rect box) =>
        Enumerable
            .Range(1, 9)
            .SelectMany(x => Enumerable.Range(1, 9).Select(y => box.Min + new Vector2(x, y) / 10 * box.Size));

    /// <summary>A point of the object's drawing where a tap reaches it, nearest its middle.</summary>
    private static Vector2? TapPointOn(SerObject obj)
    {
        var map = MapDriver.Map;
        if (obj.objectTransform?.Node is not Widget picture)
            return null;
        var box = Rect.Between(
            map.layer.ToInterface(picture.WorldBox.Min),
            map.layer.ToInterface(picture.WorldBox.Max)
        );
        foreach (
            var point in Grid(box)
                .Select(inside => inside * Stage.UnitsPerWorld)
                .OrderBy(point => Vector2.Distance(point, box.Center * Stage.UnitsPerWorld))
        )
        {
            if (map.input.getObjectAtCoordinates(point) == obj.objectTransform)
                return point;
        }
        return null;
    }
}

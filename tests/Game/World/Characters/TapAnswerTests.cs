using Brindlewick.Engine.Input;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Characters.Actions;
using Brindlewick.Game.World.Characters.Models;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Game.World.Map.View;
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

    /// <summary>
    /// Granny behind the bench, its back drawn over her: wherever the bench shows, a tap is the bench's, not hers nor
    /// that of the bed behind it, and the heroine sits down there; tapped again while she is on her way, she still
    /// does. The heroine takes a tap where she is drawn, not in the air beside her within the rectangle round her pose.
    /// </summary>
    [Fact]
    public void ABenchTappedWhereverItShowsSeatsTheHeroine() =>
        Isolated.Run(static () =>
        {
            using var game = IdleStory.OnTheMapAt(20, 2);
            WorldHerosController.isTurnedOff = true;
            var map = MapDriver.Map;
            var (alice, granny) = (CharacterCommands.Hero("Hero"), CharacterCommands.Hero("Granny"));
            var bench = map.drawnClickActionObjects.Values.First(each =>
                Hero3D.getClickActionType(each) == ClickActionCategory.Bench_Right
            );
            var benchIso = bench.objectTransform ?? throw new InvalidOperationException("The bench is not drawn.");
            var picture = Assert.IsType<MapPicture>(benchIso.Node);
            map.input.setCameraPosition(bench.screenPosition, animate: false);
            alice.cancelActiveAction();
            granny.cancelActiveAction();
            var start = map
                .heroesController.getGraph()
                .getNearestPoint(bench.position + new Vector3(2.5f, 0, 2.5f), alice.walkContorller.heroTrack, 5);
            Assert.NotNull(start);
            alice.walkContorller.appearAtThePosition(start.a, WalkTargetAction.RotateToCamera);
            game.Wait(0.5);
            var clip = alice.animator.clip;
            var around = clip.BoxOf().Transform(clip.WorldMatrix);
            bool IsHers(float across, float up) =>
                map.input.getObjectAtCoordinates(
                    map.layer.ToInterface(around.Min + new Vector2(across, up) * around.Size) * Stage.UnitsPerWorld
                ) == alice.walkContorller.isoTr;
            Assert.True(IsHers(0.5f, 0.5f));
            Assert.True(
                new[] { (0.03f, 0.03f), (0.97f, 0.03f), (0.03f, 0.97f), (0.97f, 0.97f) }.Count(corner =>
                    !IsHers(corner.Item1, corner.Item2)
                ) >= 2,
                "the corners of the rectangle round her are taken as hers"
            );

            // The points of the bench's drawing, in design units.
            List<Vector2> BenchPoints()
            {
                var box = Rect.Between(
                    map.layer.ToInterface(picture.WorldBox.Min),
                    map.layer.ToInterface(picture.WorldBox.Max)
                );
                return
                [
                    .. Enumerable
                        .Range(1, 24)
                        .SelectMany(x =>
                            Enumerable.Range(1, 24).Select(y => box.Min + new Vector2(x, y) / 25 * box.Size)
                        )
                        .Where(inside => picture.isDrawnAt(map.layer.FromInterface(inside) - picture.Position))
                        .Select(inside => inside * Stage.UnitsPerWorld),
                ];
            }
            bool IsOnGranny(Vector2 point) =>
                granny.animator.holds(map.layer.FromInterface(point / Stage.UnitsPerWorld));

            // Of the spots on her walks just behind the bench, the one where the bench hides the most of her.
            var behind = map
                .heroesController.getGraph()
                .getAllVertex()
                .Values.Where(vertex =>
                    vertex.heroId == (int)granny.walkContorller.heroTrack
                    && Vector3.Distance(vertex.position, bench.position) < 2
                )
                .Select(vertex =>
                {
                    granny.walkContorller.walkToGraphVertexImmediate(vertex, WalkTargetAction.RotateToCamera);
                    game.Wait(0.1);
                    var hidden =
                        granny.walkContorller.isoTr.drawnDepth > benchIso.drawnDepth
                            ? BenchPoints().Count(IsOnGranny)
                            : 0;
                    return (vertex, hidden);
                })
                .MaxBy(each => each.hidden);
            Assert.True(behind.hidden > 0, "no spot of Granny's just behind the bench");
            granny.walkContorller.walkToGraphVertexImmediate(behind.vertex, WalkTargetAction.RotateToCamera);
            game.Wait(0.3);

            var points = BenchPoints();
            var taken = points
                .Select(point => (point, hit: map.input.getObjectAtCoordinates(point)))
                .Where(each => each.hit != benchIso)
                .ToList();
            Assert.All(
                taken,
                each =>
                {
                    Assert.NotNull(each.hit);
                    Assert.NotNull(each.hit.figure);
                    Assert.True(each.hit.drawnDepth < benchIso.drawnDepth, $"{each.hit.Node.Name} behind the bench");
                }
            );

            var onGranny = points.First(IsOnGranny);
            game.Tap(onGranny);
            game.Until(alice.isWalking, "the heroine off to the bench", 2);
            game.Wait(1);
            // The view may have turned to show her: the bench is tapped where it shows now.
            game.Tap(BenchPoints().First(point => map.input.getObjectAtCoordinates(point) == benchIso));
            game.Until(
                () =>
                    alice.animator.currentState.StartsWith("sitting", StringComparison.Ordinal)
                    && Vector3.Distance(alice.walkContorller.isoTr.Position, bench.position) < 1,
                "the heroine on the bench",
                40
            );
            Assert.Equal(HeroAnimator.DEFAULT_STATE, granny.animator.currentState);
            Assert.Empty(game.Errors);
        });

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

using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Characters.Models;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.View;
using Brindlewick.Tests.Game.World.Characters;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.World.Map;

[Collection(nameof(MapInputTests))]
public sealed class MapInputTests
{
    private static Vector2 OnTheScreen(Vector2 mapPoint) =>
        MapDriver.Map.input.camera.ToInterface(mapPoint) * Stage.UnitsPerWorld;

    [Fact]
    public void APetStandingBeforeAPotTakesATapOnItselfAndTheHeroineLeavesThePot() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            StoryDriver.FinishStoryUntil(12);
            game.OpenMap();
            game.Wait(3);
            WorldHerosController.isTurnedOff = true;
            var (cat, alice) = (CharacterCommands.Hero("CatOrchid"), CharacterCommands.Hero("Hero"));
            // Whatever she set out to do by herself before the planning stopped is broken off: what she does after the
            // tap is the tap's doing.
            alice.cancelActiveAction();
            alice.resetActions();
            var pot = MapDriver
                .Map.world.root.getAllObjects()
                .Single(each => each.spriteName == "livingroom-plants-0-old" && !each.is_black);
            var potTransform = pot.objectTransform ?? throw new InvalidOperationException("The pot is not drawn.");

            // The cat is put ever further before the pot, towards the camera, until its drawing covers the pot's foot.
            Vector2? onBoth = null;
            MapDriver.Map.input.setCameraPosition(pot.screenPosition, animate: false);
            for (var step = 0.1f; step < 1 && onBoth == null; step += 0.1f)
            {
                cat.walkContorller.isoTr.Position = new(pot.position.X - step, 0, pot.position.Z - step);
                game.Wait(0.2);
                var middle = Vector2.Transform(cat.animator.clip.BoxOf().Center, cat.animator.clip.WorldMatrix);
                if (potTransform.contains(middle) && cat.walkContorller.isoTr.drawnDepth < potTransform.drawnDepth)
                    onBoth = middle;
            }
            var point = onBoth ?? throw new InvalidOperationException("No spot by the pot puts the cat before it.");

            Assert.Same(cat.walkContorller.isoTr, MapDriver.Map.input.getObjectAtCoordinates(OnTheScreen(point)));
            // A long press, which changes the decor, looks past those who walk over it.
            Assert.Same(
                potTransform,
                MapDriver.Map.input.getObjectAtCoordinates(OnTheScreen(point), withFigures: false)
            );
            game.Tap(OnTheScreen(point));
            game.Wait(0.5);
            Assert.True(cat.isBusy(), $"The tapped cat stays in the pose {cat.animator.currentState}.");
            game.Wait(3);
            Assert.NotEqual("watering", alice.animator.currentState);
            Assert.False(alice.isWalking());

            // Where the cat does not cover it, the pot still answers.
            cat.walkContorller.appearAtThePosition(
                MapDriver
                    .Map.heroesController.getGraph()
                    .getAllVertex()
                    .Values.MaxBy(vertex => Vector3.Distance(vertex.position, pot.position))
                    ?? throw new InvalidOperationException("The map has no walks."),
                WalkTargetAction.RotateToCamera
            );
            game.Wait(0.2);
            Assert.Same(potTransform, MapDriver.Map.input.getObjectAtCoordinates(OnTheScreen(point)));
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// The bench tapped while the view still glides, just after a look elsewhere, as a player's tap lasts: the map goes on
    /// beneath the finger while it is down, and what it came down on, as drawn in that frame, is what is tapped. The
    /// heroine sits on the bench, and the view is sent both ways, as what the glide brings under the finger differs.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ABenchTappedWhileTheViewGlidesIsTheOneSatOn(int way) =>
        Isolated.Run(
            way,
            static way =>
            {
                using var game = IdleStory.OnTheMapAt(12);
                var map = MapDriver.Map;
                var alice = CharacterCommands.Hero("Hero");
                // Nobody sets off by herself, and the view turns to nobody but for the tap.
                WorldHerosController.isTurnedOff = true;
                alice.cancelActiveAction();
                alice.resetActions();
                var bench = map.drawnClickActionObjects.Values.First(each =>
                    Hero3D.getClickActionType(each) is ClickActionCategory.Bench_Left or ClickActionCategory.Bench_Right
                );
                var benchTransform =
                    bench.objectTransform ?? throw new InvalidOperationException("The bench is not drawn.");
                var picture = Assert.IsType<Widget>(benchTransform.Node, exactMatch: false);
                map.input.setCameraPosition(bench.screenPosition, animate: false);
                game.Wait(1);
                var from = map.input.getCameraPosition().X;
                map.input.setCameraPosition(map.input.getCameraPosition() + new Vector3(way * 5, 0, 0), animate: true);
                game.Frames.Step(8);
                // At its swiftest the glide carries the map on by tens of units a frame, and the finger comes down just
                // within the edge of the bench that it takes away from under the finger.
                var along = new Vector2(MathF.Sign(map.input.getCameraPosition().X - from), 0);
                Assert.NotEqual(Vector2.Zero, along);
                var point = OnTheSeat(map.layer, picture);
                while (map.input.getObjectAtCoordinates(point + along * 4) == benchTransform)
                    point += along * 4;
                point -= along * 8;

                Assert.Same(benchTransform, map.input.getObjectAtCoordinates(point));
                Pointer.Press(point);
                game.Wait(0.1);
                Assert.NotSame(benchTransform, map.input.getObjectAtCoordinates(point));
                Pointer.Release(point);
                game.Until(
                    () =>
                        alice.animator.currentState.StartsWith("sitting", StringComparison.Ordinal)
                        && Vector3.Distance(alice.walkContorller.isoTr.Position, bench.position) < 1,
                    $"the heroine on the bench, not {alice.animator.currentState}",
                    30
                );
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>On a bench's seat, where its picture is drawn in this frame.</summary>
    private static Vector2 OnTheSeat(WorldLayer layer, Widget picture)
    {
        var box = Rect.Between(layer.ToInterface(picture.WorldBox.Min), layer.ToInterface(picture.WorldBox.Max));
        return (box.Center + new Vector2(0, -0.05f) * box.Size) * Stage.UnitsPerWorld;
    }

    [Fact]
    public void APressOnTheCoveredArmchairTakesNoPotBehindIt() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            StoryDriver.FinishStoryUntil(2);
            game.OpenMap();
            game.Wait(3);
            var chair = MapDriver
                .Map.world.root.getAllObjects()
                .Single(each => each.spriteName == "livingroom-armchair-0-old" && !each.is_black);
            var drawn = chair.objectTransform ?? throw new InvalidOperationException("The armchair is not drawn.");
            MapDriver.Map.input.setCameraPosition(chair.screenPosition, animate: false);
            game.Wait(0.2);
            var taken = new List<string>();
            // Points through the armchair's box, which on the screen fill its outline.
            var steps = new[] { -0.9f, -0.45f, 0, 0.45f, 0.9f };
            foreach (var x in steps)
            foreach (var y in steps)
            foreach (var z in steps)
            {
                var point = Isometric.IsoToScreen(chair.position + new Vector3(x, y, z) * chair.size / 2).AsVector2();
                if (
                    MapDriver.Map.input.getObjectAtCoordinates(OnTheScreen(point)) is { } iso
                    && iso.drawnDepth > drawn.drawnDepth
                )
                    taken.Add($"{iso.Node.Name} at {point}");
            }
            Assert.Empty(taken);
        });

    /// <summary>
    /// A glide comes to rest near its goal, where the frames happen to end it, not on it. Those whom a tap sent to a
    /// seat by the view's edge while the view turned judge the view at rest to be the one they were sent in, at even
    /// and uneven frame times alike; a view that the player has since moved by a finger's width is another.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 1 / 60f)]
    [InlineData(1 / 30f, 1 / 30f)]
    [InlineData(1 / 144f, 1 / 20f)]
    [InlineData(1 / 90f, 1 / 45f)]
    public void AViewGlidingToRestCountsAsTheOneItWasSentTo(float shorter, float longer) =>
        Isolated.Run(
            (shorter, longer),
            static frames =>
            {
                using var game = GameDriver.OnTheMap();
                StoryDriver.FinishStoryUntil(31);
                game.OpenMap();
                game.Wait(3);
                var input = MapDriver.Map.input;
                var start = input.getCameraSize();
                input.setCameraPosition(input.getCameraPosition() + new Vector3(-1.5f, -1, 0), animate: true);
                var sent = input.getCameraSizeAhead();
                Assert.True(Vector2.Distance(sent.Center, start.Center) > 1, "The view was not sent anywhere.");
                var rest = start;
                for (var frame = 0; frame < 600; frame++)
                {
                    game.Frames.Step(1, frame % 3 == 0 ? frames.longer : frames.shorter);
                    var now = input.getCameraSize();
                    if (frame > 0 && now == rest)
                        break;
                    rest = now;
                }
                Assert.True(Vector2.Distance(rest.Center, start.Center) > 1, "The view did not glide.");
                Assert.True(
                    WorldHerosController.isTheSameView(rest, sent),
                    $"The view came to rest {Vector2.Distance(rest.Center, sent.Center)} from where it was sent."
                );
                input.setCameraPosition(input.getCameraPosition() + new Vector3(0.4f, 0, 0), animate: false);
                Assert.False(WorldHerosController.isTheSameView(input.getCameraSize(), sent));
            }
        );

    /// <summary>
    /// Shanti put behind the rose arch is seen through its opening, inside the box that the arch stands in: a tap there
    /// reaches her, while one where the arch's drawing covers her goes to the arch.
    /// </summary>
    [Fact]
    public void APersonSeenThroughTheRoseArchTakesATapThere() =>
        Isolated.Run(static () =>
        {
            using var game = IdleStory.OnTheMapAt(200);
            WorldHerosController.isTurnedOff = true;
            var shanti = CharacterCommands.Hero("Shanti");
            shanti.cancelActiveAction();
            shanti.resetActions();
            var arch = MapDriver
                .Map.world.root.getAllObjects()
                .Single(each =>
                    each.spriteName?.StartsWith("garden-rose-arch-0", StringComparison.Ordinal) == true
                    && !each.is_black
                    && each.objectTransform?.Node.ActiveInHierarchy == true
                );
            var archTransform = arch.objectTransform ?? throw new InvalidOperationException("The arch is not drawn.");
            var archPicture = Assert.IsType<MapPicture>(archTransform.Node);
            var person = shanti.walkContorller.isoTr;
            MapDriver.Map.input.setCameraPosition(arch.screenPosition, animate: false);

            (Vector2 point, bool archDrawn)? seen = null,
                covered = null;
            for (var step = 0.1f; step < 1.5f && (seen == null || covered == null); step += 0.1f)
            {
                person.Position = new(arch.position.X + step, 0, arch.position.Z + step);
                game.Wait(0.2);
                if (person.drawnDepth <= archTransform.drawnDepth)
                    continue;
                var clip = shanti.animator.clip;
                var box = clip.BoxOf();
                for (var i = 1; i < 12; i++)
                for (var j = 1; j < 12; j++)
                {
                    var local = new Vector2(box.Left + box.Width * i / 12, box.Bottom + box.Height * j / 12);
                    var point = Vector2.Transform(local, clip.WorldMatrix);
                    if (!person.contains(point) || !archTransform.contains(point))
                        continue;
                    var archDrawn = archPicture.isDrawnAt(point - archPicture.Position);
                    if (archDrawn)
                        covered ??= (point, true);
                    else
                        seen ??= (point, false);
                }
            }

            var through =
                seen ?? throw new InvalidOperationException("No spot behind the arch shows Shanti through it.");
            Assert.Same(person, MapDriver.Map.input.getObjectAtCoordinates(OnTheScreen(through.point)));
            if (covered is { } behind)
                Assert.Same(archTransform, MapDriver.Map.input.getObjectAtCoordinates(OnTheScreen(behind.point)));
            game.Tap(OnTheScreen(through.point));
            game.Wait(0.5);
            Assert.NotEqual(HeroAnimator.DEFAULT_STATE, shanti.animator.currentState);
            Assert.Empty(game.Errors);
        });
}

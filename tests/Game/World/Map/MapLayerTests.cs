using Brindlewick.Engine.Drawing;
using Brindlewick.Game.Economy.Bonuses.FlyingBonus;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map.Pins;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.World.Map;

[Collection(nameof(MapLayerTests))]
public sealed class MapLayerTests
{
    /// <summary>
    /// A speech bubble stays readable: the prize balloon that drifts over the map and the task pins that stand on it are
    /// drawn beneath the bubble and its tail, wherever they come to be.
    /// </summary>
    [Fact]
    public void ASpeechBubbleIsDrawnOverThePrizeBalloon() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            var map = Assert.IsType<ChooseLevelScene>(GameScene.current);
            // A first launch sends no balloon; the map sends its own course from the second on.
            var balloon = balloonAcrossTheMap(map);
            CharacterCommands.Hero("Hero").showDialogNearMe(ShortPhrasesHolder.Hero_Book, null);
            game.Wait(1);
            var bubble = map.floatingDialogViewer;
            Assert.True(bubble.isShown, "The heroine says nothing.");
            balloon.WorldPosition = bubble.LocalToWorld(bubble.bubbleBox.Center);

            var drawn = new DrawList();
            drawn.Collect(Stage.Root, Matrix3x2.Identity);
            var order = Enumerable.Range(0, drawn.Count).Select(index => drawn[index].Widget).ToList();
            var firstOfBubble = order.FindIndex(widget => widget.IsInside(bubble));
            Assert.NotEmpty(TaskPinViewer.shownPins);
            foreach (
                var (name, thing) in TaskPinViewer
                    .shownPins.Select(pin => ("a task pin", (Node)pin))
                    .Append(("the balloon", balloon))
            )
            {
                var lastOfThing = order.FindLastIndex(widget => widget.IsInside(thing));
                Assert.True(lastOfThing >= 0, $"{name} is not drawn.");
                Assert.True(
                    firstOfBubble > lastOfThing,
                    $"The bubble starts at {firstOfBubble} of the drawing, {name} ends at {lastOfThing}."
                );
            }
        });

    /// <summary>
    /// A tap on the prize balloon starts its video at once, so only its picture takes one: a tap in the empty corners
    /// of its box, beside the ropes or around the envelope, reaches what lies under it, as a pet walking past.
    /// </summary>
    [Fact]
    public void OnlyThePrizeBalloonsPictureTakesATap() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            var (balloon, button, envelope) = slowBalloonInSight(game);
            Widget? hitAt(float x, float y) => Pointer.HitTest(atArt(envelope, x, y) * Stage.UnitsPerWorld);
            foreach (
                var (x, y, what) in new[]
                {
                    (64f, 45f, "the envelope"),
                    (64f, 150f, "the prize"),
                    (90f, 176f, "the basket"),
                }
            )
                Assert.True(hitAt(x, y) == button, $"A tap on {what} misses the balloon.");
            foreach (
                var (x, y, what) in new[]
                {
                    (6f, 6f, "the top corner"),
                    (10f, 150f, "beside the ropes"),
                    (122f, 130f, "the far side"),
                }
            )
                Assert.False(hitAt(x, y)?.IsInside(balloon) ?? false, $"A tap {what} is caught by the balloon.");
        });

    /// <summary>
    /// A balloon over a task pin hides it and takes its taps, and one over a face hides whom the player looks at: each
    /// flight keeps the whole balloon, bobbing and all, off the pins and the faces in view, even where most courses
    /// across the map's heights would pass over one.
    /// </summary>
    [Theory]
    [InlineData("a task pin")]
    [InlineData("a face")]
    public void ThePrizeBalloonFliesClearOfTheTaskPinsAndTheFaces(string what) =>
        Isolated.Run(
            what,
            static what =>
            {
                using var game = GameDriver.OnTheMap();
                var map = Assert.IsType<ChooseLevelScene>(GameScene.current);
                game.Wait(1);
                var controller = map.spawnController;
                var boxes = keptClear(map, what);
                Assert.NotEmpty(boxes());
                var first = boxes()[0].Center;
                // Quick flights, at heights of which about half would pass over the first of them.
                controller.init(
                    start: new(-1000, 0),
                    end: new(1000, 0),
                    speed: 1000,
                    minY: (int)first.Y - 450,
                    maxY: (int)first.Y + 450
                );
                var (balloon, envelope) = balloonOf(controller);
                for (var flight = 0; flight < 8; flight++)
                {
                    controller.launchFlyingBonusForced();
                    for (var frame = 0; frame < 150 && balloon.Active; frame++)
                    {
                        game.Frames.Step();
                        foreach (var shown in boxes().Concat(keptClear(map, "a task pin")()))
                            Assert.False(
                                envelope.BoxIn(controller).Overlaps(shown),
                                $"Flight {flight} passes over {what} at {envelope.BoxIn(controller).Center}."
                            );
                    }
                }
            }
        );

    /// <summary>
    /// The map dragged under a flying balloon brings a pin or the heroine's face into its way, at its height ahead of
    /// it: it turns to pass by rather than over, and where it is brought in so close ahead that no straight way to a
    /// height of the end passes it, climbs or sinks past it first.
    /// </summary>
    [Theory]
    [InlineData("a task pin", false)]
    [InlineData("a task pin", true)]
    [InlineData("a face", false)]
    [InlineData("a face", true)]
    public void ThePrizeBalloonTurnsAsideFromWhatTheDraggedMapBringsIntoItsWay(string what, bool closeAhead) =>
        Isolated.Run(
            (what, closeAhead),
            static thing =>
            {
                var (what, closeAhead) = thing;
                using var game = GameDriver.OnTheMap();
                var map = Assert.IsType<ChooseLevelScene>(GameScene.current);
                game.Wait(1);
                var controller = map.spawnController;
                if (what == "a face")
                    standNearTheMiddle(map);
                var boxes = keptClear(map, what);
                var at = boxes()[0].Center;
                // From far beyond the edge over the map's wide heights, or from a little way off at its usual ones.
                var (before, heights) = closeAhead ? (700, 350) : (1000 + at.X, 800);
                controller.init(
                    start: new(at.X - before, 0),
                    end: new(at.X + 2000 - before, 0),
                    speed: 250,
                    minY: (int)at.Y - heights,
                    maxY: (int)at.Y + heights
                );
                var (balloon, envelope) = balloonOf(controller);
                Rect nearest() => boxes().MinBy(box => Vector2.Distance(box.Center, balloon.Position));
                float onScreen(float height) => controller.LocalToWorld(new(0, height)).Y * Stage.UnitsPerWorld;
                controller.launchFlyingBonusForced();
                game.Frames.Step();
                // From the lower right of the map, clear of the buttons, the pin and the balloon, by as much as brings the
                // thing to the balloon's height.
                var from = new Vector2(Stage.Width / 4, -Stage.Height / 4);
                var to = from + new Vector2(0, onScreen(balloon.Position.Y) - onScreen(nearest().Center.Y));
                Pointer.Press(from);
                for (var frame = 1; frame <= 20; frame++)
                {
                    game.Frames.Step();
                    Pointer.Move(Vector2.Lerp(from, to, frame / 20f));
                }
                Pointer.Release(to);
                var brought = nearest();
                Assert.True(
                    Math.Abs(onScreen(balloon.Position.Y) - onScreen(brought.Center.Y)) < 100,
                    $"The drag does not bring {what} into the balloon's way."
                );
                var ahead = brought.Left - envelope.BoxIn(controller).Right;
                Assert.True(closeAhead ? ahead < 600 : ahead > 600, $"The balloon is {ahead} units short of {what}.");
                for (var frame = 0; frame < 600 && balloon.Active; frame++)
                {
                    game.Frames.Step();
                    Assert.False(
                        envelope.BoxIn(controller).Overlaps(nearest()),
                        $"The balloon passes over {what} at {envelope.BoxIn(controller).Center}."
                    );
                }
            }
        );

    /// <summary>
    /// The balloon flies and bobs on under a finger that stays put: a press that came down on its picture is a tap on
    /// it wherever in its box the finger is lifted.
    /// </summary>
    [Fact]
    public void APressOnThePrizeBalloonIsATapThoughItMovesOnUnderTheFinger() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            var (balloon, button, envelope) = slowBalloonInSight(game);
            var taps = 0;
            button.signalOnClick.AddListener(() => taps++);
            var finger = atArt(envelope, 64, 45) * Stage.UnitsPerWorld;
            Pointer.Press(finger);
            // The balloon has moved on until the finger is over its top corner, beside the envelope.
            balloon.WorldPosition += atArt(envelope, 64, 45) - atArt(envelope, 6, 6);
            Pointer.Release(finger);
            Assert.Equal(1, taps);
        });

    /// <summary>
    /// A balloon whose video is cut short grants nothing and flies on in sight from where it was caught, rather than
    /// vanishing to the start of its way beyond the screen's edge.
    /// </summary>
    [Fact]
    public void APrizeBalloonWhoseVideoIsCutShortFliesOnFromWhereItWasCaught() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            var map = Assert.IsType<ChooseLevelScene>(GameScene.current);
            var balloon = balloonAcrossTheMap(map);
            // It may climb or sink past a pin on its way in, and is caught once it is well in sight.
            for (
                var waited = 0;
                waited < 40 && Math.Abs(balloon.WorldPosition.X) * Stage.UnitsPerWorld > Stage.Width / 4;
                waited++
            )
                game.Wait(0.5);
            var caughtAt = balloon.WorldPosition;
            Assert.True(
                Math.Abs(caughtAt.X * Stage.UnitsPerWorld) < Stage.Width / 4,
                "The balloon does not come in sight."
            );
            static int[] purse() => [.. new[] { "coins", "crystals", "energy" }.Select(EconomyDriver.Get)];
            var before = purse();
            Assert.True(game.TryTap("flying-bonus"), "The balloon is out of reach.");
            game.Wait(1);
            game.Press(Key.Escape);
            game.Wait(0.5);
            Assert.True(balloon.ActiveInHierarchy, "The balloon is gone.");
            Assert.True(
                Vector2.Distance(balloon.WorldPosition, caughtAt) < 150 / Stage.UnitsPerWorld,
                $"Caught at {caughtAt}, the balloon flies on from {balloon.WorldPosition}."
            );
            Assert.Equal(before, purse());
        });

    /// <summary>
    /// A slow flight of the prize balloon in the middle of the screen, sent off and shown: the balloon, the button that
    /// takes its taps and the envelope's picture.
    /// </summary>
    private static (FlyingBonusWidget balloon, GameButton button, Picture envelope) slowBalloonInSight(GameDriver game)
    {
        var map = Assert.IsType<ChooseLevelScene>(GameScene.current);
        var balloon = launchBalloon(map, new(0, 0), new(10, 0), speed: 1, minY: 0, maxY: 1);
        game.Wait(0.1);
        var button = balloon.GetInChildren<GameButton>().Single();
        return (balloon, button, Assert.IsType<Picture>(button.look));
    }

    /// <summary>The balloon of a spawn controller and the envelope's picture.</summary>
    private static (FlyingBonusWidget balloon, Picture envelope) balloonOf(FlyingBonusSpawnController controller)
    {
        var balloon = controller.Children.OfType<FlyingBonusWidget>().Single();
        return (balloon, Assert.IsType<Picture>(balloon.GetInChildren<GameButton>().Single().look));
    }

    /// <summary>
    /// The boxes of the task pins, or of the people's faces, that the balloon keeps clear of, in its units. For the
    /// faces it puts the task pins out of sight, since a way clear of a pin beside a face may by chance keep off the
    /// face as well.
    /// </summary>
    private static Func<IReadOnlyList<Rect>> keptClear(ChooseLevelScene map, string what)
    {
        if (what == "a face")
            foreach (var pin in TaskPinViewer.shownPins.ToList())
                pin.Active = false;
        var (controller, people, faces) = (map.spawnController, new List<Hero3D>(), new List<Rect>());
        return what == "a face"
            ? () =>
            {
                FloatingDialogViewer.facesOn(map.worldRenderer, controller, people, faces);
                return faces;
            }
            : () =>
                [
                    .. TaskPinViewer.shownPins.Select(pin =>
                        Rect.Between(
                            controller.WorldToLocal(pin.buttonBoxOverMap.Min),
                            controller.WorldToLocal(pin.buttonBoxOverMap.Max)
                        )
                    ),
                ];
    }

    /// <summary>
    /// The heroine, whom a new player's map shows alone, at the spot of her track nearest the middle of the view at the
    /// height where she stands, and the planner off: far enough ahead of a balloon that comes from beyond the edge,
    /// wherever the launch has put her.
    /// </summary>
    private static void standNearTheMiddle(ChooseLevelScene map)
    {
        WorldHerosController.isTurnedOff = true;
        var people = map.worldRenderer.heroesController;
        var walker = Assert.Single(people.getVisibleHeroes()).walkContorller;
        var (view, feet) = (map.worldRenderer.input.getCameraSizeAhead(), Isometric.IsoToScreen(walker.isoTr.Position));
        var middle = new Vector2(view.Center.X, feet.Y);
        var spot =
            people
                .getVisibleGraphVertices(walker.getMyGraphPoint(), walker.heroTrack)
                .MinBy(vertex =>
                {
                    var at = Isometric.IsoToScreen(vertex.position);
                    return Vector2.Distance(middle, new(at.X, at.Y));
                })
            ?? throw new InvalidOperationException("No spot of her track is in view.");
        walker.appearAtThePosition(spot, WalkTargetAction.RotateToCamera);
    }

    /// <summary>A flight of the prize balloon across the whole map at its usual heights, sent off at once.</summary>
    private static FlyingBonusWidget balloonAcrossTheMap(ChooseLevelScene map) =>
        launchBalloon(map, new(-1000, 0), new(1000, 0), speed: 100, minY: -300, maxY: 400);

    private static FlyingBonusWidget launchBalloon(
        ChooseLevelScene map,
        Vector2 start,
        Vector2 end,
        float speed,
        int minY,
        int maxY
    )
    {
        map.spawnController.init(start, end, speed, minY, maxY);
        map.spawnController.launchFlyingBonusForced();
        return map.spawnController.Children.OfType<FlyingBonusWidget>().Single();
    }

    /// <summary>A point of the envelope's art, 128 units wide and 200 high from its top left, on the map.</summary>
    private static Vector2 atArt(Picture envelope, float x, float y)
    {
        var box = envelope.Box;
        return envelope.LocalToWorld(new(box.Left + x / 128 * box.Width, box.Top - y / 200 * box.Height));
    }
}

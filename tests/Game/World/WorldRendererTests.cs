using Brindlewick.Game.Startup.LoadingTasks;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.Counters;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Pins;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Game.World.Map.View;
using Brindlewick.Tests.Game.Tasks;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Tests.Game.World;

[Collection(nameof(WorldRendererTests))]
public sealed class WorldRendererTests
{
    private const string Box = "'sa':{},'pos':{'x':1},'size':{'x':1,'y':1,'z':1}";

    private const string Map = $$"""
        {'graphAccessibility':{},'root':{'g':[
          {'sgi':'sofa','ts':[['$transition-blue',2]],'g':[
            {'vis':[['default',5]],'o':[{'i':'torn',{{Box}}}]},
            {'vis':[['red']],'o':[{'i':'red',{{Box}}}]},
            {'vis':[['$transition-blue']],'o':[{'i':'sheet',{{Box}}}]},
            {'vis':[['blue']],'o':[{'i':'blue',{{Box}}}]}]},
          {'bud':7,'o':[{'i':'far',{{Box}}}]},
          {'hod':5,'o':[{'i':'fog',{{Box}}}]}]} }
        """;

    private static readonly TransitionConfig Animated = TransitionConfig.createDecorFullTransition() with
    {
        animationType = TransitionAnimationType.BothShowHideAnimation,
        redrawMode = RedrawMode.Redraw,
    };

    private static WorldRenderer Draw(BoardGame game)
    {
        var tasks = new WorldTaskController("main", null, game.Board, new SerAllTasks(), [], false);
        var renderer = Stage.Root.Add(new WorldRenderer());
        renderer.drawWorld(TaskBookTests.Read<SerWorld>(Map).toJSON().read<SerWorld>().clone(), tasks, []);
        return renderer;
    }

    private static string Shown(SerGroup group) =>
        string.Join(
            ' ',
            group.getAllObjects().Where(obj => obj.node is { ActiveInHierarchy: true }).Select(obj => obj.id)
        );

    [Fact]
    public void ASlotShowsOneLookAndPassesThroughAnIntermediateOne() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            var (renderer, stage) = (Draw(game), game.Online.Stage);
            var sofa = renderer.world.stateGroups["sofa"];
            Assert.Equal("torn", Shown(sofa));

            sofa.transitToState("red", Animated);
            Assert.Equal("torn red", Shown(sofa));
            renderer.getStateGroup("sofa");
            stage.Run(1.5);
            Assert.Equal("red", Shown(sofa));
            Assert.Equal(Vector2.One, renderer.getIsoById("red")?.node?.Scale);

            sofa.transitToState("blue", Animated);
            stage.Run(1.9);
            Assert.Equal("sheet", Shown(sofa));
            stage.Run(0.2);
            Assert.Equal("blue", Shown(sofa));

            // The finish of a transition that was overtaken must not bring its state back.
            sofa.performTransition("blue", Animated);
            sofa.transitToState(DecorStates.Default, TransitionConfig.createDecorSimpleTransition());
            stage.Run(3);
            Assert.Equal("torn", Shown(sofa));
            Assert.Equal(Vector2.One, renderer.getIsoById("torn")?.node?.Scale);
        });

    [Fact]
    public void DaysLightAndHideGroups() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            var renderer = Draw(game);
            foreach (
                var (day, isDark, shown) in new[]
                {
                    (5, true, "torn far"),
                    (7, false, "torn far"),
                    (4, true, "torn far fog"),
                }
            )
            {
                renderer.setDayId(day);
                Assert.Equal(
                    (isDark, shown),
                    (renderer.getIsoById("far")?.node is MapPicture { isDark: true }, Shown(renderer.world.root))
                );
            }
        });

    [Fact]
    public void AMissingResourceFailsTheLoadingByName() =>
        Isolated.Run(static () =>
        {
            var stage = new VirtualStage();
            Assert.Contains(
                "atlantis",
                Assert
                    .Throws<FileNotFoundException>(() => stage.Await(WorldHolder.readRequired<SerWorld>("atlantis")))
                    .Message
            );
        });

    [Fact]
    public void ADrawnMapOnlyReportsASecondDrawingAndKeepsItsPinsOverAllElse() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            ScriptRunner.Run(game, "start; story-until 9; open-map; wait 3");
            var map = MapDriver.Map;
            var objects = map.layer.GetInChildren<Node>(includeInactive: true).Count();
            var progress = new Progress();
            game.Frames.Await(map.getDrawAllWorldLoadingTask(map.worldState).execute(progress));
            // Only that it is done, and nothing is drawn again.
            Assert.Equal([1f], progress.reports.Distinct());
            Assert.Equal(objects, map.layer.GetInChildren<Node>(includeInactive: true).Count());

            int depthOf(Node node)
            {
                var depth = 0;
                for (Node? at = node; at != null && at != map.layer; at = at.Parent)
                    depth += at.Depth;
                return depth;
            }
            var pins = depthOf(map.tasksPinRoot);
            Assert.All(
                map.layer.GetInChildren<Node>(includeInactive: true).Where(node => !node.IsInside(map.tasksPinRoot)),
                node => Assert.True(depthOf(node) < pins, node.Name)
            );
        });

    private sealed class Progress : ILoadingTaskContext
    {
        public List<float> reports { get; } = [];

        public void setProgress(float percents) => reports.Add(percents);

        public void markAsDone(LoadingRequirement requirement) { }

        public bool isDone(LoadingRequirement requirement) => true;
    }

    [Theory]
    [InlineData(0, 900, false)]
    [InlineData(-530, 300, false)]
    [InlineData(530, 400, false)]
    // Its foot just off the screen, with the pin showing in part.
    [InlineData(560, 900, false)]
    [InlineData(-555, 200, false)]
    // Its place between the counters and the settings button, which a stem reaches round the button's top; under the
    // button; and by the buttons at the foot.
    [InlineData(440, 790, true)]
    [InlineData(420, 800, true)]
    [InlineData(-440, 790, true)]
    [InlineData(450, 700, false)]
    [InlineData(-400, -800, false)]
    [InlineData(430, -760, false)]
    public void ATaskPinStaysUnderTheCountersAndInsideTheScreen(float footX, float footY, bool leadsToIt) =>
        Isolated.Run(
            (X: footX, Y: footY, Leads: leadsToIt),
            static at =>
            {
                using var game = new GameDriver(new());
                ScriptRunner.Run(game, "start; story-until 9; open-map; wait 3");
                var input = MapDriver.Map.input;
                var pin = Assert.Single(MapDriver.Map.tasksPinRoot.GetInChildren<TaskPinViewer>());
                var columns = GameScene
                    .current.GetInChildren<Column>()
                    .Where(column => column.Name.EndsWith("-buttons"));
                // The stickers of a few running events.
                columns.First().Add(new Widget(170, 640));
                Rect onScreen(Widget widget) =>
                    widget.GetInParents<WorldLayer>() == null
                        ? widget.WorldBox.Transform(Matrix3x2.CreateScale(Stage.UnitsPerWorld))
                        : Rect.Around(
                            input.camera.ToInterface(widget.WorldBox.Center) * Stage.UnitsPerWorld,
                            widget.WorldBox.Size / input.getCameraZoom() * Stage.UnitsPerWorld
                        );

                var camera = pin.WorldPosition - new Vector2(at.X, at.Y) / Stage.UnitsPerWorld * input.getCameraZoom();
                input.setCameraPosition(new(camera, 0), animate: false);
                game.Wait(1);

                var box = onScreen(pin.GetInChildren<GameButton>().First());
                var allowed = new Insets(0, TopPanel.HEIGHT, 0, 0).Inside(
                    Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height))
                );
                Assert.True(box.Intersect(allowed) == box, $"{box}");
                var buttons = Assert
                    .IsType<ChooseLevelScene>(GameScene.current)
                    .screenButtons.Where(button => button.ActiveInHierarchy && button is not TopPanel);
                Assert.All(
                    buttons,
                    button => Assert.True(onScreen(button).Intersect(box).IsEmpty, $"{button.Name} {box}")
                );
                // A stem that shows runs from the place to the pin's point under none of them, to a place that is not
                // under them either; one that must show for a pin off its place does.
                var place = input.camera.ToInterface(pin.WorldPosition) * Stage.UnitsPerWorld;
                var stem = pin
                    .stemPoints.Select(point => input.camera.ToInterface(point) * Stage.UnitsPerWorld)
                    .ToList();
                if (at.Leads)
                {
                    Assert.True(box.Intersect(Rect.Around(place, new(8))).IsEmpty, $"{box} over its place");
                    Assert.Equal(1, pin.stemShown);
                }
                // From the place, or from the edge of a button over it, on its way from the place.
                var cover = buttons.Select(onScreen).Where(each => each.Contains(place)).ToList();
                if (stem.Count > 0 && cover.Count > 0)
                {
                    Assert.Contains(cover, each => each.Grow(2).Contains(stem[0]) && !each.Contains(stem[0]));
                    var (inward, outward) = (Vector2.Normalize(stem[0] - place), Vector2.Normalize(stem[1] - stem[0]));
                    Assert.True(Vector2.Dot(inward, outward) > 0.999f, $"{place}, {stem[0]}, {stem[1]}");
                }
                else if (stem.Count > 0)
                    Assert.True(Vector2.Distance(place, stem[0]) < 1, $"{stem[0]}, not {place}");
                if (stem.Count > 0)
                {
                    Assert.True(box.Grow(1).Contains(stem[^1]), $"{stem[^1]} outside {box}");
                }
                Assert.All(
                    buttons,
                    button =>
                        Assert.DoesNotContain(
                            stem.Zip(stem.Skip(1)),
                            leg => TaskPinViewer.crosses(leg.First, leg.Second, onScreen(button))
                        )
                );
                game.Tap(GameDriver.CenterOf(pin.GetInChildren<GameButton>().First()));
                game.Wait(1);
                Assert.True(GameDriver.Shows("OneTaskPopUp"));
            }
        );

    [Fact]
    public void TaskPinsThatAColumnPushesTogetherOrAHeadLiftsStandClearOfEachOther() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            ScriptRunner.Run(game, "start; story-until 12; open-map; wait 3");
            var input = MapDriver.Map.input;
            var pins = MapDriver.Map.tasksPinRoot.GetInChildren<TaskPinViewer>().ToList();
            Assert.Equal(2, pins.Count);
            Rect onScreen(TaskPinViewer pin) =>
                Rect.Around(
                    input.camera.ToInterface(pin.GetInChildren<GameButton>().First().WorldBox.Center)
                        * Stage.UnitsPerWorld,
                    pin.GetInChildren<GameButton>().First().WorldBox.Size / input.getCameraZoom() * Stage.UnitsPerWorld
                );
            void assertApart(string when)
            {
                game.Wait(1);
                var (first, second) = (onScreen(pins[0]), onScreen(pins[1]));
                Assert.True(first.Intersect(second).IsEmpty, $"{when}: {first} and {second}");
            }
            assertApart("at rest");

            // Event stickers wide enough to push both pins to the same side of them.
            var column = GameScene.current.GetInChildren<Column>().First(each => each.Name == "right-buttons");
            var stickers = column.Add(new Widget(500, 900));
            assertApart("pushed by a column");

            // Somebody standing under the pin that is nearer the column, whom it would rise over onto the other pin.
            stickers.Active = false;
            column.Add(new Widget(200, 900));
            game.Wait(1);
            var lower = pins.MinBy(pin => onScreen(pin).Bottom)!;
            var hero = MapDriver.Map.heroesController.getVisibleHeroes().First();
            hero.WorldPosition = lower.WorldPosition - new Vector2(0, 0.3f);
            assertApart("over a head");
        });

    /// <summary>
    /// Event stickers that come in the right-hand column push the pin nearest it aside, and the pin is tied back to its
    /// place by a stem, which shows on the picture; when the stickers go, it comes back over its place. Placing the
    /// pins, pushed as they are, makes no garbage in a frame.
    /// </summary>
    [Fact]
    public void APinThatAColumnPushesAsideKeepsAStemToItsPlaceAndComesBack() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            ScriptRunner.Run(game, "start; story-until 12; open-map; wait 3");
            var input = MapDriver.Map.input;
            var pin = MapDriver.Map.tasksPinRoot.GetInChildren<TaskPinViewer>().MaxBy(pin => pin.WorldPosition.X)!;
            var button = pin.GetInChildren<GameButton>().First();
            Vector2 onScreen(Vector2 world) => input.camera.ToInterface(world) * Stage.UnitsPerWorld;
            var place = onScreen(pin.WorldPosition);
            // How far the point at the foot of the button stands from the place, on the screen.
            float pointAside() => onScreen(button.WorldBox.Center).X - place.X;
            Color shownAtPlace()
            {
                using var image = Renderer.Capture(Stage.Root, (int)Stage.Width);
                using var pixels = image.PeekPixels();
                var color = pixels.GetPixelColor((int)(place.X + Stage.Width / 2), (int)(Stage.Height / 2 - place.Y));
                return new(color.Red / 255f, color.Green / 255f, color.Blue / 255f);
            }
            Assert.InRange(pointAside(), -2, 2);
            Assert.Equal(0, pin.stemShown);

            var column = GameScene.current.GetInChildren<Column>().First(each => each.Name == "right-buttons");
            var stickers = stickersOver(column, place);
            // Time for the stem to fade back in after anybody who walked across it.
            game.Wait(2);
            var box = Rect.Around(
                onScreen(button.WorldBox.Center),
                button.WorldBox.Size / input.getCameraZoom() * Stage.UnitsPerWorld
            );
            Assert.True(column.WorldBox.Transform(Matrix3x2.CreateScale(Stage.UnitsPerWorld)).Intersect(box).IsEmpty);
            Assert.True(pointAside() < -40, $"{pointAside()}");
            Assert.Equal(1, pin.stemShown);
            // The gold of the dot at the end of the stem lies over the place.
            var gold = shownAtPlace();
            Assert.True(gold.R > 0.9f && gold.G is > 0.65f and < 0.85f && gold.B < 0.4f, $"{gold}");

            var allocated = new List<long>();
            for (var frame = 0; frame < 60; frame++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                game.Frames.Step();
                allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            }
            allocated.Sort();
            Assert.Equal(0, allocated[allocated.Count / 2]);

            stickers.Destroy();
            game.Wait(1);
            Assert.InRange(pointAside(), -2, 2);
            Assert.Equal(0, pin.stemShown);
        });

    /// <summary>
    /// Event stickers that come in the right-hand column over the very place of a pin, as at a returning launch: the pin
    /// slides out beside the column, never leaping across the room in a frame, and its stem runs from it to the
    /// column's edge and on under the column to the place, passing under no other button; it comes back once the
    /// stickers go.
    /// </summary>
    [Fact]
    public void APinWhosePlaceAColumnCoversSlidesAsideAndKeepsItsStemToTheColumnsEdge() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            ScriptRunner.Run(game, "start; story-until 12; open-map; wait 3");
            // Nobody about: the pin stands aside here for the column alone, not for somebody who walks beneath it.
            WorldHerosController.isTurnedOff = true;
            foreach (var other in MapDriver.Map.heroesController.getVisibleHeroes())
                other.Active = false;
            var input = MapDriver.Map.input;
            var pin = MapDriver
                .Map.tasksPinRoot.GetInChildren<TaskPinViewer>()
                .OrderBy(each => each.WorldPosition.X)
                .Last();
            var button = pin.GetInChildren<GameButton>().First();
            var column = GameScene.current.GetInChildren<Column>().First(each => each.Name == "right-buttons");
            static Rect onHud(Widget widget) => widget.WorldBox.Transform(Matrix3x2.CreateScale(Stage.UnitsPerWorld));
            Vector2 onScreen(Vector2 world) => input.camera.ToInterface(world) * Stage.UnitsPerWorld;
            // The place under the column, a little in from its inner edge and below its foot as it is now.
            var at = new Vector2(onHud(column).Left + 25, onHud(column).Bottom - 320);
            input.setCameraPosition(
                new(pin.WorldPosition - at / Stage.UnitsPerWorld * input.getCameraZoom(), 0),
                animate: false
            );
            game.Wait(2);
            var place = onScreen(pin.WorldPosition);
            Vector2 pointOnScreen() => onScreen(new(button.WorldBox.Center.X, button.WorldBox.Bottom));
            Assert.True(Vector2.Distance(pointOnScreen(), place) < 30, $"{pointOnScreen()} off {place}");
            Assert.Equal(0, pin.stemShown);

            var stickers = column.Add(new Widget(170, onHud(column).Bottom - (place.Y - 150)));
            var (from, longest, last) = (pointOnScreen(), 0f, pointOnScreen());
            var allocated = new List<long>();
            for (var frame = 0; frame < 120; frame++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                game.Frames.Step();
                allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
                (longest, last) = (Math.Max(longest, Vector2.Distance(pointOnScreen(), last)), pointOnScreen());
            }
            // Leading its stem out from under the column makes no garbage in a frame either.
            allocated.Sort();
            Assert.Equal(0, allocated[allocated.Count / 2]);
            Assert.True(onHud(column).Contains(place), $"{place} outside {onHud(column)}");
            var way = Vector2.Distance(from, pointOnScreen());
            Assert.True(way > 60 && longest < way / 4, $"moved {longest} of {way} in a frame");
            var box = Rect.Around(
                onScreen(button.WorldBox.Center),
                button.WorldBox.Size / input.getCameraZoom() * Stage.UnitsPerWorld
            );
            Assert.True(onHud(column).Intersect(box).IsEmpty, $"{box} under the column");
            Assert.Equal(1, pin.stemShown);
            var stem = pin.stemPoints.Select(onScreen).ToList();
            Assert.True(box.Grow(1).Contains(stem[^1]), $"{stem[^1]} outside {box}");
            // It shows from the column's edge, on its way from the place, and under none of the buttons.
            var edge = onHud(column).Grow(2);
            Assert.True(edge.Contains(stem[0]) && !onHud(column).Grow(-2).Contains(stem[0]), $"{stem[0]} off {edge}");
            var (inward, outward) = (Vector2.Normalize(stem[0] - place), Vector2.Normalize(stem[1] - stem[0]));
            Assert.True(Vector2.Dot(inward, outward) > 0.999f, $"{place}, {stem[0]}, {stem[1]} bend at the edge");
            var buttons = Assert
                .IsType<ChooseLevelScene>(GameScene.current)
                .screenButtons.Where(each => each.ActiveInHierarchy && each is not TopPanel);
            Assert.All(
                buttons,
                each =>
                    Assert.DoesNotContain(
                        stem.Zip(stem.Skip(1)),
                        leg => TaskPinViewer.crosses(leg.First, leg.Second, onHud(each))
                    )
            );

            stickers.Destroy();
            game.Wait(1);
            Assert.True(Vector2.Distance(pointOnScreen(), place) < 30, $"{pointOnScreen()} off {place}");
            Assert.Equal(0, pin.stemShown);
        });

    /// <summary>
    /// Event stickers that lengthen the column down to a little above the place of a pin: over the pin as it stands,
    /// and clear of its place, to which a stem can then run beneath them.
    /// </summary>
    /// <summary>
    /// The rightmost pin at story 12, pushed aside by stickers grown on the right column over its place, its stem
    /// shown in full: the pin and its button.
    /// </summary>
    private static (TaskPinViewer pin, GameButton button) PinPushedAsideByTheRightColumn(GameDriver game)
    {
        ScriptRunner.Run(game, "start; story-until 12; open-map; wait 3");
        var pin = MapDriver.Map.tasksPinRoot.GetInChildren<TaskPinViewer>().MaxBy(pin => pin.WorldPosition.X)!;
        var button = pin.GetInChildren<GameButton>().First();
        var column = GameScene.current.GetInChildren<Column>().First(each => each.Name == "right-buttons");
        stickersOver(column, MapDriver.Map.input.camera.ToInterface(pin.WorldPosition) * Stage.UnitsPerWorld);
        game.Wait(2);
        Assert.Equal(1, pin.stemShown);
        return (pin, button);
    }

    private static Widget stickersOver(Column column, Vector2 place)
    {
        var bottom = column.WorldBox.Bottom * Stage.UnitsPerWorld;
        return column.Add(new Widget(170, bottom - (place.Y + 100)));
    }

    /// <summary>
    /// The stem of a pin that a column has pushed aside, drawn as it is over the characters, passes behind somebody whose
    /// head lies across every way that it may take: it keeps showing, from the place to the figure and on from past the
    /// figure to the pin, and runs through no figure; judging it makes no garbage in a frame.
    /// </summary>
    [Fact]
    public void APinsStemPassesBehindSomebodyWhoStandsAcrossEveryWay() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            var (pin, button) = PinPushedAsideByTheRightColumn(game);

            // A head put halfway along the stem, between the place and the foot of the button: the head of a grown-up
            // standing still, whom no walk carries off meanwhile. Nobody else about, since one who stands over the place
            // or the point would take a stretch off an end of the stem rather than leave a gap in it.
            WorldHerosController.isTurnedOff = true;
            var hero = MapDriver
                .Map.heroesController.getVisibleHeroes()
                .First(each => !each.isWalking() && each.stature >= 1);
            foreach (var other in MapDriver.Map.heroesController.getVisibleHeroes().Where(each => each != hero))
                other.Active = false;
            var middle = (pin.WorldPosition + new Vector2(button.WorldBox.Center.X, button.WorldBox.Bottom)) / 2;
            var height = 1.5f * hero.stature;
            var allocated = new List<long>();
            var leastShown = 1f;
            for (var frame = 0; frame < 20; frame++)
            {
                hero.WorldPosition = middle - new Vector2(0, 0.84f * height);
                var before = GC.GetAllocatedBytesForCurrentThread();
                game.Frames.Step();
                allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
                leastShown = Math.Min(leastShown, pin.stemShown);
            }
            Assert.Equal(1, leastShown);
            allocated.Sort();
            Assert.Equal(0, allocated[allocated.Count / 2]);

            // Every way crosses somebody, or it would have taken one clear of them.
            var (way, stretches) = (pin.stemPoints, pin.stemStretches);
            var figures = MapDriver.Map.figuresOnMap();
            Assert.Contains(
                way.Zip(way.Skip(1)),
                leg => figures.Any(figure => TaskPinViewer.crosses(leg.First, leg.Second, figure))
            );
            // A gap in it, and the ends where they were.
            Assert.True(stretches.Count >= way.Count, $"{stretches.Count} stretches along {way.Count - 1} legs");
            Assert.True(Vector2.Distance(way[0], stretches[0].from) < 1e-4f, $"{stretches[0].from}");
            Assert.True(Vector2.Distance(way[^1], stretches[^1].to) < 1e-4f, $"{stretches[^1].to}");
            // Up to the edge of a figure, and never into one.
            Assert.DoesNotContain(
                stretches,
                stretch => figures.Any(figure => TaskPinViewer.crosses(stretch.from, stretch.to, figure.Grow(-1e-3f)))
            );
            Assert.Contains(stretches, stretch => figures.Any(figure => figure.Grow(1e-3f).Contains(stretch.to)));

            hero.WorldPosition = pin.WorldPosition + new Vector2(0, -40);
            game.Wait(1);
            Assert.Equal(1, pin.stemShown);
            Assert.Equal(way.Count - 1, pin.stemStretches.Count);
        });

    /// <summary>
    /// Granny standing across the stem of a pin that a column has pushed aside, at a few heights: the stem takes a way
    /// round her where one is clear of her and of the buttons, and passes behind her where none is; it always shows, and
    /// no stretch of it that is drawn runs across her, head or body.
    /// </summary>
    [Fact]
    public void APinsStemGoesRoundSomebodyWhoStandsAcrossItOrPassesBehind() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            var (pin, button) = PinPushedAsideByTheRightColumn(game);
            Assert.NotEmpty(pin.stemPoints);
            // Standing still where she is put, whom no walk carries off meanwhile.
            WorldHerosController.isTurnedOff = true;
            var granny = MapDriver.Map.heroesController.getVisibleHeroes().First(each => each.id == "Granny");

            var middle = (pin.WorldPosition + new Vector2(button.WorldBox.Center.X, button.WorldBox.Bottom)) / 2;
            var height = 1.5f * granny.stature;
            var shown = new List<int>();
            // Her head on the stem's middle, her chin there, and the stem over her crown.
            foreach (var below in new[] { 0.84f, 0.6f, 0.95f })
            {
                for (var frame = 0; frame < 40; frame++)
                {
                    granny.WorldPosition = middle - new Vector2(0, below * height);
                    game.Frames.Step();
                }
                var figures = MapDriver.Map.figuresOnMap();
                Assert.Equal(1, pin.stemShown);
                Assert.DoesNotContain(
                    pin.stemStretches,
                    stretch =>
                        figures.Any(figure => TaskPinViewer.crosses(stretch.from, stretch.to, figure.Grow(-1e-3f)))
                );
                shown.Add(pin.stemPoints.Count);
            }
            // Where she stands under the stem, it goes round over her head rather than fading.
            Assert.Contains(3, shown);
        });

    /// <summary>
    /// A pin, drawn over the characters, steps off the body of somebody who stands beneath it and not only off the
    /// head: beside the figure where there is no room over the head near its place.
    /// </summary>
    [Theory]
    // The feet a little under the place, and a little beside it.
    [InlineData(0, -0.1f)]
    [InlineData(0.15f, -0.15f)]
    public void APinStepsOffTheBodyOfSomebodyBeneathIt(float aside, float below) =>
        Isolated.Run(
            (X: aside, Y: below),
            static at =>
            {
                using var game = new GameDriver(new());
                ScriptRunner.Run(game, "start; story-until 9; open-map; wait 3");
                var pin = Assert.Single(MapDriver.Map.tasksPinRoot.GetInChildren<TaskPinViewer>());
                WorldHerosController.isTurnedOff = true;
                var hero = MapDriver
                    .Map.heroesController.getVisibleHeroes()
                    .First(each => !each.isWalking() && each.stature >= 1);
                var height = 1.5f * hero.stature;
                var feet = pin.WorldPosition + new Vector2(at.X, at.Y) * height;
                for (var frame = 0; frame < 60; frame++)
                {
                    hero.WorldPosition = feet;
                    game.Frames.Step();
                }
                // The chest and the arms, under the head.
                var body = Rect.Between(
                    feet + new Vector2(-0.2f, 0.1f) * height,
                    feet + new Vector2(0.2f, 0.64f) * height
                );
                Assert.False(pin.shownBox.Overlaps(body), $"The pin at {pin.shownBox} covers the body at {body}.");
            }
        );

    /// <summary>
    /// No pin lies on the face of anybody beneath it, hair and all, as the face is drawn: the heroine's bow and Granny's
    /// bun reach over the top of the figure that the pins step off, and the pin's point came down on them.
    /// </summary>
    [Fact]
    public void APinLeavesTheFaceOfEachOneBeneathItClear() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            ScriptRunner.Run(game, "start; story-until 42; set level 18; open-map; wait 3");
            game.LookAt("masterbedroom-dressing-table");
            var pin = MapDriver.Map.getTaskPin(42) ?? throw new InvalidOperationException("No pin for the table.");
            var button = pin.GetInChildren<GameButton>().First();
            WorldHerosController.isTurnedOff = true;
            var (people, faces, covered) = (new List<Hero3D>(), new List<Rect>(), new List<string>());
            foreach (
                var hero in MapDriver
                    .Map.heroesController.getVisibleHeroes()
                    .Where(each => !each.isWalking() && each.stature >= 1)
            )
            {
                var height = 1.5f * hero.stature;
                // Beneath the place, from the pin's height to just under its point, and a little beside it.
                foreach (var (aside, below) in new[] { (0f, 0.6f), (0f, 0.3f), (0.1f, 0.1f), (-0.15f, 0.4f) })
                {
                    var feet = pin.WorldPosition + new Vector2(aside, -below) * height;
                    for (var frame = 0; frame < 60; frame++)
                    {
                        hero.WorldPosition = feet;
                        game.Frames.Step();
                        if (frame < 30)
                            continue;
                        // Found as the bubbles find it: the one whose middle is nearest over the feet.
                        var over =
                            MapDriver.Map.input.camera.ToInterface(feet + new Vector2(0, height)) * Stage.UnitsPerWorld;
                        FloatingDialogViewer.facesOn(MapDriver.Map, Stage.Root, people, faces);
                        var face = faces.MinBy(each => Vector2.Distance(each.Center, over));
                        if (ScreenBoxOf(button).Overlaps(face))
                            covered.Add($"{hero.id} {aside},{below}");
                    }
                }
            }
            Assert.Empty(covered.Distinct());
        });

    /// <summary>
    /// A returning player at level 18 scrolls the living room low on the screen, where the merge button's level star
    /// stands over its corner: each pin stands clear of every button and of what they draw, no pin lies on another,
    /// and no stem runs behind another pin's head.
    /// </summary>
    [Fact]
    public void PinsOfARoomScrolledLowKeepOffTheButtonsAndEachOthersStems() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            ScriptRunner.Run(
                game,
                "start; story-until 12; set level 18; open-map; wait 3; drag 270,300 270,600; wait 4"
            );
            var input = MapDriver.Map.input;
            var scene = Assert.IsType<ChooseLevelScene>(GameScene.current);
            var pins = MapDriver.Map.tasksPinRoot.GetInChildren<TaskPinViewer>().ToList();
            Assert.Equal(2, pins.Count);
            var boxes = pins.Select(pin => ScreenBoxOf(pin.GetInChildren<GameButton>().First())).ToList();
            var drawn = scene
                .screenButtons.Where(button => button is not TopPanel)
                .SelectMany(button => button.GetInChildren<Widget>())
                .Where(widget => widget.ActiveInHierarchy && widget.Size.X > 0 && widget.Size.Y > 0 && IsDrawn(widget))
                .ToList();
            Assert.Contains(
                drawn,
                widget =>
                    widget.IsInside(scene.playButton) && widget.WorldBox.Top > scene.playButton.button.WorldBox.Top
            );
            foreach (var (box, i) in boxes.Select((box, i) => (box, i)))
            {
                Assert.All(
                    drawn,
                    widget => Assert.False(ScreenBoxOf(widget).Overlaps(box), $"pin {i} {box} on {widget}")
                );
                var stem = pins[i]
                    .stemPoints.Select(point => input.camera.ToInterface(point) * Stage.UnitsPerWorld)
                    .ToList();
                for (var j = 0; j < boxes.Count; j++)
                {
                    if (j == i)
                        continue;
                    Assert.False(box.Overlaps(boxes[j]), $"pins {i} and {j}");
                    Assert.DoesNotContain(
                        stem.Zip(stem.Skip(1)),
                        leg => TaskPinViewer.crosses(leg.First, leg.Second, boxes[j])
                    );
                }
            }
        });

    /// <summary>
    /// Once the map has stopped after a drag, a pin under the pointer holds still while the family goes about the room,
    /// even for somebody who comes to stand beneath it, so that a tap there opens its task.
    /// </summary>
    [Fact]
    public void APinUnderThePointerHoldsStillOnceTheMapStops() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            ScriptRunner.Run(
                game,
                "start; story-until 12; set level 18; open-map; wait 3; drag 270,300 270,600; wait 1.5"
            );
            // The pin that stands over its place, which would rise over somebody who came to stand there.
            var pin = MapDriver
                .Map.tasksPinRoot.GetInChildren<TaskPinViewer>()
                .MinBy(each => each.stemPoints.Count + each.shownBox.Bottom - each.WorldPosition.Y);
            Assert.NotNull(pin);
            var button = pin.GetInChildren<GameButton>().First();
            var under = ScreenBoxOf(button).Center;
            Pointer.Move(under);
            for (var frame = 0; frame < 180; frame++)
            {
                game.Frames.Step();
                // Bobbing, and no more.
                Assert.True(
                    Vector2.Distance(under, ScreenBoxOf(button).Center) < 20,
                    $"{ScreenBoxOf(button)} at {frame}"
                );
            }
            WorldHerosController.isTurnedOff = true;
            var hero = MapDriver
                .Map.heroesController.getVisibleHeroes()
                .First(each => !each.isWalking() && each.stature >= 1);
            for (var frame = 0; frame < 60; frame++)
            {
                hero.WorldPosition = pin.WorldPosition - new Vector2(0, 0.2f);
                game.Frames.Step();
            }
            Assert.True(ScreenBoxOf(button).Contains(under), $"{ScreenBoxOf(button)} left {under}");
            game.Tap(under);
            game.Wait(1);
            Assert.True(GameDriver.Shows("OneTaskPopUp"));
        });

    /// <summary>
    /// A mouse left resting on a pin once its task has been opened and closed is on its way to nothing: the pin steps
    /// off the face of somebody who comes to stand beneath it, as it would with the pointer elsewhere.
    /// </summary>
    [Fact]
    public void APinUnderAMouseRestingAfterItsClickStepsOffAFace() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            ScriptRunner.Run(game, "start; story-until 42; set level 18; open-map; wait 3");
            game.LookAt("masterbedroom-dressing-table");
            var pin = MapDriver.Map.getTaskPin(42) ?? throw new InvalidOperationException("No pin for the table.");
            var button = pin.GetInChildren<GameButton>().First();
            var under = ScreenBoxOf(button).Center;
            game.Tap(under);
            game.Wait(1);
            Assert.True(GameDriver.Shows("OneTaskPopUp"));
            game.Press(Key.Escape);
            game.Wait(1);
            Assert.False(GameDriver.Shows("OneTaskPopUp"));
            Assert.Equal(under, Pointer.ScreenPosition);
            WorldHerosController.isTurnedOff = true;
            var hero = MapDriver
                .Map.heroesController.getVisibleHeroes()
                .First(each => !each.isWalking() && each.stature >= 1);
            var height = 1.5f * hero.stature;
            var feet = pin.WorldPosition - new Vector2(0, 0.3f * height);
            var (people, faces) = (new List<Hero3D>(), new List<Rect>());
            var covered = 0;
            for (var frame = 0; frame < 90; frame++)
            {
                hero.WorldPosition = feet;
                game.Frames.Step();
                if (frame < 45)
                    continue;
                var over = MapDriver.Map.input.camera.ToInterface(feet + new Vector2(0, height)) * Stage.UnitsPerWorld;
                FloatingDialogViewer.facesOn(MapDriver.Map, Stage.Root, people, faces);
                if (ScreenBoxOf(button).Overlaps(faces.MinBy(each => Vector2.Distance(each.Center, over))))
                    covered++;
            }
            Assert.Equal(0, covered);
        });

    /// <summary>
    /// Once the map has stopped, a pin holds still over the body of somebody walking beneath it and saying nothing, who
    /// is gone in a moment: gliding off each passer-by and back, it would catch the eye while nothing else on the screen
    /// moved. It still steps off a passer-by's face, which it is never to hide, off one who stands there, and off one
    /// who talks on the way, whose remark is not to lie over it.
    /// </summary>
    [Theory]
    // The feet a little under the place, where the pin lies on the face, or over it, where it lies on the legs.
    [InlineData(false, false, -0.2f, true)]
    [InlineData(true, false, -0.2f, true)]
    [InlineData(true, false, 0.6f, false)]
    [InlineData(true, true, -0.2f, true)]
    public void InAStillMapAPinHoldsOverAPasserByAndStepsOffOneStandingOrTalking(
        bool walking,
        bool talking,
        float feet,
        bool stepsAside
    ) =>
        Isolated.Run(
            (walking, talking, feet, stepsAside),
            static args =>
            {
                using var game = new GameDriver(new());
                ScriptRunner.Run(
                    game,
                    "start; story-until 12; set level 18; open-map; wait 3; drag 270,300 270,600; wait 1.5"
                );
                // Somebody standing still in view, to be put beneath the pin; the planner is then left off.
                Hero3D? standing = null;
                for (var frame = 0; frame < 600 && standing == null; frame++)
                {
                    standing = MapDriver
                        .Map.heroesController.getVisibleHeroes()
                        .Find(each => !each.isWalking() && each.stature >= 1);
                    if (standing == null)
                        game.Frames.Step();
                }
                var hero = standing ?? throw new InvalidOperationException("Nobody stood still in view.");
                WorldHerosController.isTurnedOff = true;
                // Nobody else about, and the pin back where it rests: one that stands aside for somebody already keeps
                // off passers-by as well.
                foreach (var other in MapDriver.Map.heroesController.getVisibleHeroes().Where(each => each != hero))
                    other.Active = false;
                game.Wait(0.5);
                var pin = MapDriver
                    .Map.tasksPinRoot.GetInChildren<TaskPinViewer>()
                    .MinBy(each => each.stemPoints.Count + each.shownBox.Bottom - each.WorldPosition.Y);
                Assert.NotNull(pin);
                var button = pin.GetInChildren<GameButton>().First();
                if (args.walking)
                {
                    // On its way, so slowly that where it is drawn is where it is put below.
                    var walker = hero.walkContorller;
                    var far = MapDriver
                        .Map.heroesController.getVisibleGraphVertices(walker.getMyGraphPoint(), walker.heroTrack)
                        .MaxBy(vertex => Vector3.Distance(vertex.position, walker.isoTr.Position));
                    walker.setTemporarySpeed(1e-4f);
                    walker.walkToGraphVertex(far ?? throw new InvalidOperationException("Nowhere to go."), default);
                }
                if (args.talking)
                {
                    SerDialogPhrase phrase = new() { text = "Just passing.", hero = hero.id };
                    hero.showOneDialogNearMe(new SerDialog { phrases = [phrase] }, null);
                }
                var before = ScreenBoxOf(button).Center;
                var farthest = 0f;
                for (var frame = 0; frame < 30; frame++)
                {
                    PutOnTheGround(hero, pin.WorldPosition + new Vector2(0, args.feet));
                    game.Frames.Step();
                    farthest = Math.Max(farthest, Vector2.Distance(before, ScreenBoxOf(button).Center));
                }
                Assert.Equal(args.walking, hero.isWalking());
                if (args.stepsAside)
                    Assert.True(farthest > 40, $"The pin stepped only {farthest} off the figure beneath it.");
                else
                {
                    // Bobbing, and no more, over the legs.
                    Assert.True(farthest < 20, $"The pin stepped {farthest} off one walking beneath it.");
                    Assert.Contains(MapDriver.Map.figuresOnMap(), figure => figure.Overlaps(pin.shownBox));
                }
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// Moves a character so that it is drawn with its feet at the point, at the height that it stands at: by its place
    /// in the map's space, which is where one on its way is drawn from in every frame.
    /// </summary>
    private static void PutOnTheGround(Hero3D hero, Vector2 at)
    {
        var shift = at - hero.WorldPosition;
        var (x, y, z) = (
            Isometric.ScreenToIso(Vector3.UnitX),
            Isometric.ScreenToIso(Vector3.UnitY),
            Isometric.ScreenToIso(Vector3.UnitZ)
        );
        // Along the screen's depth as far as keeps it on the ground's level.
        var depth = -(x.Y * shift.X + y.Y * shift.Y) / z.Y;
        hero.walkContorller.isoTr.Position += x * shift.X + y * shift.Y + z * depth;
    }

    private static bool IsDrawn(Node node) => node.Alpha > 0.01f && (node.Parent == null || IsDrawn(node.Parent));

    /// <summary>Where a widget of the map or of the screen shows, on the screen.</summary>
    private static Rect ScreenBoxOf(Widget widget) =>
        widget.GetInParents<WorldLayer>() == null
            ? widget.WorldBox.Transform(Matrix3x2.CreateScale(Stage.UnitsPerWorld))
            : Rect.Around(
                MapDriver.Map.input.camera.ToInterface(widget.WorldBox.Center) * Stage.UnitsPerWorld,
                widget.WorldBox.Size / MapDriver.Map.input.getCameraZoom() * Stage.UnitsPerWorld
            );

    [Theory]
    // Through the box, into it, along its side, past a corner and short of it.
    [InlineData(-2, 0, 2, 0, true)]
    [InlineData(-2, 0, 0, 0, true)]
    [InlineData(-1, -2, -1, 2, true)]
    [InlineData(-2, 0, 0, 2.5f, false)]
    [InlineData(-3, 0, -1.5f, 0, false)]
    public void AStemCrossesABoxWhereAnyOfItLiesInIt(float fromX, float fromY, float toX, float toY, bool crosses) =>
        Assert.Equal(
            crosses,
            TaskPinViewer.crosses(new(fromX, fromY), new(toX, toY), Rect.Around(Vector2.Zero, new(2, 2)))
        );
}

using Brindlewick.Game.Events.BattlePass;
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Store.Offers.Widgets;
using Brindlewick.Game.Tasks.Decor;
using Brindlewick.Game.UI.Counters;
using Brindlewick.Game.UI.PopUps;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Characters.Actions;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Pins;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Game.World.Map.View;
using Brindlewick.Tests.Game.Tasks;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.World.Characters;

[Collection(nameof(HeroTests))]
public class WalkViewTests
{
    /// <summary>
    /// Minutes of the family idling, frame by frame: each is seen whole within the view and never beneath the counters
    /// along its top, standing or walking. Only a walk into the view or out of it crosses its edge, for a moment. After
    /// task 9 the dog comes on at the lawn's edge, cut by the view's, and stood there until its first walk.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    // The bedroom of a player at level 18.
    [InlineData(31, 0)]
    [InlineData(200, 0)]
    // The view moved aside, its edge across the room and the lawn, where they idle in reach of it.
    [InlineData(12, 0.3f)]
    [InlineData(12, -0.3f)]
    public void IdlersAreSeenWholeWithinTheViewAndClearOfItsCounters(int openTask, float aside) =>
        Isolated.Run(
            (openTask, aside),
            static args =>
            {
                using var game = IdleStory.OnTheMapAt(args.openTask);
                var map = MapDriver.Map;
                if (args.aside != 0)
                {
                    var width = map.input.getCameraSize().Width;
                    map.input.setCameraPosition(
                        map.input.getCameraPosition() + new Vector3(args.aside * width, 0, 0),
                        animate: false
                    );
                    // Those on their way when it moved go on to where they were going, in view or not.
                    game.Frames.Step(200, 0.05f);
                }
                var counters = GameScene.current.GetInChildren<TopPanel>().Select(panel => panel.WorldBox).ToList();
                Dictionary<string, int> cutFor = [];
                var (longest, seen) = (0, "");
                for (var frame = 0; frame < 8000; frame++)
                {
                    game.Frames.Step(1, 0.05f);
                    var view = map.input.getCameraSize();
                    foreach (var hero in map.heroesController.getVisibleHeroes())
                    {
                        if (hero.isTemporaryHidden || !hero.ActiveInHierarchy)
                            continue;
                        var figure = DrawnWithWhatItHolds(hero, map.layer);
                        var onScreen = Rect.Between(
                            map.layer.LocalToWorld(figure.Min),
                            map.layer.LocalToWorld(figure.Max)
                        );
                        // Even a hand or a bow beyond the edge is the figure cut, if not a sliver of a pixel.
                        var isCut =
                            view.Overlaps(figure)
                            && (
                                Shown(figure, view) < 0.98f * figure.Width * figure.Height
                                || counters.Exists(panel => panel.Grow(-0.05f * panel.Height).Overlaps(onScreen))
                            );
                        cutFor[hero.id] = isCut ? cutFor.GetValueOrDefault(hero.id) + 1 : 0;
                        if (cutFor[hero.id] > longest)
                            (longest, seen) = (
                                cutFor[hero.id],
                                $"{hero.id} at {figure} in {view}, walking: {hero.isWalking()} to {Isometric.IsoToScreen(hero.walkContorller.destination)} from {frame}"
                            );
                    }
                }
                // Walking in across the edge takes a second or so.
                Assert.True(
                    longest < 40,
                    $"{seen} was seen cut by the view's edge or its counters {longest} frames on end."
                );
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// The heroine walks far across the house while the view keeps her feet just below its bottom edge, with only the top
    /// of her head in it: a walk jumps ahead only where none of the figure is in the view, so she is seen walking
    /// all the way, never moving farther in one frame than she walks in two.
    /// </summary>
    [Fact]
    public void OneWalkingWithHerHeadJustInTheViewIsNeverSeenToJump() =>
        Isolated.Run(static () =>
        {
            using var game = IdleStory.OnTheMapAt(200);
            var map = MapDriver.Map;
            WorldHerosController.isTurnedOff = true;
            var alice = CharacterCommands.Hero("Hero");
            var walker = alice.walkContorller;
            var graph = map.heroesController.getGraph();
            var far = graph
                .getAllVertex()
                .Values.Where(vertex =>
                    vertex.heroId == (int)walker.heroTrack
                    && !WalkController.isPassedOnly(vertex)
                    && walker.getSupposedTrace(vertex) is { Count: > 10 }
                )
                .MaxBy(vertex => Vector3.Distance(vertex.position, walker.isoTr.Position));
            Assert.NotNull(far);
            var arrived = false;
            walker.walkToGraphVertex(far, WalkTargetAction.Auto, success => arrived = success);
            const float frameTime = 0.05f;
            var (watched, farthest, seen) = (0, 0f, "");
            for (var frame = 0; frame < 4000 && !arrived; frame++)
            {
                // Feet a little beyond the band round the view in which a walk is always walked; head in the view.
                var view = map.input.getCameraSize();
                var feet = Isometric.IsoToScreen(walker.isoTr.Position);
                var wanted = new Vector2(feet.X, feet.Y + 0.65f * view.Height + 0.05f);
                map.input.setCameraPosition(
                    map.input.getCameraPosition() + new Vector3(wanted - view.Center, 0),
                    animate: false
                );
                var before = walker.isoTr.Position;
                game.Frames.Step(1, frameTime);
                view = map.input.getCameraSize();
                var headInView = feet.Y < view.Bottom && feet.Y + 1.5f * alice.stature > view.Bottom;
                if (!headInView || !alice.isWalking())
                    continue;
                watched++;
                var moved = Vector3.Distance(before, walker.isoTr.Position);
                if (moved > farthest)
                    (farthest, seen) = (moved, $"from {before} to {walker.isoTr.Position} at frame {frame}");
            }
            Assert.True(arrived, "the heroine did not get there");
            Assert.True(watched > 100, $"only {watched} frames with her head just in the view");
            Assert.True(
                farthest <= walker.getWalkingSpeed() * frameTime * 2,
                $"she moved {farthest:F2} in one frame, {seen}"
            );
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Each grown-up of the finished house takes up each of its idle activities where it stands, and all the while its
    /// drawing, a broom or a phone held out too, reaches aside no farther than the planning counts it to: a figure kept
    /// whole in view by it is seen whole.
    /// </summary>
    [Fact]
    public void EachIdleActivityKeepsWithinTheReachThatThePlanningCounts() =>
        Isolated.Run(static () =>
        {
            using var game = IdleStory.OnTheMapAt(200);
            var map = MapDriver.Map;
            WorldHerosController.isTurnedOff = true;
            List<string> beyond = [];
            var people = map
                .heroesController.getVisibleHeroes()
                .Where(hero => !hero.isTemporaryHidden && hero.stature >= 0.6f)
                .ToList();
            Assert.Contains(people, hero => hero.id == WorldHerosController.mainHeroId);
            foreach (var hero in people)
            {
                foreach (var activity in hero.getSelfPerformingActions())
                {
                    hero.cancelActiveAction();
                    game.Frames.Step(10, 0.05f);
                    hero.onSelfAction(activity);
                    var widest = 0f;
                    for (var frame = 0; frame < 120 && hero.isBusy(); frame++)
                    {
                        game.Frames.Step(1, 0.05f);
                        var feet = Isometric.IsoToScreen(hero.walkContorller.isoTr.Position);
                        var drawn = DrawnWithWhatItHolds(hero, map.layer);
                        widest = Math.Max(widest, Math.Max(feet.X - drawn.Left, drawn.Right - feet.X));
                    }
                    var reach = (hero.reachOf(activity) ?? WorldHerosController.REACH) * 1.5f * hero.stature;
                    // A sliver of a hand beyond it is not missed.
                    if (widest > reach + 0.03f * 1.5f * hero.stature)
                        beyond.Add($"{hero.id} {activity}: {widest:F2} beyond {reach:F2}");
                }
            }
            Assert.Empty(beyond);
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Granny, just back from a walk, is left cut by the left edge of a view that is being moved up: she
    /// neither sets off for where the edge is at that moment nor takes up anything there, and walks into the view
    /// once it has stopped.
    /// </summary>
    [Fact]
    public void OneCutByTheEdgeOfAMovingViewWalksInOnlyOnceItHasStopped() =>
        Isolated.Run(static () =>
        {
            using var game = IdleStory.OnTheMapAt(200);
            var map = MapDriver.Map;
            var granny = map.heroesController.getHero("Granny");
            Assert.NotNull(granny);
            // Back from a walk, she is due to take something up where she stands. Where her next turn comes at the
            // very moment she arrives, she takes it up at once, and there is nothing to hold her back from: the
            // drag begins on her arrival from a later walk.
            var walks = 0;
            do
            {
                Assert.True(++walks <= 6, "Granny took something up the moment she was back from each of her walks");
                game.Until(granny.isWalking, "Granny walking", 20);
                game.Until(() => !granny.isWalking(), "Granny back from her walk", 20);
            } while (granny.isBusy());

            // Her feet on the view's left edge, which cuts half of her off.
            var feet = Isometric.IsoToScreen(granny.walkContorller.isoTr.Position);
            var view = map.input.getCameraSize();
            var middle = new Vector3(feet.X + view.Width / 2, feet.Y + view.Height / 4, 0);
            for (var frame = 0; frame < 30; frame++)
            {
                // Steadily, so that the view is never in the same place at two planning steps: swayed up and down, it
                // comes back to where it was at the last step at some rhythm of the steps, and is taken for one at rest.
                var sway = (frame - 15) * view.Height / 300;
                map.input.setCameraPosition(middle with { Y = middle.Y + sway }, animate: false);
                game.Frames.Step(1, 0.05f);
                Assert.True(
                    Cut(map.input.getCameraSize(), granny),
                    $"Granny at {feet} not cut by the view {map.input.getCameraSize()}"
                );
                Assert.False(
                    granny.isWalking() || granny.isBusy(),
                    $"Granny set off, or took something up, {frame} frames into the drag"
                );
            }

            game.Until(granny.isWalking, "Granny walking into the stopped view", 2);
            game.Until(() => !granny.isWalking(), "Granny in view", 10);
            Assert.False(Cut(map.input.getCameraSize(), granny));
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// While the player drags the view about, nobody idle sets off on a walk or begins an activity of their own, chosen
    /// in a view that is elsewhere a moment later; once it stops, they take up their idle life again.
    /// </summary>
    [Fact]
    public void NobodyIdleSetsOffWhileTheViewMovesAndTheyDoOnceItStops() =>
        Isolated.Run(static () =>
        {
            using var game = IdleStory.OnTheMapAt(200);
            var map = MapDriver.Map;
            var heroes = map.heroesController.getVisibleHeroes();
            bool isIdle(Hero3D hero) => !hero.isWalking() && !hero.isBusy();
            var centre = map.input.getCameraPosition();
            int setOff(int frames, bool moves)
            {
                var count = 0;
                for (var frame = 0; frame < frames; frame++)
                {
                    var idle = heroes.Where(isIdle).ToList();
                    if (moves)
                    {
                        var turn = frame / 20f;
                        map.input.setCameraPosition(
                            centre + new Vector3(MathF.Cos(turn), MathF.Sin(turn), 0) * 0.5f,
                            false
                        );
                    }
                    game.Frames.Step(1, 0.05f);
                    count += idle.Count(hero => !isIdle(hero));
                }
                return count;
            }
            Assert.Equal(0, setOff(400, moves: true));
            Assert.True(setOff(200, moves: false) > 0, "nobody took up their idle life once the view had stopped");
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// A returning player at level 18 watches the living room, the view still; Granny stands just beyond its edge by the
    /// sofa, with nothing to do there. She comes into view within a minute: busying herself with her own activities
    /// where nobody sees them, she was never left idle long enough to look further for a free place in view, and stood
    /// out of it for minutes.
    /// </summary>
    [Fact]
    public void AnIdleGrownUpJustOutOfAStillViewComesIntoIt() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            StoryDriver.FinishStoryUntil(12);
            EconomyDriver.Set("level", 18);
            game.OpenMap();
            game.Wait(2);
            game.LookAt("livingroom-sofa");
            var map = MapDriver.Map;
            var (granny, view) = (CharacterCommands.Hero("Granny"), map.input.getCameraSize());
            var graph = map.heroesController.getGraph();
            var track = granny.walkContorller.heroTrack;
            bool isInView(Vector3 place) =>
                WorldHerosController.isWhollyInView(map.input.getCameraSize(), place, granny.stature);
            GraphVertex At(float x, float z) =>
                graph
                    .getAllVertex()
                    .Values.Single(vertex =>
                        vertex.heroId == (int)track && Vector3.Distance(vertex.position, new(x, 0, z)) < 0.01f
                    );
            // She walks in first from beyond the sofa's back, then from beyond the view's left edge by its end, once
            // she has been busied a while.
            foreach (var start in new[] { At(-3.3f, -1.65f), At(-5.5f, -3.85f) })
            {
                Assert.False(isInView(start.position));
                granny.cancelActiveAction();
                granny.walkContorller.cancelCurrentWalking();
                granny.walkContorller.appearAtThePosition(start, WalkTargetAction.RotateToCamera);
                var frames = 0;
                while (frames < 1200 && !isInView(granny.walkContorller.isoTr.Position))
                {
                    game.Frames.Step(1, 0.05f);
                    frames++;
                }
                Assert.True(
                    isInView(granny.walkContorller.isoTr.Position),
                    $"Granny still out of view a minute after {start.position}, at {granny.walkContorller.isoTr.Position}."
                );
            }
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// The view is moved, again and again, so that one of the family has its head beneath a column of buttons at the
    /// side, or the holiday's sticker and counter at the top, standing about or busy with an idle activity: once the
    /// view has stopped, each comes out from under them in a moment, even in the small entrance room, where the others
    /// and the buttons may leave no place in view free.
    /// </summary>
    [Theory]
    [InlineData(12, false)]
    // The bedroom of a player at level 18.
    [InlineData(31, false)]
    [InlineData(12, true)]
    public void OneTheViewLeavesBeneathTheButtonsComesOutFromUnderThem(int openTask, bool holiday) =>
        Isolated.Run(
            (openTask, holiday),
            static args =>
            {
                using var game = GameDriver.OnTheMap();
                if (args.holiday)
                    HolidayCommands.StartHoliday(TimeSpan.FromHours(1));
                IdleStory.OpenTheMapAt(game, args.openTask);
                var map = MapDriver.Map;
                // The settings and three events' stickers down the right, the album and two offers down the left.
                var columns = GameScene
                    .current.GetInChildren<Column>()
                    .Where(column => column.Name.EndsWith("-buttons", StringComparison.Ordinal))
                    .ToList();
                Assert.Equal(2, columns.Count);
                var grown = columns.ConvertAll(column => column.Add(new Widget(170, 520)));
                List<Widget> covers =
                [
                    .. columns,
                    .. GameScene.current.GetInChildren<Widget>().Where(row => row.Name == "holiday-buttons"),
                ];
                Assert.Equal(args.holiday, covers.Count == 3 && covers[2].ActiveInHierarchy);
                game.Wait(1);
                Rect OnMap(Widget cover) => CoverOnMap(map, cover);
                var heroes = map.heroesController.getVisibleHeroes();
                Dictionary<string, int> underFor = [];
                var (longest, seen, aimed) = (0, "", 0);
                for (var frame = 0; frame < 9000; frame++)
                {
                    // Every twelve seconds the next one standing has its head put beneath one cover or another.
                    if (frame % 240 == 0)
                    {
                        var standing = heroes
                            .Where(hero => !hero.isTemporaryHidden && hero.ActiveInHierarchy && !hero.isWalking())
                            .ToList();
                        if (standing.Count > 0)
                        {
                            var hero = standing[frame / 240 % standing.Count];
                            var (figure, cover) = (Drawn(hero), OnMap(covers[frame / 240 % covers.Count]));
                            var head = new Vector2(figure.Center.X, figure.Top - figure.Height / 5);
                            var shift = head - cover.Center;
                            map.input.setCameraPosition(
                                map.input.getCameraPosition() + new Vector3(shift.X, shift.Y, 0),
                                animate: false
                            );
                        }
                    }
                    game.Frames.Step(1, 0.05f);
                    foreach (var hero in heroes)
                    {
                        if (hero.isTemporaryHidden || !hero.ActiveInHierarchy)
                            continue;
                        var isUnder = !hero.isWalking() && covers.Exists(cover => OnMap(cover).Overlaps(Drawn(hero)));
                        underFor[hero.id] = isUnder ? underFor.GetValueOrDefault(hero.id) + 1 : 0;
                        aimed += underFor[hero.id] == 1 ? 1 : 0;
                        if (underFor[hero.id] > longest)
                            (longest, seen) = (
                                underFor[hero.id],
                                $"{hero.id}, busy: {hero.isBusy()}, at frame {frame}"
                            );
                    }
                }
                Assert.True(aimed >= 20, $"Only {aimed} times was anyone left beneath the buttons.");
                // The view is taken to have stopped at the next planning step, and a walk begins at the one after; one
                // whose every way in a crowded room passes somebody waits two seconds more for one that does not.
                Assert.True(longest < 80, $"{seen} stood beneath the buttons {longest} frames on end.");
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// Holding the sofa turns the view onto it for the choice of its cover, with the family hidden; a cover is tried and
    /// the choice left by Escape. The family comes back where it was, in a view turned elsewhere, with a column of
    /// buttons down either side: once the choice has closed, nobody stands beneath the buttons, nor in front of or
    /// behind another, for more than a moment, busy or not.
    /// </summary>
    [Fact]
    public void AfterTheDecorChoiceNobodyStaysBeneathTheButtonsOrInAnother() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            ScriptRunner.Run(
                game,
                "story-until 6; set coins 250; set crystals 60; put 0 3 tool:4; open-map; "
                    + "tap tasks; wait 2; tap do-it; wait 3; watch-script; tap decor-3; tap choose; wait 3; watch-script"
            );
            var map = MapDriver.Map;
            var columns = GameScene
                .current.GetInChildren<Column>()
                .Where(column => column.Name.EndsWith("-buttons", StringComparison.Ordinal))
                .ToList();
            var grown = columns.ConvertAll(column => column.Add(new Widget(170, 520)));
            Rect OnMap(Widget cover) => CoverOnMap(map, cover);
            var heroes = map.heroesController.getVisibleHeroes();
            var (longest, seen) = (0, "");
            for (var round = 0; round < 4; round++)
            {
                game.Wait(10);
                ScriptRunner.Run(
                    game,
                    "hold-decor livingroom-sofa; expect ChooseDecorPopUp 30; wait 1; tap decor-0; wait 1; key Escape"
                );
                Dictionary<string, int> wrongFor = [];
                for (var frame = 0; frame < 300; frame++)
                {
                    game.Frames.Step(1, 0.05f);
                    var shown = heroes.Where(hero => !hero.isTemporaryHidden && hero.ActiveInHierarchy).ToList();
                    foreach (var hero in shown)
                    {
                        var figure = (hero.walkContorller.isoTr.Position, hero.stature);
                        var isUnder = columns.Exists(column => OnMap(column).Overlaps(Drawn(hero)));
                        var inAnother = shown.Exists(other =>
                            other != hero
                            && !other.isWalking()
                            && !WorldHerosController.isClearOf(
                                (other.walkContorller.isoTr.Position, other.stature),
                                figure
                            )
                        );
                        var isWrong = !hero.isWalking() && (isUnder || inAnother);
                        wrongFor[hero.id] = isWrong ? wrongFor.GetValueOrDefault(hero.id) + 1 : 0;
                        if (wrongFor[hero.id] > longest)
                            (longest, seen) = (
                                wrongFor[hero.id],
                                $"{hero.id}, beneath the buttons: {isUnder}, in another: {inAnother}, busy: {hero.isBusy()}, round {round}"
                            );
                    }
                }
            }
            // The view is taken to have stopped at the next planning step, and a walk begins at the one after. She
            // gets up first, and where the grown columns leave no free place near her in view she waits two seconds
            // for one before she takes a way out of it: five seconds in all, never for as long as her tea.
            Assert.True(longest < 100, $"{seen}: so for {longest} frames on end after the choice closed.");
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// A pop-up opens over the map with one of the family standing with their head just below a column of buttons; a
    /// button joins the column while it is up, as an event's does when its announcement closes, and so covers the head.
    /// Once the pop-up has closed, nobody stays beneath the buttons for more than a moment.
    /// </summary>
    [Fact]
    public void AfterAPopUpOverWhichAColumnGrewNobodyStaysBeneathIt() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            StoryDriver.FinishStoryUntil(12);
            EconomyDriver.Set("level", 18);
            game.OpenMap();
            game.Wait(2);
            var map = MapDriver.Map;
            var columns = GameScene
                .current.GetInChildren<Column>()
                .Where(column => column.Name.EndsWith("-buttons", StringComparison.Ordinal))
                .ToList();
            Rect OnMap(Widget cover) => CoverOnMap(map, cover);
            var heroes = map.heroesController.getVisibleHeroes();
            var (longest, seen, covered) = (0, "", 0);
            for (var round = 0; round < 12; round++)
            {
                game.Wait(4 + round % 5);
                var standing = heroes.Where(hero => !hero.isTemporaryHidden && !hero.isWalking()).ToList();
                if (standing.Count == 0)
                    continue;
                var (hero, column) = (standing[round % standing.Count], columns[round % columns.Count]);
                var (figure, cover) = (Drawn(hero), OnMap(column));
                var head = new Vector2(figure.Center.X, figure.Top - figure.Height / 5);
                var shift = head - new Vector2(cover.Center.X, cover.Bottom - 0.3f);
                map.input.setCameraPosition(
                    map.input.getCameraPosition() + new Vector3(shift.X, shift.Y, 0),
                    animate: false
                );
                var closed = false;
                MessagePopUp.createPopUp(GameScene.current, "InWorkPopUp", new() { onClose = () => closed = true });
                game.Wait(1);
                column.Add(new Widget(170, 150));
                game.Wait(1);
                covered += OnMap(column).Overlaps(Drawn(hero)) ? 1 : 0;
                ScriptRunner.Run(game, "key Escape");
                game.Until(() => closed, "the pop-up closed", 5);
                var under = 0;
                for (var frame = 0; frame < 300; frame++)
                {
                    game.Frames.Step(1, 0.05f);
                    var beneath = heroes
                        .Where(other =>
                            !other.isTemporaryHidden
                            && !other.isWalking()
                            && columns.Exists(each => OnMap(each).Overlaps(Drawn(other)))
                        )
                        .ToList();
                    under = beneath.Count > 0 ? under + 1 : 0;
                    if (under > longest)
                        (longest, seen) = (
                            under,
                            $"{string.Join(", ", beneath.Select(other => $"{other.id} (busy: {other.isBusy()})"))}, round {round}"
                        );
                }
            }
            Assert.True(covered >= 6, $"Only {covered} times did the grown column cover anyone.");
            // The view is taken to be at rest at the first planning step after the pop-up, a walk begins at the next,
            // and one whose every way in view passes somebody waits two seconds more.
            Assert.True(longest < 80, $"{seen} stood beneath the buttons {longest} frames on end.");
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// While a pop-up covers the map, the view is moved so that the heroine stands with her head beneath a column of
    /// buttons, or across the view's left edge. In the first frame in which the map shows again, she and everyone else
    /// is already seen whole and clear of the buttons.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMapComesBackWithNobodyCutOrBeneathTheButtons(bool atTheEdge) =>
        Isolated.Run(
            atTheEdge,
            static atTheEdge =>
            {
                using var game = GameDriver.OnTheMap();
                StoryDriver.FinishStoryUntil(12);
                EconomyDriver.Set("level", 18);
                game.OpenMap();
                game.Wait(2);
                var map = MapDriver.Map;
                var snapshot = Assert.Single(GameScene.current.GetInChildren<SnapshotPanel>());
                var column = GameScene.current.GetInChildren<Column>().First(each => each.Name == "left-buttons");
                Rect OnMap(Widget cover) => CoverOnMap(map, cover);
                var heroine = Assert.IsType<Hero3D>(map.heroesController.mainHero, exactMatch: false);
                var closed = false;
                MessagePopUp.createPopUp(GameScene.current, "InWorkPopUp", new() { onClose = () => closed = true });
                game.Wait(1);
                Assert.True(snapshot.isSnapshotCreated);
                var figure = Drawn(heroine);
                var (cover, view) = (OnMap(column), map.input.getCameraSize());
                var shift = atTheEdge
                    ? new Vector2(figure.Center.X - view.Left, 0)
                    : new Vector2(figure.Center.X, figure.Top - figure.Height / 5)
                        - new Vector2(cover.Center.X, cover.Bottom - 0.3f);
                map.input.setCameraPosition(
                    map.input.getCameraPosition() + new Vector3(shift.X, shift.Y, 0),
                    animate: false
                );
                game.Frames.Step(1, 0.05f);
                view = map.input.getCameraSize();
                Assert.True(
                    atTheEdge ? !view.Contains(new(figure.Left, figure.Center.Y)) : OnMap(column).Overlaps(figure),
                    $"the heroine at {figure} is not where the test wants her in {view}"
                );

                ScriptRunner.Run(game, "key Escape");
                game.Until(() => closed, "the pop-up closed", 5);
                for (var frame = 0; frame < 100 && snapshot.isSnapshotCreated; frame++)
                    game.Frames.Step(1, 0.02f);
                Assert.False(snapshot.isSnapshotCreated);
                view = map.input.getCameraSize();
                var covers = GameScene
                    .current.GetInChildren<Column>()
                    .Where(each => each.Name.EndsWith("-buttons", StringComparison.Ordinal))
                    .Select(OnMap)
                    .ToList();
                foreach (var hero in map.heroesController.getVisibleHeroes())
                {
                    var drawn = Drawn(hero);
                    var isSeenInPart =
                        view.Overlaps(drawn)
                        && (Shown(drawn, view) < 0.98f * drawn.Width * drawn.Height || covers.Exists(drawn.Overlaps));
                    Assert.False(
                        isSeenInPart,
                        $"{hero.id} at {drawn} is cut in {view} as the map shows again, walking {hero.isWalking()}, covers {string.Join(" ", covers.Where(drawn.Overlaps))}"
                    );
                }
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// A returning player's map at level 18, with offers running: their buttons join the column down the left only
    /// after the family has been placed, and one of them over where Grandpa comes on. From the first frame in which the
    /// map is seen, nobody stands beneath the buttons, nor is put there by the family's first walks.
    /// </summary>
    [Fact]
    public void AMapOpenedWithOffersShowsNobodyBeneathTheirButtons() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            game.LaunchPastIntro(withOffers: true);
            StoryDriver.FinishStoryUntil(523);
            EconomyDriver.Set("level", 18);
            var before = GameScene.current;
            ChooseLevelScene.openScene(new() { customRoute = _ => { } });
            ChooseLevelScene? Shown() =>
                Stage
                    .Root.Children.OfType<ChooseLevelScene>()
                    .FirstOrDefault(scene => scene != before && scene.Alpha > 0);
            game.Until(() => Shown() != null, "the map coming into sight");
            var scene = Shown() ?? throw new InvalidOperationException("The map has gone.");
            var map = scene.worldRenderer;
            var columns = scene
                .GetInChildren<Column>()
                .Where(column => column.Name.EndsWith("-buttons", StringComparison.Ordinal))
                .ToList();
            Assert.NotEmpty(columns.Single(column => column.Name == "left-buttons").GetInChildren<SaleIcon>());
            Rect OnMap(Widget cover) => CoverOnMap(map, cover);
            var heroes = map.heroesController.getVisibleHeroes();
            Assert.Contains(heroes, hero => hero.id == "Grandpa");
            for (var frame = 0; frame < 100; frame++)
            {
                foreach (var hero in heroes.Where(hero => !hero.isTemporaryHidden && !hero.isWalking()))
                {
                    var cover = columns.Find(column => OnMap(column).Overlaps(Drawn(hero)));
                    Assert.True(cover == null, $"{hero.id} stands beneath the {cover?.Name} at frame {frame}.");
                }
                game.Frames.Step(1, 0.05f);
            }
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// A returning player's launches at level 18, with offers and the season pass running, three in a row: an event's
    /// sticker joins its column as the event starts, which may be just as the map comes into sight, over the way of one
    /// who has set off. Whoever the first view of the map, or a column grown in it, leaves beneath the buttons comes
    /// out from under them rather than walk on beneath it to where it was going: in two seconds at most, where a pin
    /// pushed aside by the grown column comes over Granny and her only step aside passes beneath the column. Nor is
    /// anybody seen beneath a pin as the map shows: the heroine and Granny each stood beneath one, the pins rose off
    /// their faces, and they stepped aside from under them within two seconds.
    /// </summary>
    [Fact]
    public void ALaunchShowsNobodyLongBeneathTheButtons() =>
        Isolated.AcrossRestarts(
            static folder =>
            {
                using var game = new GameDriver(new(folder));
                game.LaunchPastIntro(withOffers: true);
                StoryDriver.FinishStoryUntil(12);
                EconomyDriver.Set("level", 18);
                BattlePassManager.Instance.forceStartBattlePass(UniversalBattlePass.ID);
                game.OpenMap();
                game.Wait(3);
            },
            static folder => WatchBeneathAtALaunch(folder, seed: 1),
            static folder => WatchBeneathAtALaunch(folder, seed: 2),
            static folder => WatchBeneathAtALaunch(folder, seed: 3)
        );

    /// <summary>
    /// Launches the game again, closes each pop-up that opens over the map, and follows the first ten seconds in
    /// which the map is seen, frame by frame: as the first walker sets off, a sticker as tall as several joins the
    /// column on the side it is heading for.
    /// </summary>
    private static void WatchBeneathAtALaunch(string folder, int seed)
    {
        using var game = new GameDriver(new(folder, Seed: seed));
        var (scene, map) = LaunchedOnTheMap(game);
        Rect OnMap(Widget cover) => CoverOnMap(map, cover);
        var columns = scene
            .GetInChildren<Column>()
            .Where(column => column.Name.EndsWith("-buttons", StringComparison.Ordinal))
            .ToList();
        Dictionary<Hero3D, int> beneathFor = [];
        var (worst, seen, shown, isGrown) = (0, "", 0, false);
        for (var frame = 0; frame < 60 * 60 && shown < 60 * 10; frame++)
        {
            if (scene.topPopUp is { fullyVisible: true })
                game.Press(Key.Escape);
            if (scene.topPopUp == null && scene.Alpha > 0.99f && GameDriver.IsSceneShown)
            {
                shown++;
                // Nobody is seen beneath a task's pin as the map first shows: one put there would step aside from under
                // it at once, as often as not beneath a column beside it.
                if (shown == 1)
                {
                    var pins = TaskPinViewer.shownPins.Select(pin => pin.buttonBox.Grow(-0.05f)).ToList();
                    var under = map
                        .heroesController.getVisibleHeroes()
                        .Find(hero => !hero.isTemporaryHidden && pins.Exists(Drawn(hero).Overlaps));
                    Assert.True(under == null, $"Seed {seed}: {under?.id} is beneath a pin as the map shows.");
                }
                // A sticker joins the column on the side to which the first walker seen sets off, over its way there.
                if (
                    !isGrown
                    && map.heroesController.getVisibleHeroes().Find(hero => hero.isWalking() && !hero.isBusy())
                        is { } walker
                )
                {
                    var (from, to) = (
                        Drawn(walker).Center.X,
                        Isometric.IsoToScreen(walker.walkContorller.destination).X
                    );
                    columns
                        .Single(column => column.Name == (to > from ? "right-buttons" : "left-buttons"))
                        .Add(new Widget(170, 700));
                    isGrown = true;
                }
                List<Rect> covers =
                [
                    .. ((IScreenButtons)scene)
                        .screenButtons.Where(cover =>
                            cover.ActiveInHierarchy && cover.Alpha > 0.5f && cover.Size.X * cover.Size.Y > 0
                        )
                        .Select(cover => OnMap(cover).Grow(-0.05f)),
                ];
                foreach (var hero in map.heroesController.getVisibleHeroes())
                {
                    var isBeneath =
                        hero is { isTemporaryHidden: false, ActiveInHierarchy: true, stature: >= 0.6f }
                        && covers.Exists(Drawn(hero).Overlaps);
                    beneathFor[hero] = isBeneath ? beneathFor.GetValueOrDefault(hero) + 1 : 0;
                    if (beneathFor[hero] > worst)
                        (worst, seen) = (beneathFor[hero], $"{hero.id} at {shown}, walking {hero.isWalking()}");
                }
            }
            game.Frames.Step();
        }
        Assert.True(shown >= 60 * 10, $"The map was seen for {shown} frames only.");
        // In frames of a sixtieth of a second.
        Assert.True(worst < 150, $"Seed {seed}: {seen} stayed beneath the buttons for {worst} frames on end.");
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A returning player's map with offers running, dragged about again and again, on four seeds. Once the drag is let
    /// go, one whom the view leaves beneath the buttons and counters fixed over the map, down its sides, along its top
    /// or along its bottom, turns out from under them by the way that brings it out soonest, into the view or out of
    /// it, rather than stand there, or walk on beneath them to where it was going. Walking up or down the screen is
    /// slow, and one whose floor ends where the top counters or the bottom row lie comes out in a few seconds at best.
    /// Each time beneath lasted nearly three seconds on average, and up to nearly eight.
    /// </summary>
    [Fact]
    public void AfterADragNobodyStaysLongBeneathTheButtons()
    {
        var runs = Isolated.SideBySide([1, 2, 5, 7], WatchBeneathAfterDrags);
        var report = string.Join("; ", runs.Select((run, index) => $"run {index + 1}: {run}"));
        var times = runs.SelectMany(run => run.Times).ToList();
        Assert.True(runs.All(run => run.Errors == 0) && times.Count >= 30, report);
        // In frames of a sixtieth of a second: two seconds on average at most, and never seven on end.
        Assert.True(times.Average() <= 120 && times.Max() < 420, $"mean {times.Average():F0}, {report}");
    }

    /// <summary>
    /// Frames on end, after each of fourteen drags, that each grown-up is seen beneath the scene's buttons; a sliver of a
    /// hand along a button's edge, as a walk steered round them passes, is not counted.
    /// </summary>
    private static BeneathAfterDrags WatchBeneathAfterDrags(int seed)
    {
        using var game = new GameDriver(new(Seed: seed));
        ScriptRunner.Run(game, "start offers; story-until 523; set level 18; set energy 100; open-map; wait 3");
        var map = MapDriver.Map;
        var scene = Assert.IsType<ChooseLevelScene>(GameScene.current);
        Rect OnMap(Widget cover) => CoverOnMap(map, cover);
        var heroes = map.heroesController.getVisibleHeroes();
        var random = new Random(seed);
        List<int> times = [];
        var (worst, seen) = (0, "");
        for (var drag = 0; drag < 14; drag++)
        {
            var way = new Vector2(random.Next(-400, 400), random.Next(-600, 600));
            game.Drag(-way / 2, way / 2, frames: 15);
            Dictionary<Hero3D, int> beneathFor = [];
            for (var frame = 0; frame < 60 * 8; frame++)
            {
                List<Rect> covers =
                [
                    .. ((IScreenButtons)scene)
                        .screenButtons.Where(cover =>
                            cover.ActiveInHierarchy && cover.Alpha > 0.5f && cover.Size.X * cover.Size.Y > 0
                        )
                        .Select(cover => OnMap(cover).Grow(-0.05f)),
                ];
                foreach (var hero in heroes)
                {
                    var isBeneath =
                        !hero.isTemporaryHidden
                        && hero.ActiveInHierarchy
                        && hero.stature >= 0.6f
                        && covers.Exists(Drawn(hero).Overlaps);
                    var length = beneathFor.GetValueOrDefault(hero);
                    if (!isBeneath && length > 0)
                        times.Add(length);
                    beneathFor[hero] = isBeneath ? length + 1 : 0;
                    if (beneathFor[hero] > worst)
                        (worst, seen) = (beneathFor[hero], $"{hero.id} after drag {drag}");
                }
                game.Frames.Step();
            }
            times.AddRange(beneathFor.Values.Where(length => length > 0));
        }
        return new([.. times], $"{seen}, {worst} frames", game.Errors.Count);
    }

    public sealed record BeneathAfterDrags(int[] Times, string Worst, int Errors)
    {
        public override string ToString() =>
            $"{Times.Length} times beneath, mean {(Times.Length == 0 ? 0 : Times.Average()):F0}, longest {Worst}";
    }

    /// <summary>
    /// The pets of a player at level 18, put in turn beneath the row of buttons along the bottom, the play button and
    /// each column, by a view moved onto them as they stand: each comes out from under them by the way that does so
    /// soonest, out of the view where a step down or aside is quicker than the slow walk up or along the row into it.
    /// Walking on into the view, a cat stayed beside the wheel for four and a half seconds, and the pets were beneath
    /// the buttons for two and a half seconds on average.
    /// </summary>
    [Fact]
    public void APetThatTheViewLeavesBeneathTheButtonsComesOutFromUnderThem() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new(Seed: 1));
            ScriptRunner.Run(game, "start offers; story-until 523; set level 18; set energy 100; open-map; wait 3");
            var map = MapDriver.Map;
            var scene = Assert.IsType<ChooseLevelScene>(GameScene.current);
            Rect OnMap(Widget cover) => CoverOnMap(map, cover);
            string[] covers = ["bottom-buttons", "PlayButton", "left-buttons", "right-buttons"];
            List<(string seen, int frames)> times = [];
            for (var round = 0; round < covers.Length; round++)
            {
                var pets = map
                    .heroesController.getVisibleHeroes()
                    .FindAll(hero => hero is { stature: < 0.6f, isTemporaryHidden: false } && !hero.isWalking());
                Assert.NotEmpty(pets);
                var (pet, name) = (pets[round % pets.Count], covers[round % covers.Length]);
                var cover = OnMap(((IScreenButtons)scene).screenButtons.First(widget => widget.Name == name));
                // Beside the wheel at the row's end, where a dog was seen to stand for seconds.
                var aim = name == "bottom-buttons" ? new Vector2(cover.Right - 0.6f, cover.Center.Y) : cover.Center;
                var shift = Drawn(pet).Center - aim;
                map.input.setCameraPosition(
                    map.input.getCameraPosition() + new Vector3(shift.X, shift.Y, 0),
                    animate: false
                );
                var (under, longest) = (0, 0);
                for (var frame = 0; frame < 60 * 10; frame++)
                {
                    game.Frames.Step();
                    var isUnder = ((IScreenButtons)scene)
                        .screenButtons.Where(each =>
                            each.ActiveInHierarchy && each.Alpha > 0.5f && each.Size.X * each.Size.Y > 0
                        )
                        .Any(each => OnMap(each).Grow(-0.05f).Overlaps(Drawn(pet)));
                    under = isUnder ? under + 1 : 0;
                    longest = Math.Max(longest, under);
                }
                times.Add(($"{pet.id} beneath the {name}", longest));
            }
            var report = string.Join(", ", times.Select(time => $"{time.seen} {time.frames}"));
            // In frames of a sixtieth of a second: two seconds on average at most, and never four on end. A pet walks
            // slowly, and one on a path just above the bottom row may have no quicker way than a few seconds' walk.
            Assert.True(times.Average(time => time.frames) <= 120 && times.Max(time => time.frames) < 240, report);
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Granny, sent to her chair for tea by a tap on it, is left beneath a column of buttons by a view moved onto her
    /// as she drinks: she breaks off as one idling would, and comes out from under them in a moment. Nor does a tap
    /// send her where she would sit cut by the view's edge.
    /// </summary>
    [Fact]
    public void OneReactingToATapWhomTheViewLeavesBeneathTheButtonsComesOutFromUnderThem() =>
        Isolated.Run(static () =>
        {
            using var game = IdleStory.OnTheMapAt(200);
            var map = MapDriver.Map;
            var columns = GameScene
                .current.GetInChildren<Column>()
                .Where(column => column.Name.EndsWith("-buttons", StringComparison.Ordinal))
                .ToList();
            var grown = columns.ConvertAll(column => column.Add(new Widget(170, 520)));
            Rect OnMap(Widget cover) => CoverOnMap(map, cover);
            var granny = CharacterCommands.Hero("Granny");
            var longest = 0;
            for (var round = 0; round < 2; round++)
            {
                CharacterCommands.TapObject(game, ClickActionCategory.ChairForGrannyTeaing);
                game.Until(() => granny.isStateActive("sitting_drink"), "Granny at her tea", 20);
                var (figure, cover) = (Drawn(granny), OnMap(columns[round % columns.Count]));
                var shift = new Vector2(figure.Center.X, figure.Top - figure.Height / 5) - cover.Center;
                map.input.setCameraPosition(
                    map.input.getCameraPosition() + new Vector3(shift.X, shift.Y, 0),
                    animate: false
                );
                var under = 0;
                for (var frame = 0; frame < 300; frame++)
                {
                    game.Frames.Step(1, 0.05f);
                    var isUnder =
                        !granny.isWalking() && columns.Exists(column => OnMap(column).Overlaps(Drawn(granny)));
                    under = isUnder ? under + 1 : 0;
                    longest = Math.Max(longest, under);
                }
            }
            // The view is taken to have stopped at the next planning step, and a walk begins at the one after. She
            // gets up first, and where the grown columns leave no free place near her in view she waits two seconds
            // for one before she takes a way out of it: five seconds in all, never for as long as her tea.
            Assert.True(longest < 100, $"Granny stayed beneath the buttons at her tea {longest} frames on end.");

            // Her chair at the very edge of the view, where she would sit cut by it: as nobody else answers a tap on
            // it, she goes all the same, the view turns to her chair, and she stays at her tea, seen whole.
            grown.ForEach(widget => widget.DestroyNow());
            AnsweredAgainByTheViewsEdge(game, granny, ClickActionCategory.ChairForGrannyTeaing, "sitting_drink", 0.1f);
            for (var frame = 0; frame < 40; frame++)
            {
                game.Frames.Step(1, 0.05f);
                Assert.True(granny.isStateActive("sitting_drink"), "Granny got up from her tea.");
                Assert.False(Cut(map.input.getCameraSize(), granny), "Granny sat at her tea cut by the view's edge.");
            }

            // Grandpa's armchair beyond the left edge, as the player may find it: he walks in while the view turns to
            // the chair, and neither that walk nor the turn makes him give up and leave it unsat.
            var grandpa = CharacterCommands.Hero("Grandpa");
            AnsweredAgainByTheViewsEdge(
                game,
                grandpa,
                ClickActionCategory.ChairForGrandpaTeaing,
                "sitting_drink",
                -0.4f
            );
            Assert.False(Cut(map.input.getCameraSize(), grandpa), "Grandpa sat cut by the view's edge.");

            // Flowers at the right edge, which the heroine waters where she is sent: the view turns to show her there.
            // Where she stands by her spot already, she sets about it at once, while the view still glides to her.
            var hero = CharacterCommands.Hero("Hero");
            AnsweredAgainByTheViewsEdge(game, hero, ClickActionCategory.Flowers, "watering", 0.1f);
            game.Wait(1);
            Assert.True(hero.isStateActive("watering"), "The heroine left off watering.");
            Assert.False(Cut(map.input.getCameraSize(), hero), "The heroine watered cut by the view's edge.");
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Granny's garden chair tapped while the view still glides to where its seat will lie just within the left edge,
    /// at a window's uneven frame times: the glide stops a little short of its goal, which left her cut by a hair in the
    /// view at rest, and she got up as soon as she had come to the chair, for a view that only the glide had moved.
    /// </summary>
    [Fact]
    public void ASeatTappedWhileTheViewGlidesToItsEdgeIsSatIn() =>
        Isolated.Run(static () =>
        {
            using var game = IdleStory.OnTheMapAt(31);
            var map = MapDriver.Map;
            var granny = CharacterCommands.Hero("Granny");
            const ClickActionCategory kind = ClickActionCategory.ChairForGrannyTeaing;
            var chair = map.drawnClickActionObjects.Values.First(each =>
                Hero3D.getClickActionType(each) == kind && WorldHerosController.canUseObjectForActions(each)
            );
            var seat = granny.seatFor(chair, kind) ?? throw new InvalidOperationException("The chair has no seat.");
            var spot = HeroAction_MoveTo.spotFor(granny, chair, kind)?.point ?? seat;
            // Her figure, half a figure's width to either side of her feet, lies just within the edge of the view sent to.
            var half = MathF.Max(
                WorldHerosController.ELBOW_ROOM.X / 2,
                1.5f * granny.stature * WorldHerosController.REACH
            );
            var left = MathF.Min(Isometric.IsoToScreen(seat).X, Isometric.IsoToScreen(spot).X) - half - 0.03f;
            var view = map.input.getCameraSize();
            var goal = new Vector3(view.Center.X + left - view.Left, Isometric.IsoToScreen(seat).Y + 0.6f, 0);
            map.input.setCameraPosition(goal + new Vector3(1.5f, 0, 0), animate: false);
            game.Wait(0.5);
            map.input.setCameraPosition(goal, animate: true);
            chair.objectTransform?.handleClick();
            var sat = 0;
            for (var frame = 0; frame < 1500 && sat < 200; frame++)
            {
                game.Frames.Step(1, frame % 3 == 0 ? 1 / 20f : 1 / 144f);
                sat += granny.isStateActive("sitting_drink") ? 1 : 0;
            }
            Assert.True(sat >= 200, $"Granny sat at her tea {sat} frames.");
            Assert.False(Cut(map.input.getCameraSize(), granny), "Granny sat cut by the view's edge.");
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Grandpa's garden chair tapped where it lies just within the view's left edge, after the heroine was sent to the
    /// bench: the spot before the chair is in view, but the seat lies nearer the edge, where he sat cut in half by it
    /// while the view stayed. Tapped once the view has come to rest, and while it still glides there.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 2)]
    [InlineData(0.1f, 0.2f)]
    public void ASeatTappedJustWithinTheViewsEdgeIsSatInSeenWhole(float inside, float glide) =>
        Isolated.Run(
            (inside, glide),
            static test =>
            {
                using var game = IdleStory.OnTheMapAt(31);
                var map = MapDriver.Map;
                var grandpa = CharacterCommands.Hero("Grandpa");
                CharacterCommands.TapObject(game, ClickActionCategory.Bench_Right);
                game.Wait(1);
                var chair = map.drawnClickActionObjects.Values.First(each =>
                    Hero3D.getClickActionType(each) == ClickActionCategory.ChairForGrandpaTeaing
                    && WorldHerosController.canUseObjectForActions(each)
                );
                var shift = chair.screenPosition.X - map.input.getCameraSize().Left - test.inside;
                map.input.setCameraPosition(map.input.getCameraPosition() + new Vector3(shift, 0, 0), animate: true);
                game.Wait(test.glide);
                chair.objectTransform?.handleClick();
                var (sat, cut) = (0, 0);
                for (var frame = 0; frame < 400; frame++)
                {
                    game.Frames.Step(1, 0.05f);
                    if (!grandpa.isStateActive("sitting_drink"))
                        continue;
                    sat++;
                    cut += Cut(map.input.getCameraSize(), grandpa) ? 1 : 0;
                }
                Assert.True(sat > 40, $"Grandpa sat in his chair {sat} frames.");
                // The view turns to him as he sits down; once it has, he is seen whole.
                Assert.True(cut < 20, $"Grandpa sat cut by the view's edge {cut} frames of {sat}.");
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// Taps the first object of the kind in the middle of the view and lets its answer end; then moves the view so that
    /// the object stands <paramref name="inside"/> within its right edge, or, where negative, that far beyond its left
    /// edge, taps it again and waits for the one who answers it to take up the state again.
    /// </summary>
    private static void AnsweredAgainByTheViewsEdge(
        GameDriver game,
        Hero3D who,
        ClickActionCategory kind,
        string state,
        float inside
    )
    {
        var map = MapDriver.Map;
        var obj = CharacterCommands.TapObject(game, kind);
        game.Until(() => who.isStateActive(state), $"{who.id} at {state}", 30);
        game.Until(() => !who.isBusy(), $"{who.id} done with {state}", 30);
        var view = map.input.getCameraSize();
        var shift = inside > 0 ? obj.screenPosition.X - view.Right + inside : obj.screenPosition.X - view.Left - inside;
        map.input.setCameraPosition(map.input.getCameraPosition() + new Vector3(shift, 0, 0), animate: false);
        game.Wait(1);
        obj.objectTransform?.handleClick();
        game.Until(() => who.isStateActive(state), $"{who.id} at {state} by the view's edge", 30);
    }

    /// <summary>
    /// One at work on a task's piece, bent over a carpet, rolling paste onto a wall or hammering at a window frame,
    /// has her working room: whoever the scene brings on to watch stands clear of her as she is drawn, arms and tools
    /// and all. Granny stood where the heroine, bent over the new carpet, had her head in Granny's shoulder; in the hall,
    /// the heroine mopping beside the Neighbour at his work swept the mop out onto his shoes.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(5)]
    [InlineData(9)]
    [InlineData(15)]
    public void NobodyStandsInTheRoomOfOneAtWork(int taskId) =>
        Isolated.Run(
            taskId,
            static taskId =>
            {
                using var game = GameDriver.OnTheMap();
                var map = MapDriver.Map;
                var done = false;
                TaskGame.MapScene.actionViewer.showTaskActions(TaskGame.Story(taskId), () => done = true);
                var (worst, seen, working, talking) = (0f, "", 0, 0);
                for (var frame = 0; frame < 1200 && !done; frame++)
                {
                    game.Frames.Step(1, 0.05f);
                    // A line of the scene waits for a tap, as the player reads it.
                    talking = StoryDriver.IsTalking ? talking + 1 : 0;
                    if (talking > 12)
                        game.TapToGoOn();
                    if (GameDriver.OnScreen.OfType<ChooseDecorPopUp>().Any())
                        ScriptRunner.Run(game, "wait 1; tap choose; wait 1");
                    var shown = map
                        .heroesController.getVisibleHeroes()
                        .Where(hero => !hero.isTemporaryHidden && hero.ActiveInHierarchy && hero.stature >= 0.6f)
                        .ToList();
                    foreach (var worker in shown.Where(hero => hero.isBusy() && !hero.isWalking()))
                    {
                        working++;
                        var room = DrawnWithWhatItHolds(worker, map.layer);
                        foreach (var other in shown.Where(other => other != worker && !other.isWalking()))
                        {
                            var body = Drawn(other);
                            var across = Math.Min(room.Right, body.Right) - Math.Max(room.Left, body.Left);
                            if (room.Overlaps(body) && across > worst)
                                (worst, seen) = (across, $"{other.id} in the room of {worker.id}");
                        }
                    }
                }

                Assert.True(done, "the script ran to its end");
                Assert.True(working > 20, $"busy for {working} frames");
                // The nominal figure's box holds a hand at the side and the hair: a sliver of it may meet the worker's.
                Assert.True(worst <= 0.05f, $"{seen}, by {worst:0.00} across");
                Assert.Empty(game.Errors);
            }
        );

    private static bool Cut(Rect view, Hero3D hero)
    {
        var feet = Isometric.IsoToScreen(hero.walkContorller.isoTr.Position);
        var figure = new Rect(feet.X - 0.3f, feet.Y, feet.X + 0.3f, feet.Y + 1.5f * hero.stature);
        return view.Overlaps(figure) && Shown(figure, view) < 0.8f * figure.Width * figure.Height;
    }

    /// <summary>Launches the game again and waits for the map to come.</summary>
    internal static (ChooseLevelScene Scene, WorldRenderer Map) LaunchedOnTheMap(GameDriver game)
    {
        game.Launch();
        game.Until(() => GameScene.activeScene is ChooseLevelScene, "the map", 60);
        var scene = (ChooseLevelScene)GameScene.current;
        return (scene, scene.worldRenderer);
    }

    /// <summary>Where a widget over the map covers the map's plane, in the units that <see cref="Drawn"/> gives.</summary>
    internal static Rect CoverOnMap(WorldRenderer map, Widget cover) =>
        Rect.Between(map.layer.FromInterface(cover.WorldBox.Min), map.layer.FromInterface(cover.WorldBox.Max));

    /// <summary>
    /// Where a figure is drawn, in the units of the map's plane: a person with its hands and hair, a quarter of its
    /// height to either side of its feet, a pet seen from the side as long as it is tall.
    /// </summary>
    internal static Rect Drawn(Hero3D hero)
    {
        var feet = Isometric.IsoToScreen(hero.walkContorller.isoTr.Position);
        var height = 1.5f * hero.stature;
        var halfWidth = Math.Max(0.3f, height * (hero.stature < 0.6f ? 0.5f : 0.25f));
        return new(feet.X - halfWidth, feet.Y, feet.X + halfWidth, feet.Y + height);
    }

    /// <summary>
    /// As <see cref="Drawn"/>, and for a person busy in a pose, as far as the pose's drawing reaches: a broom swept out
    /// to the side, or an arm raised to scratch the head.
    /// </summary>
    private static Rect DrawnWithWhatItHolds(Hero3D hero, Node layer)
    {
        var figure = Drawn(hero);
        if (hero.stature < 0.6f || !hero.isBusy() || hero.isWalking())
            return figure;
        var (clip, box) = (hero.animator.clip, hero.animator.clip.BoxOf());
        Vector2 corner(float x, float y) => layer.WorldToLocal(Vector2.Transform(new(x, y), clip.WorldMatrix));
        var drawn = Rect.Between(corner(box.Left, box.Bottom), corner(box.Right, box.Top));
        // Its feet and head are where the nominal figure has them: only how far it reaches aside is taken.
        return figure with { Left = Math.Min(figure.Left, drawn.Left), Right = Math.Max(figure.Right, drawn.Right) };
    }

    private static float Shown(Rect figure, Rect view) =>
        Math.Max(0, Math.Min(figure.Right, view.Right) - Math.Max(figure.Left, view.Left))
        * Math.Max(0, Math.Min(figure.Top, view.Top) - Math.Max(figure.Bottom, view.Bottom));
}

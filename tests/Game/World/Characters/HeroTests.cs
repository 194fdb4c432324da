using Brindlewick.Engine.Core;
using Brindlewick.Engine.Drawing;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Decor;
using Brindlewick.Game.Tasks.Scripts;
using Brindlewick.Game.UI.Counters;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Characters.Actions;
using Brindlewick.Game.World.Characters.Animals;
using Brindlewick.Game.World.Characters.Butterflies;
using Brindlewick.Game.World.Characters.Models;
using Brindlewick.Game.World.Characters.People;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Pins;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting.Commands;
using static Brindlewick.Game.World.Characters.Actions.IHeroAction;

namespace Brindlewick.Tests.Game.World.Characters;

[Collection(nameof(HeroTests))]
public class HeroTests
{
    [Fact]
    public void AWalkHoldsItsVerticesUntilItEndsAndCallsBackOnce() =>
        Isolated.Run(static () =>
        {
            var (stage, graph) = (new VirtualStage(), GraphTests.Ladder());
            var walker = Create("Lin").walkContorller;
            walker.setGraph(graph);
            var vertices = graph.getAllVertex();
            List<bool> ends = [];

            walker.walkToGraphVertex(vertices[5], WalkTargetAction.Auto, ends.Add);
            Assert.True(vertices[5].isOnActiveWalkingPath);
            stage.Run(0.5);
            // As slowly as a cat, whose last step towards the end falls short of it.
            walker.setTemporarySpeed(0.3f);
            walker.walkStrictToPoint(new(5, 0, 0), 0.7f, WalkTargetAction.Angle270, ends.Add);
            var end = walker.destination;
            Assert.Equal([false], ends);
            stage.Run(20);

            Assert.Equal([false, true], ends);
            Assert.True(WalkRoute.isPointReached(new(4.3f, 0, 0), end));
            // Exactly there: others have chosen their places by where it ends.
            Assert.Equal(end, walker.isoTr.Position);
            Assert.Equal(270, walker.isoTr.Rotation);
            Assert.DoesNotContain(vertices.Values, vertex => vertex.isOnActiveWalkingPath);
        });

    [Fact]
    public void AWalkGoesWhereAndWhenItsForecastSaid() =>
        Isolated.Run(static () =>
        {
            var (stage, graph) = (new VirtualStage(), GraphTests.Ladder());
            var walker = Create("Lin").walkContorller;
            walker.setGraph(graph);
            var goal = graph.getAllVertex()[5];
            // Round the corner at the second vertex: the forecast follows the path in the order it is walked.
            var foreseen = walker.forecastWalkTo(new(goal));
            Assert.NotNull(foreseen);
            Assert.Equal(goal.position, foreseen.end);
            walker.walkToGraphVertex(goal, WalkTargetAction.Auto);
            var (seconds, onTheWay) = (0f, (WalkForecast?)null);
            while (walker.isWalking() && seconds < 20)
            {
                stage.Run(0.25);
                seconds += 0.25f;
                var here = walker.isoTr.Position;
                Assert.InRange(Vector3.Distance(foreseen.at(seconds), here), 0, 0.1f);
                if (onTheWay != null)
                    Assert.InRange(Vector3.Distance(onTheWay.at(seconds - 1), here), 0, 0.1f);
                else if (seconds >= 1)
                    onTheWay = walker.forecast();
            }
            Assert.InRange(seconds - foreseen.arrival, 0, 0.5f);
            Assert.Equal(goal.position, walker.forecast().at(100));
            Assert.Equal(0, walker.forecast().arrival);
        });

    [Theory]
    // Friedrich stands in the middle of the way; he comes to stand there once the walk is under way; he crosses it as
    // the walker would reach the crossing; he stands where the walk ends, and makes way there only if told to.
    [InlineData("standing in the way")]
    [InlineData("coming into the way")]
    [InlineData("crossing the way")]
    [InlineData("standing at its end")]
    public void AWalkGoesRoundOthersOnItsWayAndStillEndsWhereItWasSent(string friedrich) =>
        Isolated.Run(
            friedrich,
            static friedrich =>
            {
                var (stage, graph) = (new VirtualStage(), Lawn());
                var (lin, other) = (Create("Lin").walkContorller, Create("Friedrich").walkContorller);
                lin.setGraph(graph);
                other.setGraph(graph);
                GraphVertex At(float x, float z) =>
                    graph.getAllVertex().Values.MinBy(vertex => Vector3.Distance(vertex.position, new(x, 0, z)))!;
                var (start, end) = (At(-2.75f, 0), At(2.75f, 0));
                lin.walkToGraphVertexImmediate(start, WalkTargetAction.Auto);
                var straight = lin.forecastWalkTo(new(end));
                Assert.NotNull(straight);
                switch (friedrich)
                {
                    case "standing in the way":
                        other.walkToGraphVertexImmediate(At(0, 0), WalkTargetAction.Auto);
                        break;
                    case "crossing the way":
                        other.walkToGraphVertexImmediate(At(0, -2.2f), WalkTargetAction.Auto);
                        other.setTemporarySpeed(lin.getWalkingSpeed());
                        other.walkToGraphVertex(At(0, 2.2f), WalkTargetAction.Auto);
                        break;
                    case "standing at its end":
                        other.walkToGraphVertexImmediate(end, WalkTargetAction.Auto);
                        break;
                    default:
                        other.walkToGraphVertexImmediate(At(0, 3.3f), WalkTargetAction.Auto);
                        break;
                }
                bool? arrived = null;
                lin.walkToGraphVertex(end, WalkTargetAction.Auto, success => arrived = success);

                var (seconds, crowded) = (0f, 0);
                while (lin.isWalking() && seconds < 30)
                {
                    stage.Run(0.1);
                    seconds += 0.1f;
                    if (friedrich == "coming into the way" && MathF.Abs(seconds - 0.6f) < 0.05f)
                        other.walkToGraphVertexImmediate(At(0, 0), WalkTargetAction.Auto);
                    var (here, there) = (lin.isoTr.Position, other.isoTr.Position);
                    // Coming up to one who stands at the end is no fault of the way.
                    var isAtTheEnd = !WorldHerosController.isClearOf((there, 1), (end.position, 1));
                    if (!isAtTheEnd && !WorldHerosController.isClearOf((there, 1), (here, 1)))
                        crowded++;
                }
                Assert.Equal(0, crowded);
                Assert.True(arrived);
                Assert.Equal(end.position, lin.isoTr.Position);
                // Round, and not far round: a scene that waits for the walk must not wait much longer.
                Assert.InRange(seconds, straight.arrival - 0.5f, straight.arrival * 1.5f + 1.5f);
            }
        );

    [Fact]
    public void AnActionEndsWithOneResultAndLeavesTheCharacterIdle() =>
        Isolated.Run(static () =>
        {
            var stage = new VirtualStage();
            var hero = Create("Friedrich");
            hero.walkContorller.setGraph(GraphTests.Ladder());
            List<Result> ends = [];

            hero.runHeroActionByName("Read", null, ends.Add);
            hero.runHeroActionByName("NoSuchAction", null, ends.Add);
            Assert.Equal(("read", "book"), (hero.animator.currentState, hero.activeObjectInHookSource));
            hero.runHeroActionByName("DrinkTea", null, ends.Add);
            stage.Run(4.9);
            Assert.Equal("cupOfTea", hero.activeObjectInHookSource);
            stage.Run(0.2);
            hero.runHeroAction(new HeroAction_MoveTo(new Vector3(3, 0, 0), WalkTargetAction.Auto), ends.Add);
            hero.cancelActiveAction();

            Assert.Equal([Result.Failed, Result.Canceled, Result.Success, Result.Failed], ends);
            Assert.Equal((false, null), (hero.isBusy(), hero.activeObjectInHookSource));

            foreach (
                var (who, action) in new[] { ("Hero", "Watering"), ("CatOrchid", "Eating"), ("CatOrchid", "GoAndLie") }
            )
            {
                ends.Clear();
                Create(who).runHeroActionByName(action, null, ends.Add);
                Assert.Equal([Result.Failed], ends);
            }
        });

    [Fact]
    public void APoseThatWasStillPendingDoesNotOutliveItsAction() =>
        Isolated.Run(static () =>
        {
            var stage = new VirtualStage();
            var granny = Create("Granny");
            granny.onSelfAction("Phoning");
            granny.cancelActiveAction();
            stage.Run(0.5);
            Assert.False(granny.isBusy());
        });

    [Theory]
    // A remark that cannot be shown, with no map to show it over, and one broken off while it is read out.
    [InlineData(false)]
    [InlineData(true)]
    public void AnActivityCutShortEndsItsPoseAndPutsAwayItsProp(bool isBrokenOff) =>
        Isolated.Run(
            isBrokenOff,
            static isBrokenOff =>
            {
                var stage = new VirtualStage();
                var alice = Create("Hero");
                List<Result> ends = [];
                IHeroAction remark = isBrokenOff ? new Unending() : new HeroAction_DialogBatch("hero_book");

                alice.runHeroAction(
                    new HeroAction_List(new HeroAction_PlayAnimationWithObject("reading", "book", 0.3f), remark),
                    ends.Add
                );
                stage.Run(1);
                if (isBrokenOff)
                    alice.cancelActiveAction();
                stage.Run(0.5);

                Assert.Equal([isBrokenOff ? Result.Canceled : Result.Failed], ends);
                Assert.Equal((false, null), (alice.isBusy(), alice.activeObjectInHookSource));
            }
        );

    /// <summary>Runs until it is called off, as a remark does while it is read out.</summary>
    private sealed class Unending : IHeroAction
    {
        protected override void onActionStart() { }
    }

    [Fact]
    public void EveryActionOfTheCastHasItsMotionAndItsProp() =>
        Isolated.Run(static () =>
        {
            var stage = new VirtualStage();
            using var log = new LogRecorder();
            var runs = (
                from id in HeroTemplates.ids
                from action in Create(id).getActionNames()
                select (Hero: Create(id), Action: action)
            ).ToList();
            foreach (var (hero, action) in runs)
            {
                hero.walkContorller.setGraph(GraphTests.Ladder());
                hero.runHeroActionByName(action, new(new SerObject()));
            }
            for (var step = 0; step < 50; step++)
            {
                stage.Step(4, 0.05f);
                foreach (var (hero, _) in runs.Where(run => run.Hero.activeObjectInHookSource != null))
                    Assert.True(hero.animator.clip.Worn("prop") != null, hero.activeObjectInHookSource);
            }
            Assert.Empty(log.Errors);
            Assert.All(HeroTemplates.ids, id => Assert.NotNull(Portraits.get(id, "no such mood")));
        });

    [Fact]
    public void TheFamilyUsesTheFurnitureOfTheRealMapAndIdlesInView() =>
        Isolated.Run(static () =>
        {
            using var game = FinishedHouse();
            var heroes = MapDriver.Map.heroesController;
            (ClickActionCategory Tapped, string Who, string[] States)[] reactions =
            [
                (ClickActionCategory.Bench_Left, "Hero", ["sitting_idle", "sitting_reading", "sitting_drinking_tea"]),
                (ClickActionCategory.Bench_Right, "Hero", ["sitting_idle", "sitting_reading", "sitting_drinking_tea"]),
                (ClickActionCategory.Bush, "Hero", ["watering"]),
                (ClickActionCategory.ChairForGrannyTeaing, "Granny", ["sitting_drink"]),
                (ClickActionCategory.ChairForGrandpaTeaing, "Grandpa", ["sitting_drink"]),
                (ClickActionCategory.CatOrchidBed, "CatOrchid", ["lie"]),
                (ClickActionCategory.CatOrchidFoodBowl, "CatOrchid", ["eating"]),
            ];
            heroes.pauseHeroesAnimations();
            foreach (var (tapped, who, states) in reactions)
            {
                var (obj, hero) = (CharacterCommands.TapObject(game, tapped), CharacterCommands.Hero(who));
                game.Until(() => states.Contains(hero.animator.currentState), $"{who} at the {tapped}");
                if (states.Contains("watering"))
                    Assert.InRange(
                        HeroAction_MoveTo.overTheFloor(hero.walkContorller.isoTr.Position, obj),
                        0,
                        Reach(hero, obj)
                    );
                else
                    Assert.InRange(Vector3.Distance(hero.walkContorller.isoTr.Position, obj.position), 0, 1);
                if (hero.animator.currentState.StartsWith("sitting", StringComparison.Ordinal))
                    Assert.True(hero.Z + hero.animator.Z < obj.node?.Z, $"The {tapped} hides {who}.");
                // A pet eats before its bowl, seen from the side with its head at it, not behind it over the bowl.
                if (hero.animator.currentState == "eating")
                {
                    Assert.True(hero.Z + hero.animator.Z < obj.node?.Z, $"The {tapped} is drawn over {who}.");
                    Assert.True(FoodBowl.isBeforeAndBeside(hero.walkContorller.isoTr.Position, obj), "beside");
                    game.Wait(1);
                    var feet = Isometric.IsoToScreen(hero.walkContorller.isoTr.Position).X;
                    var bowl = Isometric.IsoToScreen(obj.position).X;
                    Assert.Equal(
                        ("front", MathF.Sign(bowl - feet)),
                        (hero.animator.clip.View, MathF.Sign(hero.animator.clip.Scale.X))
                    );
                }
            }

            heroes.resumeHeroesAnimations();
            CharacterCommands.TapObject(game, ClickActionCategory.Fountain);
            var alice = CharacterCommands.Hero("Hero");
            game.Until(
                () => alice.isWalking() && heroes.getCameraSizeForActions().Contains(alice.Position),
                "a stroll",
                60
            );
            game.Until(() => alice.activeObjectInHookSource != null, "an idle activity", 120);
            Assert.Empty(game.Errors);
        });

    [Theory]
    // Granny waters them too, of her own accord; the bedroom of a player at level 18 has its old potted plant.
    [InlineData("Hero", 200)]
    [InlineData("Granny", 200)]
    [InlineData("Hero", 31)]
    public void EveryPlantIsWateredFromNearbyWhereTheWatererIsSeenWhole(string who, int openTask) =>
        Isolated.Run(
            (who, openTask),
            static run =>
            {
                using var game = GameDriver.OnTheMap();
                if (run.openTask < 200)
                {
                    StoryDriver.FinishStoryUntil(run.openTask);
                    EconomyDriver.Set("level", 18);
                }
                else
                    StoryDriver.FinishStory(run.openTask);
                game.OpenMap();
                WorldHerosController.isTurnedOff = true;
                var hero = CharacterCommands.Hero(run.who);
                var plants = MapDriver
                    .Map.drawnClickActionObjects.Values.Where(obj =>
                        WorldHerosController.canUseObjectForActions(obj)
                        && Hero3D.getClickActionType(obj) is ClickActionCategory.Bush or ClickActionCategory.Flowers
                    )
                    .ToList();
                Assert.True(plants.Count > 5);
                // The others are put far off: one brought on before a plant's only spot would leave the plant to them.
                var graph = MapDriver.Map.heroesController.getGraph();
                foreach (
                    var other in MapDriver
                        .Map.heroesController.getVisibleHeroes()
                        .Where(other => other != hero && !other.isTemporaryHidden)
                        .ToList()
                )
                {
                    var away = graph
                        .getAllVertex()
                        .Values.Where(vertex =>
                            vertex.heroId == (int)other.walkContorller.heroTrack && !WalkController.isPassedOnly(vertex)
                        )
                        .MaxBy(vertex => plants.Min(plant => Vector3.Distance(vertex.position, plant.position)));
                    Assert.NotNull(away);
                    other.walkContorller.walkToGraphVertexImmediate(away, WalkTargetAction.RotateToCamera);
                }
                List<string> faults = [];
                foreach (var plant in plants)
                {
                    MapDriver.Map.input.setCameraPosition(plant.screenPosition, animate: false);
                    game.Wait(0.1);
                    hero.onWorldObjectClick(plant, Hero3D.getClickActionType(plant));
                    game.Until(() => hero.animator.currentState == "watering", $"{run.who} at {plant.position}", 40);
                    var at = hero.walkContorller.isoTr.Position;
                    var feet = hero.WorldPosition;
                    var figure = new Rect(feet.X - 0.2f, feet.Y, feet.X + 0.2f, feet.Y + 1.2f * hero.stature);
                    if (IsMarked(hero, at))
                        faults.Add($"in or behind the furniture at {plant.position}: {at}");
                    else if (HeroAction_MoveTo.overTheFloor(at, plant) > Reach(hero, plant))
                        faults.Add($"from afar at {plant.position}: {at}");
                    // A bed below a low wall lies nearer, as the crow flies, to the room above it than to the lawn.
                    else if (MathF.Abs(at.Y - (plant.position.Y - plant.size.Y / 2)) > 0.2f)
                        faults.Add($"from another floor at {plant.position}: {at}");
                    else if (plant.node is { } drawn && drawn.WorldBox.Overlaps(figure) && IsDrawnOver(drawn, hero))
                        faults.Add($"behind the plant at {plant.position}: {at}");
                    hero.cancelActiveAction();
                }
                Assert.True(faults.Count == 0, string.Join("; ", faults));
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// One who waters a plant faces it, and the water, as the can's spray is drawn, falls on the plant: where the
    /// middle of the spray ends on the screen lies over the plant's footprint, not over the grass before it, the bare
    /// earth beside it or the floor behind it. From the end of the long bed by the kennel Granny faced the camera and
    /// watered the lawn, and from between its flowers and its bush watered neither. Nor does one stand back towards a
    /// spot walked past only, as before the swing's frame by the tulips, where one seems to stand between its legs. A
    /// pot plant, the tall bush by the bench or the roses on the arch are watered onto as well: Granny watered the floor
    /// beside the pot by the living room's front wall, and the heroine the tiles beside the kitchen's orange tree, whose
    /// spray reached farther than the spots were chosen by. Granny, shorter in the leg, held the can lower, and from the
    /// spots before three garden beds her water fell 26 to 30 cm short of them; the bedroom's plant stood in the front
    /// corner, with no room before it to pour from. Over the garden and bedroom of a returning player at level
    /// 18 and over the house with its kitchen, by both who water.
    /// </summary>
    [Theory]
    [InlineData("Hero", 31)]
    [InlineData("Granny", 31)]
    [InlineData("Hero", 523)]
    [InlineData("Granny", 523)]
    public void WhoWatersAPlantPoursOntoIt(string who, int openTask) =>
        Isolated.Run(
            (who, openTask),
            static run =>
            {
                using var game = GameDriver.OnTheMap();
                StoryDriver.FinishStoryUntil(run.openTask);
                EconomyDriver.Set("level", 18);
                game.OpenMap();
                WorldHerosController.isTurnedOff = true;
                var hero = CharacterCommands.Hero(run.who);
                var walker = hero.walkContorller;
                List<Brindlewick.ContentBuilder.House.Block> borders =
                [
                    .. Brindlewick
                        .Tests.ContentBuilder.BuiltMapTests.Rooms.SelectMany(room => room.Pieces)
                        .Where(piece => piece.Kind.Name == "border")
                        .Select(piece => piece.Block),
                ];
                static Brindlewick.ContentBuilder.Drawing.Point Ground(Vector3 at) => new(-100 * at.Z, -100 * at.X);
                var plants = MapDriver
                    .Map.drawnClickActionObjects.Values.Where(obj =>
                        WorldHerosController.canUseObjectForActions(obj)
                        && Hero3D.getClickActionType(obj) is ClickActionCategory.Bush or ClickActionCategory.Flowers
                        && hero.getReactionsAbleToPerform(obj, Hero3D.getClickActionType(obj)).Count > 0
                    )
                    .ToList();
                var beds = plants.Count(obj => borders.Exists(border => border.DistanceTo(Ground(obj.position)) == 0));
                Assert.True(beds > 5 && plants.Count > beds, $"{beds} plants in borders of {plants.Count}");
                List<string> faults = [];
                foreach (var plant in plants)
                {
                    MapDriver.Map.input.setCameraPosition(plant.screenPosition, animate: false);
                    game.Wait(0.1);
                    hero.onWorldObjectClick(plant, Hero3D.getClickActionType(plant));
                    game.Until(() => hero.animator.currentState == "watering", $"{run.who} at {plant.position}", 40);
                    game.Wait(1);
                    var at = walker.isoTr.Position;
                    var name = $"{plant.spriteName} from {-100 * at.Z:0},{-100 * at.X:0}";
                    // The floor under where the spray is drawn ending, as the game judges where one may water from:
                    // within a margin of the plant's box.
                    var clip = hero.animator.clip;
                    var end = Vector2.Transform(clip.PlaceOf("spill", HeroAnimator.SPRAY_END), clip.WorldMatrix);
                    var under = HeroAction_MoveTo.floorSeenAt(at, end - hero.WorldPosition);
                    var off = HeroAction_MoveTo.overTheFloor(under, plant);
                    // The can sways as it is tipped, and the figure narrows a little as it turns: a couple of
                    // centimetres either way.
                    if (off > HeroAction_MoveTo.POUR_MARGIN + 0.02f)
                        faults.Add($"{name} pours {off:0.00} beside the plant");
                    hero.cancelActiveAction();
                }
                // These leave nowhere to stand from which the can pours onto them, and are watered from the
                // nearest clear spot, onto the floor beside them. Before the bush by the garden path, the grass between
                // the foot room off its border and the lamp post ends 13 to 33 cm short of the post's foot: there one
                // stands behind the post or with the shoes on the bush's foot, and at the one point 55 cm off the post
                // its picture is drawn across one's body and the can. Before the bush by the party table, the grass
                // between its border and the table is 48 cm wide, less than the foot room off the border and the
                // clearance of the table together, 60 cm; the points past the table's corner stand 21 to 27 cm behind
                // it. Behind the kennel, in the corner of the beds and along the long bed, every point from which the
                // can pours onto the bush, the flowers in the corner or the first flowers of the long bed lies where
                // the kennel's roof is drawn over the shoes and shins, or meets the soles: they are watered from
                // beside the kennel, the water falling some 60 cm short.
                List<string> known =
                [
                    "garden-borders-10-11 from 660,774",
                    "garden-borders-17-11 from 3",
                    "garden-borders-8-11 from 786,440",
                    "garden-borders-13-11 from 786,440",
                    "garden-borders-15-11 from 970,356",
                ];
                faults.RemoveAll(fault => known.Exists(each => fault.StartsWith(each, StringComparison.Ordinal)));
                Assert.True(faults.Count == 0, string.Join("; ", faults));
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// A pet carries no can, so one lying a couple of metres behind a plant's only spot leaves it to the waterer: Granny
    /// sent to the bedroom's potted plant, with a dog on the carpet behind the spot, walked off and watered nothing.
    /// </summary>
    [Fact]
    public void APetBehindAPlantsSpotLeavesItToWhoWatersIt() =>
        Isolated.Run(
            0,
            static _ =>
            {
                using var game = GameDriver.OnTheMap();
                StoryDriver.FinishStoryUntil(523);
                EconomyDriver.Set("level", 18);
                game.OpenMap();
                WorldHerosController.isTurnedOff = true;
                var granny = CharacterCommands.Hero("Granny");
                var plant = MapDriver.Map.drawnClickActionObjects.Values.Single(obj =>
                    obj.spriteName?.StartsWith("masterbedroom-plants-0-", StringComparison.Ordinal) == true
                );
                var pets = MapDriver
                    .Map.heroesController.getVisibleHeroes()
                    .Where(other => other.walkContorller.isAnimal)
                    .ToList();
                Assert.NotEmpty(pets);
                // On the carpet, two metres behind the spot: a room's width from the plant across the screen.
                var carpet = plant.position + new Vector3(0, 0, 2);
                var graph = MapDriver.Map.heroesController.getGraph();
                var pet = pets[0];
                var lying = graph
                    .getAllVertex()
                    .Values.Where(vertex =>
                        vertex.heroId == (int)pet.walkContorller.heroTrack && !WalkController.isPassedOnly(vertex)
                    )
                    .MinBy(vertex => Vector3.Distance(vertex.position, carpet));
                Assert.NotNull(lying);
                pet.walkContorller.walkToGraphVertexImmediate(lying, WalkTargetAction.RotateToCamera);
                MapDriver.Map.input.setCameraPosition(plant.screenPosition, animate: false);
                game.Wait(0.1);
                granny.onWorldObjectClick(plant, Hero3D.getClickActionType(plant));
                game.Until(() => granny.animator.currentState == "watering", "Granny watering the bedroom's plant", 40);
                Assert.Empty(game.Errors);
            }
        );

    [Theory]
    // A new garden, and the terrace of a returning player at level 18, whose tulips both answer.
    [InlineData(4)]
    [InlineData(31)]
    public void TwoSentToWaterOnePlantWaterItStandingApartOrOneLeavesIt(int openTask) =>
        Isolated.Run(
            openTask,
            static openTask =>
            {
                // As a tap on a plant sends both, in either order; or as Granny waters it of her own accord, and the
                // player sends the heroine there.
                using var game = IdleStory.OnTheMapAt(openTask);
                WorldHerosController.isTurnedOff = true;
                var (alice, granny) = (CharacterCommands.Hero("Hero"), CharacterCommands.Hero("Granny"));
                var plants = MapDriver
                    .Map.drawnClickActionObjects.Values.Where(obj =>
                        WorldHerosController.canUseObjectForActions(obj)
                        && Hero3D.getClickActionType(obj) is ClickActionCategory.Bush or ClickActionCategory.Flowers
                        && granny.getReactionsAbleToPerform(obj, Hero3D.getClickActionType(obj)).Count > 0
                    )
                    .ToList();
                Assert.NotEmpty(plants);
                var (together, faults) = (0, new List<string>());
                foreach (var plant in plants)
                {
                    foreach (var (first, second) in new[] { (alice, granny), (granny, alice) })
                    {
                        MapDriver.Map.input.setCameraPosition(plant.screenPosition, animate: false);
                        game.Wait(0.1);
                        Vector3? firstAt = null,
                            secondAt = null;
                        bool? firstEnded = null,
                            secondEnded = null;
                        first.onWorldObjectClick(plant, Hero3D.getClickActionType(plant), ok => firstEnded ??= ok);
                        second.onWorldObjectClick(plant, Hero3D.getClickActionType(plant), ok => secondEnded ??= ok);
                        game.Until(
                            () =>
                            {
                                firstAt ??= Watering(first);
                                secondAt ??= Watering(second);
                                return (firstAt != null || firstEnded == false)
                                    && (secondAt != null || secondEnded == false);
                            },
                            $"{first.id} and {second.id} at {plant.position}",
                            40
                        );
                        if (secondAt is { } at && firstAt is { } other)
                        {
                            together++;
                            // Their boxes on the screen apart: merely clear, the can of one was drawn in the other's shoulder.
                            if (!WorldHerosController.isSeenApart((other, first.stature), (at, second.stature)))
                                faults.Add($"{second.id} in {first.id} at {plant.position}: {at}, {other}");
                            // Nor the can of either, held out to the side the figure faces, nor its water, in the
                            // other: side by side, Granny poured onto the heroine's hip.
                            else if (CanIsIn(first, other, second, at) || CanIsIn(second, at, first, other))
                                faults.Add($"a can in the other at {plant.position}: {at}, {other}");
                            // Not from farther off for the spot nearest to the plant being the other's.
                            if (HeroAction_MoveTo.overTheFloor(at, plant) > Reach(second, plant))
                                faults.Add($"{second.id} from afar at {plant.position}: {at}");
                        }
                        foreach (var (who, place) in new[] { (first, firstAt), (second, secondAt) })
                        {
                            if (place is { } stands && who.walkContorller.isWhereNoneMayStop(stands, toWater: true))
                                faults.Add($"{who.id} on the edging or in the furniture at {plant.position}: {stands}");
                        }
                        first.cancelActiveAction();
                        second.cancelActiveAction();
                    }
                }
                Assert.True(faults.Count == 0, string.Join("; ", faults));
                Assert.True(together > 0, "Nobody watered a plant beside another.");
                Assert.Empty(game.Errors);

                static Vector3? Watering(Hero3D hero) =>
                    hero.animator.currentState == "watering" ? hero.walkContorller.isoTr.Position : null;

                // From the feet to a hand's breadth past where the water falls, up to the hip, against the other's
                // figure, as wide as its hands reach and as tall as it is.
                static bool CanIsIn(Hero3D waterer, Vector3 place, Hero3D other, Vector3 otherPlace)
                {
                    var feet = Isometric.IsoToScreen(place);
                    var pour = Isometric.IsoToScreen(
                        HeroAction_MoveTo.pourPoint(place, waterer.animator.clip.Scale.X > 0, waterer.animator.spray)
                    );
                    var (left, right) = (MathF.Min(feet.X, pour.X), MathF.Max(feet.X, pour.X));
                    (left, right) = pour.X < feet.X ? (left - 0.2f, right) : (left, right + 0.2f);
                    var top = feet.Y + 0.8f * waterer.stature;
                    var them = Isometric.IsoToScreen(otherPlace);
                    var half = MathF.Max(0.3f, 1.5f * other.stature * 0.25f);
                    return left < them.X + half
                        && them.X - half < right
                        && feet.Y < them.Y + 1.5f * other.stature
                        && them.Y < top;
                }
            }
        );

    // At stories 200 and 354 the only objects in view that two would answer are the garden's plants, which the
    // heroine and Granny both water, and Granny's way to each runs into the heroine, walking or already there, or
    // beneath the buttons, so she leaves every one to her; at story 90 a tap still sends two.
    [Theory]
    [InlineData(4)]
    [InlineData(31)]
    [InlineData(90)]
    public void ThoseWhoAnswerOneTapAreSeenApartAndOffTheEdgings(int openTask) =>
        Isolated.Run(
            openTask,
            static openTask =>
            {
                // Every object in view that more than one would answer, tapped as the player taps it; the others keep
                // still, so that only those the tap sends move.
                using var game = IdleStory.OnTheMapAt(openTask);
                WorldHerosController.isTurnedOff = true;
                var controller = MapDriver.Map.heroesController;
                var edgings = controller.getGraph().getAllVertex().Values.Where(vertex => vertex.isOnAnEdging).ToList();
                var (shared, faults) = (0, new List<string>());
                // Nobody is sent only to give up where the walk begins, as one whose every spot at a plant the
                // other has taken would.
                using var failed = new FailedClicks();
                foreach (var obj in MapDriver.Map.drawnClickActionObjects.Values.ToList())
                {
                    if (!WorldHerosController.canUseObjectForActions(obj))
                        continue;
                    var kind = Hero3D.getClickActionType(obj);
                    var people = controller
                        .getVisibleHeroes()
                        .Where(hero => !hero.walkContorller.isAnimal && !hero.isTemporaryHidden)
                        .ToList();
                    if (people.Count(hero => hero.getReactionsAbleToPerform(obj, kind).Count > 0) < 2)
                        continue;
                    MapDriver.Map.input.setCameraPosition(obj.screenPosition, animate: false);
                    game.Wait(0.1);
                    var before = people.ToDictionary(hero => hero, hero => hero.walkContorller.isoTr.Position);
                    controller.onObjectClick(obj, kind);
                    game.Wait(0.5);
                    game.Until(() => people.All(hero => !hero.isWalking()), $"the walks to {obj.spriteName}", 40);
                    game.Wait(0.5);
                    var sent = people
                        .Where(hero =>
                            hero.isBusy() && Vector3.Distance(before[hero], hero.walkContorller.isoTr.Position) > 0.05f
                        )
                        .ToList();
                    if (sent.Count > 1)
                        shared++;
                    foreach (var hero in sent)
                    {
                        var at = hero.walkContorller.isoTr.Position;
                        if (
                            edgings.Exists(vertex =>
                                Vector3.Distance(vertex.position, at) < WalkController.PASS_THROUGH_REACH
                            )
                        )
                            faults.Add($"{hero.id} on an edging by {obj.spriteName}: {at}");
                        foreach (
                            var other in sent.Where(other =>
                                other != hero && string.CompareOrdinal(other.id, hero.id) < 0
                            )
                        )
                        {
                            var there = other.walkContorller.isoTr.Position;
                            if (!WorldHerosController.isSeenApart((there, other.stature), (at, hero.stature)))
                                faults.Add($"{hero.id} in {other.id} by {obj.spriteName}: {at}, {there}");
                        }
                    }
                    people.ForEach(hero => hero.cancelActiveAction());
                    game.Wait(0.5);
                }
                Assert.True(faults.Count == 0, string.Join("; ", faults));
                Assert.True(failed.Lines.Count == 0, string.Join("; ", failed.Lines));
                Assert.True(shared > 0, "No tap sent two.");
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// Granny waters a plant whose every spot she then holds. The heroine, whose watering reaches plants far off her
    /// track, takes it on neither of her own accord nor when the player taps it: she would walk there only to give up
    /// where the walk begins, writing a failure down, and the tap would seem unheard. The tap is answered by Granny,
    /// who waters on.
    /// </summary>
    [Fact]
    public void TheHeroineDoesNotTakeOnAPlantWhoseSpotsGrannyHasTaken() =>
        Isolated.Run(static () =>
        {
            using var game = IdleStory.OnTheMapAt(4);
            WorldHerosController.isTurnedOff = true;
            var controller = MapDriver.Map.heroesController;
            var (alice, granny) = (CharacterCommands.Hero("Hero"), CharacterCommands.Hero("Granny"));
            using var failed = new FailedClicks();
            var held = 0;
            foreach (var plant in MapDriver.Map.drawnClickActionObjects.Values.ToList())
            {
                var kind = Hero3D.getClickActionType(plant);
                if (
                    !WorldHerosController.canUseObjectForActions(plant)
                    || kind is not (ClickActionCategory.Bush or ClickActionCategory.Flowers)
                    || granny.getReactionsAbleToPerform(plant, kind).Count == 0
                )
                    continue;
                MapDriver.Map.input.setCameraPosition(plant.screenPosition, animate: false);
                game.Wait(0.1);
                granny.onWorldObjectClick(plant, kind);
                game.Until(
                    () => granny.animator.currentState == "watering" || !granny.isBusy(),
                    $"{plant.position}",
                    40
                );
                if (granny.animator.currentState != "watering" || !HeroAction_MoveTo.isLeftToOthers(alice, plant, kind))
                {
                    granny.cancelActiveAction();
                    continue;
                }
                held++;
                Assert.Empty(alice.getReactionsAbleToPerform(plant, kind));
                controller.onObjectClick(plant, kind);
                game.Wait(1);
                Assert.Equal("watering", granny.animator.currentState);
                granny.cancelActiveAction();
                alice.cancelActiveAction();
                game.Wait(0.3);
            }
            Assert.True(held > 0, "Granny held no plant's every spot.");
            Assert.True(failed.Lines.Count == 0, string.Join("; ", failed.Lines));
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// The dog stands where the heroine would water a plant from, and nobody else can water it. Held there by a scene,
    /// it keeps the spot: a tap on the plant is answered all the same, the heroine turning to it where she stands with a
    /// word about it, and no walk that gives up where it begins is written down. Merely idling there, it keeps nothing:
    /// she sets off at once to water the plant, and an idler makes way for her as it would anywhere.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyOneAtWorkAtAPlantsSpotKeepsTheHeroineFromIt(bool heldByAScene) =>
        Isolated.Run(
            heldByAScene,
            static heldByAScene =>
            {
                using var game = IdleStory.OnTheMapAt(12);
                WorldHerosController.isTurnedOff = true;
                var controller = MapDriver.Map.heroesController;
                var (alice, dog) = (CharacterCommands.Hero("Hero"), CharacterCommands.Hero("DogRaphael"));
                var others = controller
                    .getVisibleHeroes()
                    .Where(hero => !hero.walkContorller.isAnimal && hero != alice)
                    .ToList();
                using var failed = new FailedClicks();
                var tapped = 0;
                foreach (var plant in MapDriver.Map.drawnClickActionObjects.Values.ToList())
                {
                    var kind = Hero3D.getClickActionType(plant);
                    if (
                        !WorldHerosController.canUseObjectForActions(plant)
                        || kind is not (ClickActionCategory.Bush or ClickActionCategory.Flowers)
                        || alice.getReactionsAbleToPerform(plant, kind).Count == 0
                        || HeroAction_MoveTo.spotFor(alice, plant, kind) is not { } spot
                        || controller.getGraph().getNearestPoint(spot.point, dog.walkContorller.heroTrack, 0.5f)
                            is not { } near
                    )
                        continue;
                    dog.cancelActiveAction();
                    alice.cancelActiveAction();
                    dog.walkContorller.appearAtThePosition(near.a, WalkTargetAction.RotateToCamera);
                    if (heldByAScene)
                        dog.runHeroAction(new HeroAction_Wait(60));
                    game.Wait(0.1);
                    if (
                        others.Exists(person => person.getReactionsAbleToPerform(plant, kind).Count > 0)
                        || (heldByAScene && !HeroAction_MoveTo.isLeftToOthers(alice, plant, kind))
                    )
                        continue;
                    Assert.Equal(heldByAScene, alice.getReactionsAbleToPerform(plant, kind).Count == 0);
                    MapDriver.Map.input.setCameraPosition(plant.screenPosition, animate: false);
                    game.Wait(0.3);
                    controller.onObjectClick(plant, kind);
                    if (heldByAScene)
                    {
                        game.Until(
                            () => TasksActionViewer.Instance?.floatingDialogViewer?.isShown == true,
                            $"a word on the plant at {plant.position}",
                            5
                        );
                        Assert.False(alice.isWalking());
                    }
                    else
                    {
                        game.Wait(0.5);
                        Assert.True(alice.isWalking(), $"She did not set off to the plant at {plant.position}.");
                    }
                    tapped++;
                    alice.cancelActiveAction();
                    TasksActionViewer.Instance?.floatingDialogViewer?.stopDialogs(0);
                    game.Wait(0.5);
                }
                Assert.True(tapped > 0, "The dog stood at no plant's spot that only the heroine could water.");
                Assert.True(failed.Lines.Count == 0, string.Join("; ", failed.Lines));
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// A watering that the heroine took on by herself, broken off on her way to the plant as a scene's remark breaks it
    /// off, ends as not done and is no failure to write down: nothing went wrong with it.
    /// </summary>
    [Fact]
    public void AWateringBrokenOffOnTheWayIsNotReportedAsFailed() =>
        Isolated.Run(static () =>
        {
            using var game = IdleStory.OnTheMapAt(8);
            WorldHerosController.isTurnedOff = true;
            var alice = CharacterCommands.Hero("Hero");
            alice.cancelActiveAction();
            game.Wait(1);
            var (plant, kind) = MapDriver
                .Map.drawnClickActionObjects.Values.Where(WorldHerosController.canUseObjectForActions)
                .Select(obj => (obj, kind: Hero3D.getClickActionType(obj)))
                .Where(each => each.kind is ClickActionCategory.Bush or ClickActionCategory.Flowers)
                .Where(each =>
                    HeroAction_MoveTo.spotFor(alice, each.obj, each.kind) is { } spot
                    && Vector3.Distance(spot.point, alice.walkContorller.isoTr.Position) > 1.5f
                )
                .First();
            using var written = new FailedClicks();
            List<bool> ends = [];
            alice.onWorldObjectClick(plant, kind, ends.Add);
            game.Wait(0.3);
            Assert.True(alice.isWalking(), "She did not set off to the plant.");
            alice.cancelActiveAction();
            game.Wait(0.3);

            Assert.Equal([false], ends);
            Assert.Empty(written.Lines);
            Assert.Empty(game.Errors);
        });

    [Theory]
    [InlineData(0)]
    [InlineData(200)]
    public void ABenchTappedThroughTheScreenSeatsTheHeroineWhileTheFamilyGoesOnWithItsDay(int finishedTasks) =>
        Isolated.Run(
            finishedTasks,
            static finishedTasks =>
            {
                // A fresh garden has only the old bench, worn but the same bench.
                using var game = GameDriver.OnTheMap();
                StoryDriver.FinishStory(finishedTasks);
                game.OpenMap();
                game.Wait(8);
                var alice = CharacterCommands.Hero("Hero");
                var benches = MapDriver
                    .Map.drawnClickActionObjects.Values.Where(each =>
                        Hero3D.getClickActionType(each)
                            is ClickActionCategory.Bench_Left
                                or ClickActionCategory.Bench_Right
                    )
                    .ToList();
                Assert.NotEmpty(benches);
                foreach (var bench in benches)
                {
                    MapDriver.Map.input.setCameraPosition(bench.screenPosition, animate: false);
                    game.Wait(0.5);
                    game.Tap(Vector2.Zero);
                    game.Until(
                        () =>
                            alice.animator.currentState.StartsWith("sitting", StringComparison.Ordinal)
                            && Vector3.Distance(alice.walkContorller.isoTr.Position, bench.position) < 1,
                        $"the heroine on the bench at {bench.position}",
                        40
                    );
                }
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// A tap on a person standing about is answered where the player sees it: the person turns to face them and makes
    /// a gesture, or takes up an activity of its own. A sound alone, as a pet's call, would go unheard on a muted
    /// device. The heroine on her way to a tapped bench is not stopped by a tap on her: she goes on and sits down.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(200)]
    public void ATapOnAPersonIsAnsweredWithAGestureAndLeavesAnErrandAlone(int openTask) =>
        Isolated.Run(
            openTask,
            static openTask =>
            {
                using var game = IdleStory.OnTheMapAt(openTask);
                WorldHerosController.isTurnedOff = true;
                var controller = MapDriver.Map.heroesController;
                var people = controller
                    .getVisibleHeroes()
                    .Where(hero => !hero.walkContorller.isAnimal && !hero.isTemporaryHidden)
                    .ToList();
                Assert.True(people.Count >= 2, $"only {people.Count} on the map");
                List<string> unanswered = [];
                var answered = 0;
                foreach (var person in people)
                {
                    person.cancelActiveAction();
                    game.Wait(0.5);
                    game.TapCharacter(person);
                    game.Wait(0.5);
                    // One seen through a garden arch has the arch drawn over the middle of its figure: the arch takes
                    // the tap there.
                    var isCovered =
                        MapDriver.Map.input.getObjectAtCoordinates(MapDriver.PointOn(person))
                        != person.walkContorller.isoTr;
                    if (person.animator.currentState != HeroAnimator.DEFAULT_STATE)
                        answered++;
                    else if (!isCovered)
                        unanswered.Add(person.id);
                    person.cancelActiveAction();
                }
                Assert.True(answered >= 2, $"only {answered} answered");
                Assert.True(unanswered.Count == 0, string.Join(", ", unanswered));

                var alice = CharacterCommands.Hero("Hero");
                var bench = MapDriver.Map.drawnClickActionObjects.Values.FirstOrDefault(each =>
                    Hero3D.getClickActionType(each) is ClickActionCategory.Bench_Left or ClickActionCategory.Bench_Right
                );
                if (bench == null)
                    return;
                // Some steps off, so that the tap finds her on her way.
                var start = controller
                    .getGraph()
                    .getNearestPoint(bench.position + new Vector3(2.5f, 0, 2.5f), alice.walkContorller.heroTrack, 5);
                Assert.NotNull(start);
                alice.walkContorller.appearAtThePosition(start.a, WalkTargetAction.RotateToCamera);
                MapDriver.Map.input.setCameraPosition(bench.screenPosition, animate: false);
                game.Wait(0.3);
                controller.onObjectClick(bench, Hero3D.getClickActionType(bench));
                game.Until(alice.isWalking, "the heroine off to the bench", 5);
                game.Tap(MapDriver.PointOn(alice));
                game.Until(
                    () => alice.animator.currentState.StartsWith("sitting", StringComparison.Ordinal),
                    "the heroine on the bench",
                    40
                );
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// The heroine on the phone, and the bench tapped on its back, which rises above the box that the bench stands in,
    /// and on its seat: either way she puts the phone away and sets off for it within a second, and sits down there. A
    /// tap on the grass beside it sends her nowhere.
    /// </summary>
    [Theory]
    [InlineData(0.08f, 0.28f, true)]
    [InlineData(0, -0.05f, true)]
    [InlineData(-0.45f, 0.45f, false)]
    public void ABenchTappedOnItsDrawingWhileTheHeroineIsOnThePhoneSendsHerAtOnce(float across, float up, bool sends) =>
        Isolated.Run(
            (across, up, sends),
            static tap =>
            {
                using var game = IdleStory.OnTheMapAt(10);
                var map = MapDriver.Map;
                var alice = CharacterCommands.Hero("Hero");
                var bench = map.drawnClickActionObjects.Values.First(each =>
                    Hero3D.getClickActionType(each) is ClickActionCategory.Bench_Left or ClickActionCategory.Bench_Right
                );
                var picture = Assert.IsType<Widget>(bench.objectTransform?.Node, exactMatch: false);
                var box = Rect.Between(
                    map.layer.ToInterface(picture.WorldBox.Min),
                    map.layer.ToInterface(picture.WorldBox.Max)
                );
                var point = (box.Center + new Vector2(tap.across, tap.up) * box.Size) * Stage.UnitsPerWorld;
                alice.onSelfAction("Phone");
                game.Until(() => alice.animator.currentState == "phone", "the heroine on the phone", 5);
                game.Wait(1);

                game.Tap(point);
                game.Wait(1);
                Assert.Equal(tap.sends, alice.isWalking());
                if (!tap.sends)
                    return;
                game.Until(
                    () =>
                        alice.animator.currentState.StartsWith("sitting", StringComparison.Ordinal)
                        && Vector3.Distance(alice.walkContorller.isoTr.Position, bench.position) < 1,
                    "the heroine on the bench",
                    30
                );
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// Early in the story, the bench low on the screen as a player drags it into view, and the heroine about something
    /// of her own that the family's planning gave her: watering the bed by the house wall or another in the garden,
    /// saying something about a plant, on her way to one, or on a walk. A tap on the bench's drawing sends her there,
    /// and she sits down and stays seated a while, however she was taken from what she did.
    /// </summary>
    [Theory]
    [InlineData("watering", 1)]
    [InlineData("watering", 10)]
    [InlineData("remarking", 9)]
    [InlineData("going to a plant", 5)]
    [InlineData("walking", 8)]
    public void ABenchTappedWhileTheHeroineIsAboutHerOwnThingsSeatsHerThere(string doing, int seed) =>
        Isolated.Run(
            (doing, seed),
            static run =>
            {
                using var game = IdleStory.OnTheMapAt(5, run.seed);
                var map = MapDriver.Map;
                var alice = CharacterCommands.Hero("Hero");
                var viewer = Assert.IsType<ChooseLevelScene>(GameScene.activeScene).floatingDialogViewer;
                var bench = map.drawnClickActionObjects.Values.First(each =>
                    Hero3D.getClickActionType(each) is ClickActionCategory.Bench_Left or ClickActionCategory.Bench_Right
                );
                Vector2 Middle() => TapAnswerWhileBusyTests.MiddleOf(bench);
                // The bench a third of the way up from the bottom buttons, with the wall bed above it.
                map.input.setCameraPosition(bench.screenPosition, animate: false);
                game.Wait(0.5);
                var perUnit = Stage.Width / map.input.getCameraSize().Width;
                var offset = (Middle() - new Vector2(-24, -556)) / perUnit;
                var view = bench.screenPosition + new Vector3(offset.X, offset.Y, 0);
                map.input.setCameraPosition(view, animate: false);
                game.Wait(5 + run.seed);
                bool IsDoingIt() =>
                    run.doing switch
                    {
                        "watering" => alice.animator.currentState == "watering",
                        "remarking" => alice.animator.currentState == "watering"
                            && viewer.activeSpeaker == alice.walkContorller.isoTr.Node,
                        "going to a plant" => alice.isWalking() && alice.isBusy(),
                        _ => alice.isWalking() && !alice.isBusy(),
                    };
                game.Until(IsDoingIt, $"the heroine {run.doing}", 150);
                // Dragged into view, and tapped as the view comes to rest.
                const float DRAGGED = 300;
                map.input.setCameraPosition(view - new Vector3(0, DRAGGED / perUnit, 0), animate: false);
                game.Wait(0.2);
                game.Drag(Vector2.Zero, new Vector2(0, DRAGGED), 6);
                Assert.Equal(bench.objectTransform, map.input.getObjectAtCoordinates(Middle()));
                game.Tap(Middle());

                bool IsSeated() => alice.animator.currentState.StartsWith("sitting", StringComparison.Ordinal);
                game.Until(IsSeated, $"the heroine, {run.doing} before, on the bench", 30);
                Assert.True(Vector3.Distance(alice.walkContorller.isoTr.Position, bench.position) < 1);
                for (var seated = 0.0; seated < 8; seated += 0.5)
                {
                    game.Wait(0.5);
                    Assert.True(IsSeated(), $"she got up after {seated} s, {alice.animator.currentState}");
                }
                Assert.Empty(game.Errors);
            }
        );

    [Fact]
    public void OneStandingBeforeTheSeatMakesWayForTheHeroineWhoSitsThere() =>
        Isolated.Run(static () =>
        {
            using var game = FinishedHouse();
            var heroes = MapDriver.Map.heroesController;
            var (alice, grandpa) = (CharacterCommands.Hero("Hero"), CharacterCommands.Hero("Grandpa"));
            var bench = MapDriver.Map.drawnClickActionObjects.Values.First(each =>
                Hero3D.getClickActionType(each) == ClickActionCategory.Bench_Right
            );
            bool InTheWayAt(Vector3 place) =>
                !WorldHerosController.isClearOf(
                    [(alice.walkContorller.isoTr.Position, alice.stature)],
                    (place, grandpa.stature)
                );

            MapDriver.Map.input.setCameraPosition(bench.screenPosition, animate: false);
            CharacterCommands.TapObject(game, ClickActionCategory.Bench_Right);
            game.Until(
                () => alice.animator.currentState.StartsWith("sitting", StringComparison.Ordinal),
                "the heroine seated"
            );
            // Grandpa comes to stand just before her, as though he had been standing there when she sat down. Nobody
            // is given anything to do meanwhile, and she sits on.
            WorldHerosController.isTurnedOff = true;
            var before = heroes
                .getGraph()
                .getAllVertex()
                .Values.Where(vertex =>
                    vertex.heroId == (int)grandpa.walkContorller.heroTrack && InTheWayAt(vertex.position)
                )
                .MinBy(vertex => Vector3.Distance(vertex.position, alice.walkContorller.isoTr.Position));
            Assert.NotNull(before);
            grandpa.walkContorller.walkToGraphVertexImmediate(before, WalkTargetAction.RotateToCamera);
            WorldHerosController.isTurnedOff = false;

            game.Until(() => !InTheWayAt(grandpa.walkContorller.isoTr.Position), "Grandpa out of the way", 3);
            Assert.StartsWith("sitting", alice.animator.currentState, StringComparison.Ordinal);
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void TheHeroineSentToTheBenchWalksRoundGrannyStandingOnHerWay() =>
        Isolated.Run(static () =>
        {
            using var game = FinishedHouse();
            var heroes = MapDriver.Map.heroesController;
            var graph = heroes.getGraph();
            var (alice, granny) = (CharacterCommands.Hero("Hero"), CharacterCommands.Hero("Granny"));
            var bench = MapDriver.Map.drawnClickActionObjects.Values.First(each =>
                Hero3D.getClickActionType(each) == ClickActionCategory.Bench_Right
            );
            heroes.pauseHeroesAnimations();
            var seat = graph.getNearestPoint(bench.position, TrackHeroType.MainHero, 5);
            Assert.NotNull(seat);
            // Five units off across the lawn before the bench, and Granny halfway along the shortest way from there.
            var start = graph
                .getAllVertex()
                .Values.Where(vertex =>
                    vertex.heroId == (int)TrackHeroType.MainHero
                    && !vertex.isCramped
                    && vertex.position.X < seat.point.X - 0.5f
                )
                .MinBy(vertex => MathF.Abs(Vector3.Distance(vertex.position, seat.point) - 5));
            Assert.NotNull(start);
            alice.walkContorller.walkToGraphVertexImmediate(start, WalkTargetAction.RotateToCamera);
            var way = alice.walkContorller.getSupposedTrace(seat);
            Assert.True(way is { Count: > 4 });
            var middle = way[way.Count / 2].position;
            var stand = graph
                .getAllVertex()
                .Values.Where(vertex => vertex.heroId == (int)TrackHeroType.Granny)
                .MinBy(vertex => Vector3.Distance(vertex.position, middle));
            Assert.NotNull(stand);
            granny.walkContorller.walkToGraphVertexImmediate(stand, WalkTargetAction.RotateToCamera);
            // Granny alone stands in the way: one left by chance on it, or on her very spot, is put far off.
            foreach (
                var other in heroes
                    .getVisibleHeroes()
                    .Where(other =>
                        other != alice
                        && other != granny
                        && !WorldHerosController.isClearOf(
                            way.Select(vertex => (vertex.position, 1f)),
                            (other.walkContorller.isoTr.Position, other.stature)
                        )
                    )
                    .ToList()
            )
            {
                var away = graph
                    .getAllVertex()
                    .Values.Where(vertex =>
                        vertex.heroId == (int)other.walkContorller.heroTrack && !WalkController.isPassedOnly(vertex)
                    )
                    .MaxBy(vertex => Vector3.Distance(vertex.position, middle));
                Assert.NotNull(away);
                other.walkContorller.walkToGraphVertexImmediate(away, WalkTargetAction.RotateToCamera);
            }

            CharacterCommands.TapObject(game, ClickActionCategory.Bench_Right);
            var (_, crowded, _) = WalkToTheBench(game, alice, granny, 400);
            Assert.Equal(0, crowded);
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Steps the game until the heroine, sent to a bench, sits on it, and counts the frames, those in which she is seen in
    /// Granny, and those of them below the room's floor (on the garden steps or in the garden beneath them).
    /// </summary>
    private static (int Frames, int Crowded, int BelowTheFloor) WalkToTheBench(
        GameDriver game,
        Hero3D alice,
        Hero3D granny,
        int limit
    )
    {
        var (frames, crowded, belowTheFloor) = (0, 0, 0);
        while (!alice.animator.currentState.StartsWith("sitting", StringComparison.Ordinal) && frames < limit)
        {
            game.Frames.Step(1, 0.05f);
            frames++;
            if (
                WorldHerosController.isClearOf(
                    [(granny.walkContorller.isoTr.Position, granny.stature)],
                    (alice.walkContorller.isoTr.Position, alice.stature)
                )
            )
                continue;
            crowded++;
            if (alice.walkContorller.isoTr.Position.Y < -0.05f)
                belowTheFloor++;
        }
        Assert.StartsWith("sitting", alice.animator.currentState, StringComparison.Ordinal);
        return (frames, crowded, belowTheFloor);
    }

    /// <summary>
    /// After task 10 the heroine, in the living room, is sent to the bench in the garden while Granny stands on the
    /// garden steps, which are too narrow to pass her on: Granny, idle there, makes way, rather than being walked through
    /// for a second and a half. Grandpa and the cat, who are on the way too, make way as well, and the room is crowded:
    /// the heroine and Granny may brush past one another as they cross in it, for a moment.
    /// </summary>
    [Fact]
    public void OneIdleOnTheNarrowWayThatTheHeroineIsSentMakesWayForHer() =>
        Isolated.Run(static () =>
        {
            using var game = IdleStory.OnTheMapAt(11);
            var heroes = MapDriver.Map.heroesController;
            var graph = heroes.getGraph();
            var alice = CharacterCommands.Hero("Hero");
            var bench = MapDriver.Map.drawnClickActionObjects.Values.Single(each =>
                Hero3D.getClickActionType(each) == ClickActionCategory.Bench_Right
            );
            // Brought on again, she has no walk due for several seconds, and would stand there all the while.
            heroes.hideHero("Granny");
            var granny = CharacterCommands.Hero("Granny");
            var steps = graph
                .getAllVertex()
                .Values.Where(vertex => vertex.heroId == (int)TrackHeroType.Granny)
                .MinBy(vertex => Vector3.Distance(vertex.position, new(-7.15f, -0.24f, -4.4f)));
            Assert.NotNull(steps);
            granny.walkContorller.walkToGraphVertexImmediate(steps, WalkTargetAction.RotateToCamera);
            Assert.InRange(alice.walkContorller.isoTr.Position.Y, -0.01f, 0.01f);
            Assert.NotNull(bench.objectTransform);

            bench.objectTransform.handleClick();
            var (frames, crowded, onTheSteps) = WalkToTheBench(game, alice, granny, 600);
            Assert.True(
                onTheSteps == 0 && crowded < 15,
                $"The heroine was seen in Granny in {crowded} frames of {frames}, {onTheSteps} of them on the steps."
            );
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// A player at level 18 opens the map on the heroine in the bedroom, while the story has left Grandpa in another
    /// room: he sets off into the view at once and is seen there within a few seconds, not after the heroine has stood
    /// alone for twelve, as when each that came on waited its turn to set off.
    /// </summary>
    [Fact]
    public void AMapOpeningOnTheHeroineBringsTheFamilyInAtOnce() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            StoryDriver.FinishStoryUntil(31);
            EconomyDriver.Set("level", 18);
            // As the game's first map after a launch.
            WorldHerosController.isFirstView = true;
            game.OpenMap();
            var map = MapDriver.Map;
            var family = new[] { "Hero", "Granny", "Grandpa" }.Select(CharacterCommands.Hero).ToList();
            bool isSeen(Hero3D hero) =>
                WorldHerosController.isWhollyInView(
                    map.input.getCameraSize(),
                    hero.walkContorller.isoTr.Position,
                    hero.stature
                );
            Assert.Contains(family, hero => !isSeen(hero));
            Dictionary<string, float> seenAfter = [];
            for (var frame = 1; frame <= 400 && seenAfter.Count < family.Count; frame++)
            {
                foreach (var hero in family.Where(hero => !seenAfter.ContainsKey(hero.id) && isSeen(hero)))
                    seenAfter[hero.id] = frame * 0.05f;
                game.Frames.Step(1, 0.05f);
            }
            foreach (var hero in family)
                Assert.True(
                    seenAfter.GetValueOrDefault(hero.id, float.MaxValue) < 4,
                    $"{hero.id} is seen in the view only after {seenAfter.GetValueOrDefault(hero.id, float.NaN)} s."
                );
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// As task 11's scene ends the family comes back on the map: each where it is seen apart from the others, not
    /// Grandpa right before Granny with his cap over her legs, as he stood for seconds after it. Nor does the pin that
    /// comes back over him send him to such a place: one stepping aside from under it is bound for where it is seen
    /// apart, and may only pass close by another on the way, for a moment.
    /// </summary>
    [Fact]
    public void AfterATasksSceneTheFamilyComesBackSeenApart() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            StoryDriver.FinishStoryUntil(11);
            game.OpenMap();
            game.Wait(2);
            new Rehearsal(game).PlayNext(1);
            Dictionary<string, int> onEnd = [];
            var (longest, seen) = (0, "");
            for (var frame = 0; frame < 80; frame++)
            {
                HashSet<string> now = [];
                game.Frames.Step(1, 0.05f);
                var people = MapDriver
                    .Map.heroesController.getVisibleHeroes()
                    .Where(hero => hero.stature >= 0.6f && !hero.isTemporaryHidden)
                    .Select(hero => (hero.id, place: hero.walkContorller.destination, hero.stature))
                    .ToList();
                foreach (var (one, index) in people.Select((one, index) => (one, index)))
                {
                    foreach (var other in people.Skip(index + 1))
                    {
                        if (WorldHerosController.isSeenApart((one.place, one.stature), (other.place, other.stature)))
                            continue;
                        var pair = $"{one.id} at {one.place} and {other.id} at {other.place}";
                        now.Add(pair);
                        onEnd[pair] = onEnd.GetValueOrDefault(pair) + 1;
                        if (onEnd[pair] > longest)
                            (longest, seen) = (onEnd[pair], pair);
                    }
                }
                foreach (var pair in onEnd.Keys.Except(now).ToList())
                    onEnd.Remove(pair);
            }
            Assert.True(longest < 10, $"{seen} stood, or were bound, in one another {longest} frames on end.");
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Task 12's script leaves the heroine and the Mayor beside the tea table that it has just set out. For some seconds
    /// after it the player sees the table: those beside it step aside from it at once, and nobody stands, or busies
    /// themselves, over it meanwhile.
    /// </summary>
    [Fact]
    public void NobodyStandsOverThePieceATaskHasJustShown() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            StoryDriver.FinishStoryUntil(12);
            game.OpenMap();
            game.Wait(2);
            new Rehearsal(game).PlayNext(1);
            // The script is played on a map opened anew from the board.
            var task = WorldHolder.Instance.tasks.getTaskById(12);
            var slot =
                MapDriver.Map.getStateGroup(task?.groupId) ?? throw new InvalidOperationException("No tea table.");
            List<Rect> Pieces() =>
                [
                    .. slot.getAllObjects()
                        .Select(piece => piece.node)
                        .OfType<Picture>()
                        .Where(node => node.ActiveInHierarchy)
                        .Select(node => node.WorldBox),
                ];
            Assert.NotEmpty(Pieces());
            List<string> covering = [];
            // Walking off it, or past it, is over in a moment; standing there is not.
            for (var frame = 1; frame <= 25; frame++)
            {
                game.Frames.Step(1, 0.2f);
                foreach (var hero in MapDriver.Map.heroesController.getVisibleHeroes())
                {
                    var feet = hero.WorldPosition;
                    var figure = new Rect(feet.X - 0.3f, feet.Y, feet.X + 0.3f, feet.Y + 1.5f * hero.stature);
                    if (frame > 2 && !hero.isTemporaryHidden && !hero.isWalking() && Pieces().Exists(figure.Overlaps))
                        covering.Add($"{hero.id} at {frame * 0.2f:0.0} s");
                }
            }
            Assert.Empty(covering);
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Task 6's script leaves the heroine at her work before the sofa, and the cat beside it, as it asks for the sofa's
    /// look; task 10's leaves her before Grandpa's armchair, where the nearest step off it leads down beneath the tray.
    /// While the looks are tried on the map, and for some seconds after one is chosen, those over the piece step off it,
    /// in sight, and nobody stands over it: the heroine's turn to the player to speak after the choice is made where
    /// she stands, not back at her work. A player who takes a look at once, before she has stepped off, saw her
    /// stay before the armchair's new footstool, hiding it, with the armchair's arm at her shoulder: she steps off at
    /// that turn.
    /// </summary>
    [Theory]
    [InlineData(6, false)]
    [InlineData(10, false)]
    [InlineData(10, true)]
    public void NobodyStandsOverThePieceWhoseLookIsBeingChosen(int taskId, bool atOnce) =>
        Isolated.Run(
            (taskId, atOnce),
            static run =>
            {
                var (taskId, atOnce) = run;
                using var game = GameDriver.OnTheMap();
                StoryDriver.FinishStoryUntil(taskId);
                game.OpenBoard();
                var task =
                    WorldHolder.Instance.tasks.getTaskById(taskId) ?? throw new InvalidOperationException("No task.");
                var isOver = false;
                TaskManager.Instance.startTaskAnimation(task, _ => isOver = true);
                game.Until(() => StoryDriver.IsScriptPlaying, "the script on the map");
                if (atOnce)
                    game.Until(
                        () => GameScene.activeScene?.topPopUp is ChooseDecorPopUp choice && choice.canAcceptClicks(),
                        "the choice"
                    );
                else
                    game.WatchScript();
                var tray = Assert.IsType<ChooseDecorPopUp>(GameScene.activeScene?.topPopUp);
                var slot =
                    MapDriver.Map.getStateGroup(task.groupId) ?? throw new InvalidOperationException("No piece.");
                List<Rect> Pieces() =>
                    [
                        .. slot.getAllObjects()
                            .Select(piece => piece.node)
                            .OfType<Picture>()
                            .Where(node => node.ActiveInHierarchy)
                            .Select(node => node.WorldBox),
                    ];
                List<string> covering = [],
                    hidden = [];
                // Walking off it is over in a moment, and so is a step off a wider look once it is tried; standing there
                // is not. Stepped off, they stand in sight above the tray.
                void Watch(string moment, Func<double, bool> goesOn, double grace)
                {
                    for (var time = 0.2; ; time += 0.2)
                    {
                        game.Frames.Step(1, 0.2f);
                        if (!goesOn(time))
                            return;
                        foreach (var hero in MapDriver.Map.heroesController.getVisibleHeroes())
                        {
                            var feet = hero.WorldPosition;
                            var figure = new Rect(feet.X - 0.3f, feet.Y, feet.X + 0.3f, feet.Y + 1.5f * hero.stature);
                            if (time <= grace || hero.isTemporaryHidden || hero.isWalking())
                                continue;
                            if (Pieces().Exists(figure.Overlaps))
                                covering.Add($"{hero.id} {moment} at {time:0.0} s");
                            var trayTop = MapDriver.Map.layer.FromInterface(new(0, tray.freeBand().bottom)).Y;
                            if (!tray.hideStarted && feet.Y < trayTop)
                                hidden.Add($"{hero.id} {moment} at {time:0.0} s");
                        }
                    }
                }
                if (atOnce)
                    game.Tap(StoryDriver.FreeVariants(tray).First());
                else
                {
                    Watch("as the choice opens", time => time <= 4, grace: 2.5);
                    foreach (var look in new[] { "decor-1", "decor-2", "decor-3", "decor-0" })
                    {
                        game.Tap(look);
                        Watch($"over {look}", time => time <= 3, grace: 1.5);
                    }
                }
                game.Tap("choose");
                // Its chats are read on, one phrase a second.
                var phrases = 0;
                Watch(
                    "after the choice",
                    time =>
                    {
                        if (StoryDriver.IsTalking && time >= phrases + 1)
                        {
                            phrases++;
                            game.TapToGoOn();
                        }
                        return StoryDriver.IsScriptPlaying && time < 60;
                    },
                    grace: 0
                );
                Assert.False(StoryDriver.IsScriptPlaying, "The script goes on to its end.");
                // Those that the script hid come back where they stood, and step off at the next turn. With the heroine
                // stepped off at once to where Granny had stood, Granny comes back beside the armchair, and steps off a
                // turn later.
                Watch("after the script", time => time <= 4, grace: atOnce ? 1.2 : 0.6);
                Assert.True(isOver);
                Assert.Empty(covering);
                Assert.Empty(hidden);
                Assert.Empty(game.Errors);
            }
        );

    [Theory]
    [InlineData(9)]
    [InlineData(354)]
    [InlineData(12)]
    [InlineData(90)]
    // The bedroom of a player at level 18, whose family comes back to it from the board time and again.
    [InlineData(31)]
    public void NobodyStandsWhereAnotherIsSeenEarlyInTheStoryAndLate(int openTask) =>
        Isolated.Run(
            openTask,
            static openTask =>
            {
                using var game = GameDriver.OnTheMap();
                StoryDriver.FinishStoryUntil(openTask);
                if (openTask == 31)
                    EconomyDriver.Set("level", 18);
                game.OpenMap();
                // The stickers of a few running events fill the columns of buttons at the sides.
                List<Column> FilledColumns()
                {
                    var columns = GameScene
                        .current.GetInChildren<Column>()
                        .Where(widget => widget.Name.EndsWith("-buttons", StringComparison.Ordinal))
                        .ToList();
                    columns.ForEach(column => column.Add(new Widget(170, 640)));
                    return columns;
                }
                var columns = FilledColumns();
                // Whatever stays on the screen over the map hides those beneath it: the counters along the top, the
                // columns, the row of buttons along the bottom and the build button with its arrow.
                IEnumerable<Widget> Covers() =>
                    [
                        .. columns,
                        .. GameScene.current.GetInChildren<TopPanel>(),
                        .. GameScene.current.GetInChildren<Row>().Where(row => row.Name == "bottom-buttons"),
                        .. GameScene
                            .current.GetInChildren<PlayButton>()
                            .SelectMany(play => new Widget[] { play, play.arrow }),
                    ];
                // The interface measures in the screen's units, the map in its own: a cover's box goes through the camera.
                static Rect OnMap(Widget cover)
                {
                    var layer = MapDriver.Map.layer;
                    return Rect.Between(
                        layer.FromInterface(cover.WorldBox.Min),
                        layer.FromInterface(cover.WorldBox.Max)
                    );
                }
                static bool IsSeen(Widget widget)
                {
                    var alpha = 1f;
                    for (Node? node = widget; node != null; node = node.Parent)
                        alpha *= node.Alpha;
                    return widget.ActiveInHierarchy && alpha > 0.5f;
                }
                var (crowdedSeconds, overlappingSeconds, lastOverlap) = (0, 0, "");
                // How long each has stood about with nothing to do: waiting for a clear way must not become for good.
                Dictionary<string, int> idleFor = [];
                game.Wait(1);
                for (var second = 0; second < 150; second++)
                {
                    var heroes = MapDriver.Map.heroesController;
                    var standing = heroes.getVisibleHeroes().Where(hero => !hero.isWalking()).ToList();
                    // By now each has walked where it chose to, and none of them behind the buttons at the bottom.
                    // The buttons there cover a sixth of the screen's height, the hint above the play button more.
                    var view = MapDriver.Map.input.getCameraSize();
                    foreach (var hero in second < 60 ? [] : standing.Where(hero => !hero.isBusy()))
                    {
                        Assert.True(
                            view.Bottom + view.Height / 5 <= hero.Position.Y,
                            $"{hero.id} stands behind the buttons at {second} s."
                        );
                        // Nor with a task's pin for a head.
                        var feet = hero.WorldPosition;
                        var figure = new Rect(feet.X - 0.3f, feet.Y, feet.X + 0.3f, feet.Y + 1.5f * hero.stature);
                        Assert.False(
                            TaskPinViewer.shownPins.Any(pin => pin.buttonBox.Overlaps(figure)),
                            $"{hero.id} stands under a task's pin at {second} s."
                        );
                        Assert.False(
                            Covers().Any(cover => IsSeen(cover) && OnMap(cover).Overlaps(figure)),
                            $"{hero.id} stands behind {Covers().FirstOrDefault(cover => IsSeen(cover) && OnMap(cover).Overlaps(figure))?.Name} at {second} s."
                        );
                        // Nor so close before the furniture that it seems to stand in it.
                        Assert.False(
                            heroes
                                .getGraph()
                                .getAllVertex()
                                .Values.Any(vertex =>
                                    vertex.isCramped
                                    && vertex.heroId == (int)hero.walkContorller.heroTrack
                                    && Vector3.Distance(vertex.position, hero.walkContorller.isoTr.Position) < 0.01f
                                ),
                            $"{hero.id} stands hard by the furniture at {hero.walkContorller.isoTr.Position}, {second} s."
                        );
                    }
                    foreach (var (hero, index) in standing.Select((hero, index) => (hero, index)))
                    {
                        var others = standing
                            .Skip(index + 1)
                            .Select(other => (other.walkContorller.isoTr.Position, other.stature));
                        Assert.True(
                            WorldHerosController.isClearOf(others, (hero.walkContorller.isoTr.Position, hero.stature)),
                            $"{hero.id} stands in someone else at {second} s: {string.Join(", ", heroes.getVisibleHeroes().Select(h => $"{h.id} {h.walkContorller.isoTr.Position} {h.isWalking()}"))}"
                        );
                    }
                    // Those who stand are seen apart on the screen, whichever of them stands in front: one behind
                    // another with its legs hidden is as much in them as one beside them whose arm is. Only where a
                    // room is too full for that may they stand closer.
                    static Rect Drawn(Hero3D hero)
                    {
                        var (feet, height) = (hero.WorldPosition, 1.5f * hero.stature);
                        return new(feet.X - height / 4, feet.Y, feet.X + height / 4, feet.Y + height);
                    }
                    var people = standing.Where(hero => hero.stature >= 0.6f && !hero.isTemporaryHidden).ToList();
                    var inOneAnother = people
                        .SelectMany((one, index) => people.Skip(index + 1).Select(other => (one, other)))
                        .FirstOrDefault(pair =>
                            Drawn(pair.one).Intersect(Drawn(pair.other)) is { Width: > 0.01f, Height: > 0.01f }
                        );
                    if (inOneAnother.one is { } seenIn)
                    {
                        overlappingSeconds++;
                        lastOverlap =
                            $"{seenIn.id} {seenIn.isBusy()} and {inOneAnother.other.id} {inOneAnother.other.isBusy()} at {second} s";
                    }
                    // Walkers wait for a clear way, so two overlap only for a moment, where a walk strays from what was
                    // foreseen of it, or a small animal passes behind somebody tall.
                    var everyone = heroes.getVisibleHeroes();
                    foreach (var hero in everyone)
                    {
                        idleFor[hero.id] =
                            hero.isWalking() || hero.isBusy() ? 0 : idleFor.GetValueOrDefault(hero.id) + 1;
                        Assert.True(idleFor[hero.id] < 45, $"{hero.id} has stood idle since {second - 45} s.");
                    }
                    if (
                        everyone
                            .Index()
                            .Any(each =>
                                !WorldHerosController.isClearOf(
                                    everyone
                                        .Skip(each.Index + 1)
                                        .Select(other => (other.walkContorller.isoTr.Position, other.stature)),
                                    (each.Item.walkContorller.isoTr.Position, each.Item.stature)
                                )
                            )
                    )
                        crowdedSeconds++;
                    if (openTask == 31 && second % 30 == 29)
                    {
                        game.OpenBoard();
                        game.OpenMap();
                        columns = FilledColumns();
                    }
                    game.Wait(1);
                }
                Assert.True(crowdedSeconds < 12, $"Figures overlapped in {crowdedSeconds} s of 150.");
                Assert.True(
                    overlappingSeconds < 8,
                    $"Standing people were seen in one another in {overlappingSeconds} s of 150, last {lastOverlap}."
                );
                Assert.Empty(game.Errors);
            }
        );

    [Fact]
    public void SentToTheFountainOrABenchTheHeroineStopsClearOfIt() =>
        Isolated.Run(static () =>
        {
            using var game = FinishedHouse();
            WorldHerosController.isTurnedOff = true;
            var (alice, graph) = (CharacterCommands.Hero("Hero"), MapDriver.Map.heroesController.getGraph());
            var track = alice.walkContorller.heroTrack;
            var vertices = graph.getAllVertex().Values.Where(vertex => vertex.heroId == (int)track).ToList();
            List<string> inTheFurniture = [];
            var sent = 0;
            // Where she stands after her talk at the fountain, or once she has got up from a bench.
            foreach (var obj in MapDriver.Map.drawnClickActionObjects.Values.ToList())
            {
                var kind = Hero3D.getClickActionType(obj);
                if (
                    kind
                    is not (
                        ClickActionCategory.Fountain
                        or ClickActionCategory.Bench_Left
                        or ClickActionCategory.Bench_Right
                    )
                )
                    continue;
                MapDriver.Map.input.setCameraPosition(obj.screenPosition, animate: false);
                game.Wait(0.1);
                alice.onWorldObjectClick(obj, kind);
                sent++;
                game.Until(() => !alice.isBusy(), $"the heroine done at the {kind} at {obj.position}", 60);
                var at = alice.walkContorller.isoTr.Position;
                if (vertices.MinBy(vertex => Vector3.Distance(vertex.position, at)) is { isCramped: true })
                    inTheFurniture.Add($"{kind} at {obj.position}: {at}");
                Assert.InRange(Vector3.Distance(at, obj.position), 0, 2);
            }
            Assert.True(sent > 2);
            Assert.True(inTheFurniture.Count == 0, string.Join("; ", inTheFurniture));
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Each of the family sent to a seat of theirs sits within the seat's own box, as drawn, and not on the floor before
    /// it: the seat's point and the sitter's offset from it must land the hips on the cushion. Every such seat the map
    /// shows once the garden's last bench is in is tried, one after another.
    /// </summary>
    [Theory]
    [InlineData("Granny", ClickActionCategory.ChairForGrannyTeaing, 2)]
    [InlineData("Grandpa", ClickActionCategory.ChairForGrandpaTeaing, 2)]
    [InlineData("Hero", ClickActionCategory.Bench_Right, 1)]
    [InlineData("Hero", ClickActionCategory.Bench_Left, 1)]
    public void EachOfTheFamilySitsWithinTheBoxOfEverySeatOfTheirs(string who, ClickActionCategory kind, int seats) =>
        Isolated.Run(
            (who, kind, seats),
            static args =>
            {
                var (who, kind, seats) = args;
                using var game = GameDriver.OnTheMap();
                StoryDriver.FinishStoryUntil(707);
                game.OpenMap();
                game.Wait(2);
                var hero = CharacterCommands.Hero(who);
                var chairs = MapDriver
                    .Map.drawnClickActionObjects.Values.Where(each =>
                        Hero3D.getClickActionType(each) == kind && WorldHerosController.canUseObjectForActions(each)
                    )
                    .ToList();
                Assert.Equal(seats, chairs.Count);
                List<string> offTheSeat = [];
                foreach (var chair in chairs)
                {
                    MapDriver.Map.input.setCameraPosition(chair.screenPosition, animate: false);
                    game.Wait(0.1);
                    hero.onWorldObjectClick(chair, kind);
                    game.Until(
                        () => hero.animator.currentState.StartsWith("sitting", StringComparison.Ordinal),
                        $"{who} seated at {chair.position}",
                        40
                    );
                    var at = hero.walkContorller.isoTr.Position;
                    var (half, middle) = (chair.size / 2, chair.position);
                    if (MathF.Abs(at.X - middle.X) > half.X || MathF.Abs(at.Z - middle.Z) > half.Z)
                        offTheSeat.Add($"{who} at {at}, the seat at {middle} sized {chair.size}");
                    game.Until(
                        () => !hero.animator.currentState.StartsWith("sitting", StringComparison.Ordinal),
                        $"{who} up again",
                        20
                    );
                    game.Until(() => !hero.isWalking(), $"{who} off the seat", 6);
                }
                Assert.True(offTheSeat.Count == 0, string.Join("; ", offTheSeat));
                Assert.Empty(game.Errors);
            }
        );

    [Theory]
    [InlineData("Grandpa", ClickActionCategory.ChairForGrandpaTeaing, 11)]
    [InlineData("Granny", ClickActionCategory.ChairForGrannyTeaing, 200)]
    public void OneWhoGetsUpFromTheirChairStepsOffItAtOnce(string who, ClickActionCategory chair, int finishedTasks) =>
        Isolated.Run(
            (who, chair, finishedTasks),
            static args =>
            {
                var (who, chair, finishedTasks) = args;
                using var game = GameDriver.OnTheMap();
                StoryDriver.FinishStory(finishedTasks);
                game.OpenMap();
                game.Wait(2);
                var hero = CharacterCommands.Hero(who);
                var walker = hero.walkContorller;
                var vertices = MapDriver
                    .Map.heroesController.getGraph()
                    .getAllVertex()
                    .Values.Where(vertex => vertex.heroId == (int)walker.heroTrack)
                    .ToList();
                var seat = CharacterCommands.TapObject(game, chair);
                game.Until(
                    () => hero.animator.currentState.StartsWith("sitting", StringComparison.Ordinal),
                    $"{who} seated at {seat.position}",
                    40
                );
                game.Until(
                    () => !hero.animator.currentState.StartsWith("sitting", StringComparison.Ordinal),
                    $"{who} up again",
                    20
                );
                // Standing up is the first step off the seat, which ends within a few seconds where one may stop.
                game.Until(() => !hero.isWalking(), $"{who} off the seat", 4);
                var at = walker.isoTr.Position;
                Assert.False(
                    walker.isWhereNoneMayStop(at)
                        || vertices.MinBy(vertex => Vector3.Distance(vertex.position, at)) is { isCramped: true },
                    $"{who} stands in the {chair} at {at}, the seat at {seat.position}"
                );
                Assert.InRange(Vector3.Distance(at, seat.position), 0.3f, 2.5f);
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// Grandpa sits in each of his seats in turn, on four seeds, the kitchen's last, by which time the pets idle about
    /// its table: while he sits, nobody comes to stand on the spot beside his seat, and he steps off to it when he gets
    /// up. A cat or a dog stopping there, as on three of these seeds, sent him the long way round the table.
    /// </summary>
    [Fact]
    public void NobodyTakesTheSpotBesideASeatWhileSomebodySitsThere()
    {
        var faults = Isolated.SideBySide([1, 2, 3, 4], SitInEachSeat).SelectMany(faults => faults).ToList();
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    private static List<string> SitInEachSeat(int seed)
    {
        using var game = new GameDriver(new(Seed: seed));
        game.LaunchPastIntro();
        StoryDriver.FinishStoryUntil(707);
        game.OpenMap();
        game.Wait(2);
        var grandpa = CharacterCommands.Hero("Grandpa");
        var walker = grandpa.walkContorller;
        bool isSitting() => grandpa.animator.currentState.StartsWith("sitting", StringComparison.Ordinal);
        var chairs = MapDriver
            .Map.drawnClickActionObjects.Values.Where(each =>
                Hero3D.getClickActionType(each) == ClickActionCategory.ChairForGrandpaTeaing
                && WorldHerosController.canUseObjectForActions(each)
            )
            .ToList();
        List<string> faults = [];
        foreach (var chair in chairs)
        {
            MapDriver.Map.input.setCameraPosition(chair.screenPosition, animate: false);
            game.Wait(0.1);
            grandpa.onWorldObjectClick(chair, ClickActionCategory.ChairForGrandpaTeaing);
            game.Until(isSitting, $"Grandpa seated at {chair.position}", 40);
            var (seat, nearest) = (walker.isoTr.Position, walker.getMyGraphPoint());
            Assert.NotNull(nearest);
            var beside = (
                HeroAction_MoveTo.clearSpotNear(grandpa, nearest, seat, HeroAction_MoveTo.ROOM_TO_STAND_UP) ?? nearest
            ).point;
            HashSet<string> onIt = [];
            while (isSitting())
            {
                game.Wait(0.25);
                onIt.UnionWith(
                    MapDriver
                        .Map.heroesController.getVisibleHeroes()
                        .Where(hero =>
                            hero != grandpa
                            && !hero.isWalking()
                            && !WorldHerosController.isClearOf(
                                (beside, grandpa.stature),
                                (hero.walkContorller.isoTr.Position, hero.stature)
                            )
                        )
                        .Select(hero => hero.id)
                );
            }
            game.Until(() => !grandpa.isWalking(), "Grandpa off the seat", 6);
            var at = walker.isoTr.Position;
            if (onIt.Count > 0 || Vector3.Distance(at, beside) >= WalkRoute.REACHED_DISTANCE)
                faults.Add(
                    $"seed {seed}: {string.Join(", ", onIt)} stood by {beside}; Grandpa stepped off {seat} to {at}"
                );
        }
        if (game.Errors.Count > 0)
            faults.Add($"seed {seed}: {string.Join(", ", game.Errors)}");
        return faults;
    }

    /// <summary>
    /// After task 10 the map opens with Grandpa's armchair at the living room's left edge, where he would sit cut by
    /// it: the view turns to show him seated, and he steps off to a spot where he is seen whole in it.
    /// </summary>
    [Fact]
    public void OneWhoGetsUpFromASeatByTheViewsEdgeStepsOffWithinTheView() =>
        Isolated.Run(static () =>
        {
            using var game = IdleStory.OnTheMapAt(11);
            var map = MapDriver.Map;
            var grandpa = CharacterCommands.Hero("Grandpa");
            var view = map.input.getCameraSize();
            var chair = map.drawnClickActionObjects.Values.Single(each =>
                Hero3D.getClickActionType(each) == ClickActionCategory.ChairForGrandpaTeaing
                && view.Contains(each.screenPosition.AsVector2())
            );
            Assert.NotNull(chair.objectTransform);
            chair.objectTransform.handleClick();
            game.Until(
                () => grandpa.animator.currentState.StartsWith("sitting", StringComparison.Ordinal),
                "Grandpa seated",
                40
            );
            var seat = grandpa.walkContorller.isoTr.Position;
            Assert.NotEqual(view, map.input.getCameraSizeAhead());
            game.Wait(2);
            view = map.input.getCameraSize();
            Assert.True(
                WorldHerosController.isWhollyInView(view, seat, grandpa.stature),
                "Grandpa sat cut by the edge."
            );
            game.Until(() => !grandpa.isBusy() && !grandpa.isWalking(), "Grandpa up and off the seat", 20);
            var at = grandpa.walkContorller.isoTr.Position;
            Assert.Equal(view, map.input.getCameraSize());
            Assert.True(
                WorldHerosController.isWhollyInView(view, at, grandpa.stature),
                $"Grandpa stepped off to {Isometric.IsoToScreen(at)}, beyond the view's edge at {view.Left}"
            );
            Assert.False(grandpa.walkContorller.isWhereNoneMayStop(at), $"Grandpa stands in the chair at {at}");
            Assert.InRange(Vector3.Distance(at, seat), 0.3f, HeroAction_MoveTo.ROOM_TO_STAND_UP_IN_VIEW);
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Grandpa gets up from the armchair after task 10 while the heroine stands on the spot in view nearest to it, or
    /// is on her way there: he steps off where he is drawn in neither her nor Granny, nor in the furniture, and is still
    /// seen whole near the seat.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneWhoGetsUpFromASeatStepsOffClearOfThoseStandingOrWalkingBesideIt(bool isHeroineWalking) =>
        Isolated.Run(
            isHeroineWalking,
            static isHeroineWalking =>
            {
                using var game = IdleStory.OnTheMapAt(11);
                var map = MapDriver.Map;
                var (grandpa, granny, heroine) = (
                    CharacterCommands.Hero("Grandpa"),
                    CharacterCommands.Hero("Granny"),
                    CharacterCommands.Hero(WorldHerosController.mainHeroId)
                );
                var view = map.input.getCameraSize();
                var chair = map.drawnClickActionObjects.Values.Single(each =>
                    Hero3D.getClickActionType(each) == ClickActionCategory.ChairForGrandpaTeaing
                    && view.Contains(each.screenPosition.AsVector2())
                );
                Assert.NotNull(chair.objectTransform);
                chair.objectTransform.handleClick();
                game.Until(
                    () => grandpa.animator.currentState.StartsWith("sitting", StringComparison.Ordinal),
                    "Grandpa seated",
                    40
                );
                // Nobody else idles from now on: only where the others are put, or sent, counts. The view has turned
                // to show him seated.
                WorldHerosController.isTurnedOff = true;
                var seat = grandpa.walkContorller.isoTr.Position;
                view = map.input.getCameraSizeAhead();
                var graph = map.heroesController.getGraph();
                List<GraphVertex> OnTrack(Hero3D hero) =>
                    [
                        .. graph
                            .getAllVertex()
                            .Values.Where(vertex =>
                                vertex.heroId == (int)hero.walkContorller.heroTrack
                                && !WalkController.isPassedOnly(vertex)
                            ),
                    ];
                // The spot nearest to the seat where he is seen whole, to which he would step off with nobody there.
                var spot = OnTrack(grandpa)
                    .Where(vertex => WorldHerosController.isWhollyInView(view, vertex.position, grandpa.stature))
                    .MinBy(vertex => Vector3.Distance(vertex.position, seat))!;
                GraphVertex Nearest(Hero3D hero, Vector3 place) =>
                    OnTrack(hero).MinBy(vertex => Vector3.Distance(vertex.position, place))!;
                GraphVertex InViewAway(Hero3D hero, Vector3 place, float from, float to) =>
                    OnTrack(hero)
                        .Where(vertex =>
                            Vector3.Distance(vertex.position, place) is var away
                            && away >= from
                            && away <= to
                            && WorldHerosController.isWhollyInView(view, vertex.position, hero.stature)
                        )
                        .MinBy(vertex => Vector3.Distance(vertex.position, place))!;
                foreach (var hero in new[] { heroine, granny })
                    hero.cancelActiveAction();
                // Granny stands well away, leaving room in view beside the seat.
                granny.walkContorller.walkToGraphVertexImmediate(
                    InViewAway(granny, seat, 4.5f, 8),
                    WalkTargetAction.Auto
                );
                var there = Nearest(heroine, spot.position);
                if (isHeroineWalking)
                {
                    // Slowly, from across the room, so that she is still on her way when he gets up.
                    heroine.walkContorller.walkToGraphVertexImmediate(
                        InViewAway(heroine, there.position, 3, 4.5f),
                        WalkTargetAction.Auto
                    );
                    heroine.walkContorller.walkToGraphVertex(there, WalkTargetAction.Auto);
                    game.Wait(0.1);
                    heroine.walkContorller.setTemporarySpeed(0.2f);
                }
                else
                    heroine.walkContorller.walkToGraphVertexImmediate(there, WalkTargetAction.Auto);
                game.Until(
                    () => !grandpa.animator.currentState.StartsWith("sitting", StringComparison.Ordinal),
                    "Grandpa up again",
                    20
                );
                game.Until(() => !grandpa.isBusy() && !grandpa.isWalking(), "Grandpa off the seat", 8);
                Assert.Equal(there.position, heroine.walkContorller.destination);
                Assert.True(
                    isHeroineWalking == heroine.isWalking(),
                    $"The heroine at {heroine.walkContorller.isoTr.Position}, sent to {there.position}"
                );
                var at = grandpa.walkContorller.isoTr.Position;
                foreach (var other in new[] { heroine, granny })
                {
                    var end = other.walkContorller.destination;
                    Assert.True(
                        WorldHerosController.isClearOf((end, other.stature), (at, grandpa.stature)),
                        $"Grandpa stepped off to {at}, in {other.id} at {end}; the seat at {seat}"
                    );
                }
                Assert.False(grandpa.walkContorller.isWhereNoneMayStop(at), $"Grandpa stands in the furniture at {at}");
                Assert.True(WorldHerosController.isWhollyInView(view, at, grandpa.stature), $"Grandpa unseen at {at}");
                Assert.InRange(Vector3.Distance(at, seat), 0.3f, HeroAction_MoveTo.ROOM_TO_STAND_UP_IN_VIEW);
                Assert.Empty(game.Errors);
            }
        );

    [Fact]
    public void OfTwoFiguresTheNearerIsDrawnOverTheOtherWhileOneWalksPast() =>
        Isolated.Run(static () =>
        {
            using var game = FinishedHouse();
            WorldHerosController.isTurnedOff = true;
            var graph = MapDriver.Map.heroesController.getGraph();
            var (granny, grandpa) = (CharacterCommands.Hero("Granny"), CharacterCommands.Hero("Grandpa"));
            GraphVertex At(TrackHeroType track, int a, int b) =>
                graph
                    .getAllVertex()
                    .Values.Where(vertex => vertex.heroId == (int)track)
                    .MinBy(vertex => Vector3.Distance(vertex.position with { Y = 0 }, new(-b / 100f, 0, -a / 100f)))
                ?? throw new InvalidOperationException("The garden has no walks.");
            var crossings = 0;
            bool DrawnInOrder()
            {
                var drawn = new DrawList();
                drawn.Collect(Stage.Root, Matrix3x2.Identity);
                var order = Enumerable.Range(0, drawn.Count).Select(index => drawn[index].Widget).ToList();
                var (back, front) = grandpa.Position.Y < granny.Position.Y ? (granny, grandpa) : (grandpa, granny);
                if (MathF.Abs(grandpa.Position.X - granny.Position.X) < 0.5f)
                    crossings++;
                return order.IndexOf(back.animator.clip) < order.IndexOf(front.animator.clip);
            }

            // Grandpa crosses the lawn behind Granny, and then before her.
            foreach (var (from, to) in new[] { ((550, 1045), (770, 825)), ((660, 1210), (880, 990)) })
            {
                granny.walkContorller.walkToGraphVertexImmediate(
                    At(TrackHeroType.Granny, 715, 990),
                    WalkTargetAction.RotateToCamera
                );
                grandpa.walkContorller.walkToGraphVertexImmediate(
                    At(TrackHeroType.Grandpa, from.Item1, from.Item2),
                    WalkTargetAction.RotateToCamera
                );
                MapDriver.Map.input.setCameraPosition(granny.Position.AsVector3(), animate: false);
                game.Wait(0.5);
                grandpa.walkContorller.walkToGraphVertex(
                    At(TrackHeroType.Grandpa, to.Item1, to.Item2),
                    WalkTargetAction.Auto
                );
                game.Until(() => !DrawnInOrder() || !grandpa.isWalking(), "the end of Grandpa's walk", 30);
                Assert.True(
                    DrawnInOrder(),
                    $"Grandpa at {grandpa.Position} is drawn over Granny at {granny.Position}."
                );
            }
            Assert.True(crossings > 10);
        });

    [Fact]
    public void WhoeverAScriptLeftOutComesBackClearOfItsCast() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            StoryDriver.FinishStoryUntil(3);
            StoryDriver.SupplyTasks();
            game.OpenMap();
            game.Wait(1);
            // Task 3 brings on the heroine and Grandpa. Granny, hidden meanwhile, waits where he is going to work.
            var heroes = MapDriver.Map.heroesController;
            var granny = CharacterCommands.Hero("Granny");
            var grandpasWork = StoryDriver
                .MainTasks.getTaskById(3)
                ?.actions.Last(step => step.type == TaskActionType.MoveTo && step.heroId == "Grandpa")
                .trackId;
            var spot = heroes.getGraph().getVertexByTrackId(grandpasWork ?? "");
            Assert.NotNull(spot);
            // Nobody walks off afterwards, so that each is seen where the end of the script left them.
            WorldHerosController.isTurnedOff = true;
            granny.walkContorller.walkToGraphVertexImmediate(spot, WalkTargetAction.RotateToCamera);

            game.Tap("tasks");
            game.Wait(1);
            game.Tap("do-it");
            game.Until(() => StoryDriver.IsScriptPlaying, "the task's script");
            game.WatchScript();

            var cast = heroes.getVisibleHeroes();
            Assert.Contains(granny, cast);
            foreach (var (hero, index) in cast.Select((hero, index) => (hero, index)))
            {
                var others = cast.Skip(index + 1).Select(other => (other.walkContorller.isoTr.Position, other.stature));
                Assert.True(
                    WorldHerosController.isClearOf(others, (hero.walkContorller.isoTr.Position, hero.stature)),
                    $"{hero.id} stands in someone else: "
                        + string.Join(", ", cast.Select(each => $"{each.id} {each.walkContorller.isoTr.Position}"))
                );
            }
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void TheHeroineWalksUpToTheFountainAndTalksAboutIt() =>
        Isolated.Run(static () =>
        {
            using var game = FinishedHouse();
            var alice = CharacterCommands.Hero("Hero");
            MapDriver.Map.heroesController.pauseHeroesAnimations();
            var fountain = CharacterCommands.TapObject(game, ClickActionCategory.Fountain);
            game.Until(
                () => TasksActionViewer.Instance?.floatingDialogViewer?.isShown == true,
                "a word on the fountain"
            );
            Assert.False(alice.isWalking());
            Assert.InRange(Vector3.Distance(alice.walkContorller.isoTr.Position, fountain.position), 0, 2);
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void ARemovedWalkerFreesItsPathAndReportsFailure() =>
        Isolated.Run(static () =>
        {
            using var game = FinishedHouse();
            var heroes = MapDriver.Map.heroesController;
            var vertices = heroes.getGraph().getAllVertex().Values;
            bool? arrived = null;
            var goal = vertices.First(vertex => vertex.heroId == (int)TrackHeroType.Granny);
            CharacterCommands
                .Hero("Granny")
                .walkContorller.walkToGraphVertex(goal, WalkTargetAction.Auto, success => arrived = success);
            Assert.True(goal.isOnActiveWalkingPath);

            heroes.hideHero("Granny");
            Assert.Equal((false, false), (arrived, goal.isOnActiveWalkingPath));
        });

    [Fact]
    public void TheFirstWalkOfADayMayStartAmongVerticesThatOpenOnIt() =>
        Isolated.Run(static () =>
        {
            using var game = FinishedHouse();
            var (walker, graph) = (CharacterCommands.Hero("Hero").walkContorller, GraphTests.Ladder());
            var vertices = graph.getAllVertex();
            foreach (var vertex in vertices.Values)
                (vertex.minDay, vertex.heroId) = (36, (int)TrackHeroType.MainHero);
            MapDriver.Map.heroesController.pauseHeroesAnimations();
            walker.setGraph(graph);
            walker.walkToGraphVertexImmediate(vertices[1], WalkTargetAction.Auto);

            walker.walkToGraphVertex(vertices[4], WalkTargetAction.Auto);
            Assert.True(walker.isWalking());
        });

    [Fact]
    public void ARemovedHeroineNeitherGreetsNorHearsTheChat() =>
        Isolated.Run(static () =>
        {
            using var game = FinishedHouse();
            var heroes = MapDriver.Map.heroesController;
            var settled = CharacterCommands.Hero("Hero");
            heroes.hideHero("Hero");
            AliceHero3D.isWelcomeMade = false;
            var fleeting = CharacterCommands.Hero("Hero");
            heroes.hideHero("Hero");
            game.Wait(1);
            var present = CharacterCommands.Hero("Hero");
            Assert.False(AliceHero3D.isWelcomeMade);
            game.Wait(1);

            TasksActionViewer.Instance?.SMSLikeDialogViewer?.SignalOnDialogStarted.Invoke();
            Assert.Equal(
                [false, false, true],
                new[] { settled, fleeting, present }.Select(hero => hero.isShouldBeIdle())
            );
        });

    [Fact]
    public void ButterfliesComeToTheGardenAndLand() =>
        Isolated.Run(static () =>
        {
            using var game = FinishedHouse();
            var map = MapDriver.Map;
            CharacterCommands.TapObject(game, ClickActionCategory.Flowers);
            game.Until(() => map.GetInChildren<ButterflyController>().Any(), "a butterfly");
            var butterfly = map.GetInChildren<ButterflyController>().First();
            game.Until(() => butterfly.currentState == ButterflyController.State.Resting, "its landing", 60);
        });

    [Fact]
    public void AStateSoundRepeatsAsOftenAsItIsToldAndStepsNeedMovement() =>
        Isolated.Run(static () =>
        {
            using var game = FinishedHouse();
            var (clip, animator) = (Sounds.Get("characters/bark"), Create("Mom").animator);
            animator.isOnTurntable = true;
            int Plays(AnimationStartSound sound)
            {
                sound.onStateEnter(animator);
                for (var frame = 0; frame < 240; frame++)
                {
                    game.Frames.Step();
                    sound.onStateUpdate();
                }
                sound.onStateExit();
                return sound.playedTimes;
            }
            Assert.Equal(1, Plays(new(clip, AnimationStartSound.Repeat.Once)));
            Assert.Equal(3, Plays(new(clip, AnimationStartSound.Repeat.MultipleTimes, 0.3f, repeatTimes: 3)));
            Assert.Equal(0, Plays(new AnimationStartSoundParameter(clip, AnimationStartSound.Repeat.Infinite)));
        });

    [Fact]
    public void TheHeroineGreetsThePlayerOnlyOnTheFirstMapOfALaunch() =>
        Isolated.Run(static () =>
        {
            using var game = FinishedHouse();
            bool WavesOnANewMap()
            {
                game.OpenMap();
                return game.Frames.RunUntil(() => CharacterCommands.Hero("Hero").isStateActive("wave_two_hands"), 2);
            }
            AliceHero3D.isWelcomeMade = false;
            Assert.True(WavesOnANewMap());
            Assert.False(WavesOnANewMap());
        });

    /// <summary>A lawn as the map's is laid out: a square grid of vertices with the diagonals, 0.55 apart.</summary>
    private static Graph Lawn()
    {
        var graph = new Graph();
        const int Side = 13;
        var vertices = new GraphVertex[Side, Side];
        for (var i = 0; i < Side; i++)
        for (var j = 0; j < Side; j++)
            vertices[i, j] = graph.createVertex(new((i - Side / 2) * 0.55f, 0, (j - Side / 2) * 0.55f));
        for (var i = 0; i < Side; i++)
        for (var j = 0; j < Side; j++)
        {
            foreach (var (di, dj) in new[] { (1, 0), (0, 1), (1, 1), (1, -1) })
            {
                if (i + di is >= 0 and < Side && j + dj is >= 0 and < Side)
                    graph.connectVertex(vertices[i, j], vertices[i + di, j + dj]);
            }
        }
        return graph;
    }

    /// <summary>Whether one standing there would be drawn in the furniture or right behind it.</summary>
    private static bool IsMarked(Hero3D hero, Vector3 at) =>
        MapDriver
            .Map.heroesController.getGraph()
            .getAllVertex()
            .Values.Any(vertex =>
                vertex.isCramped
                && vertex.heroId == (int)hero.walkContorller.heroTrack
                && Vector3.Distance(vertex.position, at) < 0.3f
            );

    /// <summary>
    /// How far from a plant's foot one waters it: a metre, where one can stand that near before it, unmarked; a metre
    /// and a half where the furniture or the floor's edge crowds it.
    /// </summary>
    private static float Reach(Hero3D hero, SerObject plant) =>
        MapDriver
            .Map.heroesController.getGraph()
            .getAllVertex()
            .Values.Any(vertex =>
                !WalkController.isPassedOnly(vertex, toWater: true)
                && vertex.heroId == (int)hero.walkContorller.heroTrack
                && MathF.Abs(vertex.position.Y - hero.walkContorller.isoTr.Position.Y) < 0.1f
                && HeroAction_MoveTo.overTheFloor(vertex.position, plant) <= 1
                && Isometric.IsoToScreen(vertex.position).Y
                    < Isometric.IsoToScreen(plant.position with { Y = vertex.position.Y }).Y
            )
            ? 1
            : 1.5f;

    private static bool IsDrawnOver(Node thing, Hero3D hero)
    {
        var drawn = new DrawList();
        drawn.Collect(Stage.Root, Matrix3x2.Identity);
        var order = Enumerable.Range(0, drawn.Count).Select(index => drawn[index].Widget).ToList();
        return thing is Widget widget && order.IndexOf(widget) > order.IndexOf(hero.animator.clip);
    }

    private static Hero3D Create(string id) =>
        Stage.Root.Add(Assert.IsType<Hero3D>(HeroTemplates.create(id), exactMatch: false));

    private static GameDriver FinishedHouse()
    {
        var game = GameDriver.OnTheMap();
        StoryDriver.FinishStory(200);
        game.OpenMap();
        return game;
    }

    /// <summary>The lines the characters write of a reaction that failed, heard while this is in use.</summary>
    private sealed class FailedClicks : IDisposable
    {
        private readonly List<string> heard = [];

        public FailedClicks() => Log.Written += Heard;

        public IReadOnlyList<string> Lines
        {
            get
            {
                lock (heard)
                    return [.. heard];
            }
        }

        public void Dispose() => Log.Written -= Heard;

        private void Heard(LogLevel level, string message)
        {
            if (message.StartsWith("Click Action", StringComparison.Ordinal))
                lock (heard)
                    heard.Add(message);
        }
    }
}

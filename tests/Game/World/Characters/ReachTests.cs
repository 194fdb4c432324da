using Brindlewick.Engine.Core;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Characters.Actions;
using Brindlewick.Game.World.Characters.People;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.World.Characters;

/// <summary>What a figure holds out or spreads aside, a broom or waving arms, keeps off the figures beside it.</summary>
public sealed class ReachTests
{
    /// <summary>
    /// At a launch the heroine waves to the player with both arms spread: those who come on beside her on the rug,
    /// early in the story and at level 18, stand where her hands reach neither a shoulder nor a head of hair.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(31)]
    public void ThoseWhoComeOnAtALaunchStandOutOfTheHeroinesWave(int openTask) =>
        Isolated.Run(
            openTask,
            static openTask =>
            {
                using var game = GameDriver.OnTheMap();
                StoryDriver.FinishStoryUntil(openTask);
                if (openTask == 31)
                    EconomyDriver.Set("level", 18);
                // As the game's first map after a relaunch, before her welcome.
                (WorldHerosController.isFirstView, AliceHero3D.isWelcomeMade) = (true, false);
                game.OpenMap();
                var alice = CharacterCommands.Hero("Hero");
                var arms = Figure(alice, AliceHero3D.WELCOME_REACH);
                var people = MapDriver
                    .Map.heroesController.getVisibleHeroes()
                    .Where(hero => hero != alice && !hero.isTemporaryHidden && hero.stature >= 0.6f)
                    .ToList();
                Assert.NotEmpty(people);
                var touched = people.Where(hero => arms.Overlaps(Figure(hero))).Select(hero => hero.id);
                Assert.Empty(touched);
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// Granny stands beside the heroine, seen apart from her but where the broom swept out at her side would pass
    /// behind Granny's skirt onto her shoes: the heroine takes up nothing held out so far there, and does once Granny
    /// has gone from her side. Her reading, held close, she may take up either way.
    /// </summary>
    [Fact]
    public void TheHeroineSweepsOnlyWhereTheBroomReachesNobody() =>
        Isolated.Run(static () =>
        {
            using var game = IdleStory.OnTheMapAt(5);
            WorldHerosController.isTurnedOff = true;
            var controller = MapDriver.Map.heroesController;
            var (alice, granny) = (CharacterCommands.Hero("Hero"), CharacterCommands.Hero("Granny"));
            var broom = alice.reachOf("Sweeping") ?? throw new InvalidOperationException("The heroine has no broom.");
            var (here, beside) = PlacesBeside(alice, granny, broom);
            alice.walkContorller.appearAtThePosition(here, WalkTargetAction.RotateToCamera);
            granny.walkContorller.appearAtThePosition(beside, WalkTargetAction.RotateToCamera);
            foreach (var other in controller.getVisibleHeroes().Where(hero => hero != alice && hero != granny))
                SendAway(other, here);
            MapDriver.Map.input.setCameraPosition(here.screenPosition, animate: false);
            game.Frames.Step(2, 0.05f);
            Assert.True(
                WorldHerosController.isSeenApart((here.position, alice.stature), (beside.position, granny.stature))
            );
            var withGranny = controller.activitiesWhereItStands(alice);
            Assert.DoesNotContain("Sweeping", withGranny);
            Assert.Contains("Reading", withGranny);

            SendAway(granny, here);
            game.Frames.Step(2, 0.05f);
            Assert.Contains("Sweeping", controller.activitiesWhereItStands(alice));
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Granny walks in to stop beside the heroine, as those who come on at a launch walk in to their places: while she
    /// is still on her way, the heroine takes up no broom that would sweep over her once she stands there.
    /// </summary>
    [Fact]
    public void TheHeroineSweepsNotWhereSomebodyIsWalkingInToStand() =>
        Isolated.Run(static () =>
        {
            using var game = IdleStory.OnTheMapAt(5);
            WorldHerosController.isTurnedOff = true;
            var controller = MapDriver.Map.heroesController;
            var (alice, granny) = (CharacterCommands.Hero("Hero"), CharacterCommands.Hero("Granny"));
            var broom = alice.reachOf("Sweeping") ?? throw new InvalidOperationException("The heroine has no broom.");
            var (here, beside) = PlacesBeside(alice, granny, broom);
            alice.walkContorller.appearAtThePosition(here, WalkTargetAction.RotateToCamera);
            foreach (var other in controller.getVisibleHeroes().Where(hero => hero != alice && hero != granny))
                SendAway(other, here);
            // A few steps off, out of the broom's reach.
            var graph = MapDriver.Map.world.graph;
            var start = graph
                .verticesWithinSteps(new GraphPoint(beside), 4, granny.walkContorller.heroTrack)
                .Where(vertex => graph.isVertexActive(vertex, granny.walkContorller.heroTrack))
                .MaxBy(vertex => Vector2.Distance(vertex.screenPosition.AsVector2(), here.screenPosition.AsVector2()));
            granny.walkContorller.appearAtThePosition(
                start ?? throw new InvalidOperationException("Granny has no way in."),
                WalkTargetAction.RotateToCamera
            );
            MapDriver.Map.input.setCameraPosition(here.screenPosition, animate: false);
            game.Frames.Step(2, 0.05f);
            Assert.Contains("Sweeping", controller.activitiesWhereItStands(alice));

            granny.walkContorller.walkToPoint(new(beside), WalkTargetAction.RotateToCamera);
            Assert.True(
                granny.isWalking(),
                $"Granny does not walk from {granny.walkContorller.isoTr.Position} to {beside.position}."
            );
            Assert.DoesNotContain("Sweeping", controller.activitiesWhereItStands(alice));
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// The heroine, sent to water a plant, holds the can out towards it: where the can and its water would be drawn over
    /// Grandpa, though he would stand clear of her, is no place for him to stand while she waters; far off is.
    /// </summary>
    [Fact]
    public void NobodyStandsUnderTheCanOfOneWatering() =>
        Isolated.Run(static () =>
        {
            using var game = IdleStory.OnTheMapAt(5);
            var map = MapDriver.Map;
            var controller = map.heroesController;
            var (alice, grandpa) = (CharacterCommands.Hero("Hero"), CharacterCommands.Hero("Grandpa"));
            var plants = map
                .drawnClickActionObjects.Values.Where(each =>
                    Hero3D.getClickActionType(each) is ClickActionCategory.Bush or ClickActionCategory.Flowers
                )
                .ToList();
            Assert.NotEmpty(plants);
            var graph = map.world.graph;
            var track = grandpa.walkContorller.heroTrack;
            foreach (var plant in plants)
            {
                controller.onObjectClick(plant, Hero3D.getClickActionType(plant));
                for (var frame = 0; frame < 300 && alice.plantBeingWatered == null; frame++)
                    game.Frames.Step(1, 0.05f);
                if (alice.plantBeingWatered == null)
                    continue;
                var can = HeroAction_MoveTo.canBox(alice.walkContorller.isoTr.Position, alice.stature, plant);
                List<(Vector3, float)> others =
                [
                    .. controller
                        .getVisibleHeroes()
                        .Where(hero => hero != grandpa)
                        .Select(hero => (hero.walkContorller.destination, hero.stature)),
                ];
                var under = graph
                    .getAllVertex()
                    .Values.FirstOrDefault(vertex =>
                        graph.isVertexActive(vertex, track)
                        && Figure(vertex.position, grandpa.stature).Overlaps(can)
                        && WorldHerosController.isClearOf(others, (vertex.position, grandpa.stature))
                    );
                if (under == null)
                    continue;
                var far = graph
                    .getAllVertex()
                    .Values.Where(vertex => graph.isVertexActive(vertex, track))
                    .MaxBy(vertex =>
                        Vector2.Distance(vertex.screenPosition.AsVector2(), under.screenPosition.AsVector2())
                    );
                Assert.NotNull(far);
                Assert.True(WorldHerosController.isClearOf(others, (far.position, grandpa.stature)));
                Assert.False(controller.standsClearAt(grandpa, under.position));
                Assert.True(controller.standsClearAt(grandpa, far.position));
                Assert.Empty(game.Errors);
                return;
            }
            throw new InvalidOperationException("No plant with a place under the can.");
        });

    /// <summary>
    /// Early in the story the heroine, tapped to the bench from the rug, walks down past the tasks' and friends'
    /// buttons: the view turns to show her so that at no moment of her walk, nor seated, is she hidden behind them.
    /// </summary>
    [Fact]
    public void TheHeroineSentToTheBenchIsNeverBehindTheButtons() =>
        Isolated.Run(static () =>
        {
            using var game = IdleStory.OnTheMapAt(5);
            game.Wait(3);
            var map = MapDriver.Map;
            var alice = CharacterCommands.Hero("Hero");
            var bench = map.drawnClickActionObjects.Values.First(each =>
                Hero3D.getClickActionType(each) is ClickActionCategory.Bench_Left or ClickActionCategory.Bench_Right
            );
            var buttons = map.layer.GetInParents<IScreenButtons>()?.screenButtons.ToList() ?? [];
            Assert.NotEmpty(buttons);
            map.heroesController.onObjectClick(bench, Hero3D.getClickActionType(bench));
            var (hidden, seated) = (0, 0);
            for (var frame = 0; frame < 400 && seated < 20; frame++)
            {
                game.Frames.Step(1, 0.05f);
                var figure = Figure(alice, now: true);
                if (buttons.Exists(button => button.ActiveInHierarchy && OnMap(button).Overlaps(figure)))
                    hidden++;
                if (alice.animator.currentState.StartsWith("sitting", StringComparison.Ordinal))
                    seated++;
            }
            Assert.True(seated > 0, "The heroine never sat on the bench.");
            Assert.True(hidden == 0, $"The heroine was behind the buttons for {hidden} frames.");
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// A vertex of the heroine's track in view and one of Granny's at about the same depth, far enough aside to be
    /// seen apart and near enough for the broom to reach her.
    /// </summary>
    private static (GraphVertex, GraphVertex) PlacesBeside(Hero3D alice, Hero3D granny, float broom)
    {
        var graph = MapDriver.Map.world.graph;
        var vertices = graph.getAllVertex().Values.ToList();
        var view = MapDriver.Map.input.getCameraSize();
        var (width, brush) = (Half(granny, null) + Half(alice, null), Half(alice, broom) + Half(granny, null));
        foreach (var here in vertices.Where(vertex => graph.isVertexActive(vertex, alice.walkContorller.heroTrack)))
        {
            if (!WorldHerosController.isWhollyInView(view, here.position, alice.stature, broom))
                continue;
            foreach (
                var beside in vertices.Where(vertex => graph.isVertexActive(vertex, granny.walkContorller.heroTrack))
            )
            {
                var gap = beside.screenPosition - here.screenPosition;
                if (MathF.Abs(gap.Y) < 0.1f && MathF.Abs(gap.X) > width + 0.05f && MathF.Abs(gap.X) < brush - 0.1f)
                    return (here, beside);
            }
        }
        throw new InvalidOperationException("No two places beside each other in view.");
    }

    /// <summary>Puts the character, with no walk, at a place of its track far from the other.</summary>
    private static void SendAway(Hero3D hero, GraphVertex from)
    {
        var graph = MapDriver.Map.world.graph;
        var far = graph
            .getAllVertex()
            .Values.Where(vertex => graph.isVertexActive(vertex, hero.walkContorller.heroTrack))
            .MaxBy(vertex => Vector2.Distance(vertex.screenPosition.AsVector2(), from.screenPosition.AsVector2()));
        if (far != null)
            hero.walkContorller.appearAtThePosition(far, WalkTargetAction.RotateToCamera);
    }

    private static float Half(Hero3D hero, float? reach) =>
        Math.Max(WorldHerosController.ELBOW_ROOM.X / 2, 1.5f * hero.stature * (reach ?? WorldHerosController.REACH));

    /// <summary>Where a widget of the map's interface lies over the map, in the units of the map's plane.</summary>
    private static Rect OnMap(Widget widget) =>
        Rect.Between(
            MapDriver.Map.layer.FromInterface(widget.WorldBox.Min),
            MapDriver.Map.layer.FromInterface(widget.WorldBox.Max)
        );

    /// <summary>The box of a figure standing at the place, as wide as its hands reach.</summary>
    private static Rect Figure(Vector3 place, float stature)
    {
        var (feet, half) = (
            Isometric.IsoToScreen(place),
            Math.Max(WorldHerosController.ELBOW_ROOM.X / 2, 1.5f * stature * WorldHerosController.REACH)
        );
        return new(feet.X - half, feet.Y, feet.X + half, feet.Y + 1.5f * stature);
    }

    /// <summary>The box of the figure where it is bound, or where it is now, as wide as it reaches aside.</summary>
    private static Rect Figure(Hero3D hero, float? reach = null, bool now = false)
    {
        var feet = Isometric.IsoToScreen(now ? hero.walkContorller.isoTr.Position : hero.walkContorller.destination);
        var half = Half(hero, reach);
        return new(feet.X - half, feet.Y, feet.X + half, feet.Y + 1.5f * hero.stature);
    }
}

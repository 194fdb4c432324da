using Brindlewick.ContentBuilder.Furniture;
using Brindlewick.ContentBuilder.House;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Characters.Actions;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.World.Characters;

/// <summary>Where a walker comes to stand: never on a spot that the map marks as walked past only.</summary>
[Collection(nameof(HeroTests))]
public class WalkStopTests
{
    private const float SPACING = 0.55f;

    [Theory]
    // Broken off in the chest at a bed's foot, it steps back out of it; a step farther on, in the plant pot, it goes
    // on past the pot, which is nearer than the way back. Broken off on open floor, it stays where it was stopped.
    [InlineData("cancelled", 4, 3)]
    [InlineData("cancelled", 5, 6)]
    [InlineData("cancelled", 2, -1)]
    // Halfway along the step between the chest and the pot it is farther than a short reach from either, and is still
    // seen in them: it walks on clear, as from either of them.
    [InlineData("cancelled", 4.5, 6)]
    [InlineData("waits", 4.5, 6)]
    // The walk of an action that is broken off, as when the one who walks makes way or a chat begins.
    [InlineData("action cancelled", 5, 6)]
    // Another action takes over on the spot, as a remark said in a pose or a wait that holds it where it is: it
    // first walks clear, then goes on with it.
    [InlineData("remark in a pose", 4, 3)]
    [InlineData("remark in a pose", 5, 6)]
    [InlineData("waits", 5, 6)]
    // A placing that follows at once is kept: a script puts the walker where the story wants it.
    [InlineData("placed in the pot", 4, 5)]
    public void AWalkBrokenOffOnTheWayEndsWhereOneMayStop(string how, double brokenAt, int endsAt) =>
        Isolated.Run(
            (how, brokenAt, endsAt),
            static test =>
            {
                var (how, brokenAt, endsAt) = test;
                var stage = new VirtualStage();
                var (graph, line) = Corridor();
                var hero = Stage.Root.Add(Assert.IsType<Hero3D>(HeroTemplates.create("Lin"), exactMatch: false));
                var walker = hero.walkContorller;
                walker.setGraph(graph);
                walker.walkToGraphVertexImmediate(line[0], WalkTargetAction.Auto);
                List<bool> ends = [];
                IHeroAction.Result? result = null;
                IHeroAction.Result? walked = null;
                if (how is "action cancelled" or "remark in a pose" or "waits")
                    hero.runHeroAction(
                        new HeroAction_MoveTo(line[^1].position, WalkTargetAction.Auto),
                        done => walked = result = done
                    );
                else
                    walker.walkToGraphVertex(line[^1], WalkTargetAction.Auto, ends.Add);
                var seconds = 0f;
                var breakAt = new Vector3((float)brokenAt * SPACING, 0, 0);
                while (walker.isoTr.Position.X < breakAt.X && seconds < 20)
                {
                    stage.Run(0.02);
                    seconds += 0.02f;
                }
                Assert.True(walker.isWalking(), $"The walk ended before it came to {brokenAt} steps along.");
                var brokenOff = walker.isoTr.Position;
                switch (how)
                {
                    case "action cancelled":
                        hero.cancelActiveAction();
                        break;
                    case "remark in a pose":
                        hero.runHeroAction(
                            new HeroAction_List(new HeroAction_PlayAnimation("phone", 0.2f), new HeroAction_Wait(4)),
                            done => result = done
                        );
                        break;
                    case "waits":
                        hero.runHeroAction(new HeroAction_Wait(4), done => result = done);
                        break;
                    case "placed in the pot":
                        walker.cancelCurrentWalking();
                        walker.walkToGraphVertexImmediate(line[5], WalkTargetAction.Auto);
                        break;
                    default:
                        walker.cancelCurrentWalking();
                        break;
                }
                // Clear of the spot within a second, and never held standing on it.
                stage.Run(1);
                Assert.Equal(how == "placed in the pot", walker.standsWhereNoneMayStop());
                stage.Run(10);

                Assert.False(walker.isWalking());
                var at = walker.isoTr.Position;
                if (endsAt < 0)
                    Assert.Equal(brokenOff, at);
                else
                    Assert.Equal(line[endsAt].position, at);
                // An action broken off while it walks ends as failed.
                if (how == "action cancelled")
                    Assert.Equal(IHeroAction.Result.Failed, result);
                else if (how is "remark in a pose" or "waits")
                    Assert.Equal((IHeroAction.Result.Failed, IHeroAction.Result.Success), (walked, result));
                else
                    Assert.Equal([false], ends);
                Assert.Equal(how == "placed in the pot", walker.standsWhereNoneMayStop());
                Assert.DoesNotContain(line, vertex => vertex.isOnActiveWalkingPath);
            }
        );

    /// <summary>
    /// Granny sent to her chair is given one of her own activities, a pose held where she is, as she passes between
    /// the chair's arms: she steps out of the chair before she takes it up.
    /// </summary>
    [Fact]
    public void AnActivityThatBreaksOffAWalkInAChairBeginsOutOfIt() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            StoryDriver.FinishStory(200);
            game.OpenMap();
            game.Wait(2);
            var granny = CharacterCommands.Hero("Granny");
            var walker = granny.walkContorller;
            CharacterCommands.TapObject(game, ClickActionCategory.ChairForGrannyTeaing);
            game.Until(() => walker.isWalking() && walker.standsWhereNoneMayStop(), "Granny between the arms", 40);
            granny.onSelfAction("SmallThink");
            game.Wait(1);
            Assert.False(
                !walker.isWalking() && walker.standsWhereNoneMayStop(),
                $"Granny stands in the chair at {walker.isoTr.Position} in {granny.animator.currentState}"
            );
            // The activity is taken up once she is clear.
            game.Until(() => granny.isStateActive("small_think"), "Granny thinking", 5);
            Assert.False(walker.standsWhereNoneMayStop());
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Pets and guests share a track. Where a piece would be drawn across a pet, as a dress form's bust three steps
    /// before it, a pet broken off there walks on, and a guest, standing clear above it, stays.
    /// </summary>
    [Theory]
    [InlineData("DogMartha", true)]
    [InlineData("GardenWorker", false)]
    public void OnlyAnAnimalWalksOnFromWhereAPieceWouldBeDrawnAcrossAPet(string who, bool walksOn) =>
        Isolated.Run(
            (who, walksOn),
            static test =>
            {
                var stage = new VirtualStage();
                var (graph, line) = Corridor();
                line[2].isCrampedForAnimals = true;
                var hero = Stage.Root.Add(Assert.IsType<Hero3D>(HeroTemplates.create(test.who), exactMatch: false));
                var walker = hero.walkContorller;
                walker.setGraph(graph);
                walker.walkToGraphVertexImmediate(line[0], WalkTargetAction.Auto);
                walker.walkToGraphVertex(line[^1], WalkTargetAction.Auto, _ => { });
                var seconds = 0f;
                while (Vector3.Distance(walker.isoTr.Position, line[2].position) > 0.05f && seconds < 20)
                {
                    stage.Run(0.02);
                    seconds += 0.02f;
                }
                Assert.True(walker.isWalking(), "The walk ended before it came to vertex 2.");
                var brokenOff = walker.isoTr.Position;
                walker.cancelCurrentWalking();
                stage.Run(10);

                Assert.False(walker.isWalking());
                Assert.False(walker.standsWhereNoneMayStop());
                if (test.walksOn)
                    Assert.Contains(walker.isoTr.Position, new[] { line[1].position, line[3].position });
                else
                    Assert.Equal(brokenOff, walker.isoTr.Position);
            }
        );

    /// <summary>
    /// One with nothing to do of its own whose only free place in view is its own does not walk to where it stands,
    /// which ends at once and again and again; it keeps looking, and walks as soon as another place comes free.
    /// </summary>
    [Fact]
    public void OneWhoseOnlyFreePlaceIsItsOwnWaitsForAnotherAndThenWalks() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            StoryDriver.FinishStory(200);
            game.OpenMap();
            game.Wait(1);
            var heroes = MapDriver.Map.heroesController;
            foreach (var other in heroes.getVisibleHeroes().Where(hero => hero.id != "Granny").ToList())
                heroes.hideHero(other.id);
            var granny = CharacterCommands.Hero("Granny");
            var walker = granny.walkContorller;
            game.Until(() => !granny.isWalking() && !granny.isBusy(), "Granny standing");
            // Nothing of her own to do, as for a gardener with no idle activity.
            granny.setShouldBeIdle(true);
            MapDriver.Map.input.setCameraPosition(granny.Position.AsVector3(), animate: false);
            var track = heroes
                .getGraph()
                .getAllVertex()
                .Values.Where(vertex => vertex.heroId == (int)walker.heroTrack)
                .ToList();
            var here = walker.isoTr.Position;
            var own = track.MinBy(vertex => Vector3.Distance(vertex.position, here));
            Assert.NotNull(own);
            walker.walkToGraphVertexImmediate(own, WalkTargetAction.Auto);
            // Every other place of her track is one that nobody stops at.
            var marked = track.Where(vertex => vertex != own && !vertex.isCramped).ToList();
            marked.ForEach(vertex => vertex.isCramped = true);
            own.isCramped = own.isOnAnEdging = false;
            // Turned from the camera: a walk to her own place would turn her to it on arrival.
            walker.rotateToAngleImmediately(Facing.CAMERA + 90);

            var (walks, seconds) = (0, 0.0);
            walker.signalOnWalkStart.AddListener(() => walks++);
            for (; seconds < 20; seconds += 0.5)
            {
                game.Wait(0.5);
                Assert.Equal(Facing.CAMERA + 90, walker.getTargetRotation());
            }
            Assert.Equal(0, walks);
            Assert.Equal(own.position, walker.isoTr.Position);

            // A place a few steps off comes free.
            var freed = marked
                .Where(vertex => Vector3.Distance(vertex.position, own.position) is > 1 and < 3)
                .MinBy(vertex => Vector3.Distance(vertex.position, own.position));
            Assert.NotNull(freed);
            freed.isCramped = false;
            game.Until(() => walker.isWalking(), "a walk once another place is free", 10);
            game.Until(() => !walker.isWalking(), "the end of the walk", 30);
            Assert.Equal(freed.position, walker.isoTr.Position);
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Until the floor of the living room is mended, nobody who stands idle there stands on one of its holes, or so
    /// near that a shoe is drawn in it; they walk across them only. Once it is mended, the places there are stopped at
    /// again.
    /// </summary>
    [Fact]
    public void NobodyStandsOnAHoleOfTheFloorUntilItIsMended() =>
        Isolated.Run(static () =>
        {
            const int FloorTask = 3;
            const float ShoeReach = 0.2f;
            var floor = RoomReader
                .Read(Content.PathOf("house/livingroom.room"))
                .Slots.Single(slot => slot.Task == FloorTask)
                .Pieces[0];
            var block = floor.Block;
            List<(float X0, float X1, float Z0, float Z1)> holes =
            [
                .. Architecture
                    .HolesIn(block.A1 - block.A0, block.B1 - block.B0)
                    .Select(hole =>
                        (
                            -(float)(block.B0 + hole.Y1) / 100,
                            -(float)(block.B0 + hole.Y0) / 100,
                            -(float)(block.A0 + hole.X1) / 100,
                            -(float)(block.A0 + hole.X0) / 100
                        )
                    ),
            ];
            bool IsOnAHole(Vector3 at) =>
                holes.Exists(hole =>
                    new Vector2(
                        at.X - Math.Clamp(at.X, hole.X0, hole.X1),
                        at.Z - Math.Clamp(at.Z, hole.Z0, hole.Z1)
                    ).Length() < ShoeReach
                );
            using var game = GameDriver.OnTheMap();
            StoryDriver.FinishStoryUntil(FloorTask);
            game.OpenMap();
            var heroes = MapDriver.Map.heroesController;
            var (idle, onAHole) = (0, new List<string>());
            // Watched until enough idle stops are seen to judge by: a plant within reach of the family's walks keeps
            // them busy or walking for much of some minutes.
            for (var seconds = 0.0; seconds < 240 || idle <= 100 && seconds < 720; seconds += 0.5)
            {
                game.Wait(0.5);
                foreach (var hero in heroes.getVisibleHeroes().Where(hero => !hero.isWalking() && !hero.isBusy()))
                {
                    idle++;
                    if (IsOnAHole(hero.walkContorller.isoTr.Position))
                        onAHole.Add($"{hero.id} at {seconds}s");
                }
            }
            Assert.True(idle > 100, $"{idle} glimpses of somebody standing idle");
            Assert.Empty(onAHole.Distinct());

            var overHoles = heroes
                .getGraph()
                .getAllVertex()
                .Values.Where(vertex => IsOnAHole(vertex.position) && !vertex.isCramped)
                .ToList();
            Assert.NotEmpty(overHoles);
            Assert.All(overHoles, vertex => Assert.True(WalkController.isPassedOnly(vertex)));
            StoryDriver.FinishTask(FloorTask);
            Assert.All(overHoles, vertex => Assert.False(WalkController.isPassedOnly(vertex)));
            var standsThere = 0;
            for (var seconds = 0.0; seconds < 600 && standsThere == 0; seconds += 0.5)
            {
                game.Wait(0.5);
                standsThere += heroes
                    .getVisibleHeroes()
                    .Count(hero =>
                        !hero.isWalking() && !hero.isBusy() && IsOnAHole(hero.walkContorller.isoTr.Position)
                    );
            }
            Assert.True(standsThere > 0, "Nobody stopped where the holes were once the floor was mended.");
            Assert.Empty(game.Errors);
        });

    /// <summary>A straight track, a step between vertices: a chest at a bed's foot at the fifth, a plant pot at the sixth.</summary>
    private static (Graph, GraphVertex[]) Corridor()
    {
        var graph = new Graph();
        var line = Enumerable.Range(0, 9).Select(i => graph.createVertex(new(i * SPACING, 0, 0))).ToArray();
        for (var i = 1; i < line.Length; i++)
            graph.connectVertex(line[i - 1], line[i]);
        line[4].isCramped = true;
        line[5].isOnAnEdging = true;
        return (graph, line);
    }
}

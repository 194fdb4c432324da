using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.World.Characters;

public class SitDownTests
{
    /// <summary>How far behind a seat's back, in metres, one is taken to walk through it.</summary>
    private const float CLOSE_BEHIND = 0.3f;

    /// <summary>
    /// One sent to a seat from behind it, or from beside it where nothing lies behind, goes round to its front along the
    /// track, turns its back to it and only then steps back onto it: it is never seen in the seat's piece facing any
    /// other way, as one walking over the seat or through its back, nor behind the back on the way.
    /// </summary>
    [Theory]
    [InlineData(10, "Hero", ClickActionCategory.Bench_Right)]
    [InlineData(200, "Hero", ClickActionCategory.Bench_Right)]
    [InlineData(200, "Hero", ClickActionCategory.Bench_Left)]
    [InlineData(707, "Granny", ClickActionCategory.ChairForGrannyTeaing)]
    [InlineData(707, "Grandpa", ClickActionCategory.ChairForGrandpaTeaing)]
    public void OneSentToASeatFromBehindGoesRoundToItsFrontAndSitsDownBackwards(
        int openTask,
        string who,
        ClickActionCategory kind
    ) =>
        Isolated.Run(
            (openTask, who, kind),
            static sent =>
            {
                using var game = IdleStory.OnTheMapAt(sent.openTask);
                var heroes = MapDriver.Map.heroesController;
                var hero = CharacterCommands.Hero(sent.who);
                var walker = hero.walkContorller;
                var seats = MapDriver
                    .Map.drawnClickActionObjects.Values.Where(each =>
                        Hero3D.getClickActionType(each) == sent.kind
                        && WorldHerosController.canUseObjectForActions(each)
                    )
                    .ToList();
                Assert.NotEmpty(seats);
                List<string> faults = [];
                foreach (var piece in seats)
                {
                    var seat = hero.seatFor(piece, sent.kind);
                    Assert.NotNull(seat);
                    var facing = sent.kind == ClickActionCategory.Bench_Right ? 270f : 180f;
                    var ahead = Facing.forward(facing);
                    var (middle, half) = (piece.position, piece.size / 2);
                    var (depth, breadth) = facing == 270 ? (half.X, half.Z) : (half.Z, half.X);
                    float Ahead(Vector3 place) => Vector3.Dot((place - middle) with { Y = 0 }, ahead);
                    float Aside(Vector3 place) => Vector3.Cross(ahead, (place - middle) with { Y = 0 }).Length();
                    // Within the piece over the floor, or close behind its back across its breadth, where no way runs.
                    bool IsIn(Vector3 place) => MathF.Abs(Ahead(place)) < depth && Aside(place) < breadth;
                    bool IsBehind(Vector3 place) =>
                        Ahead(place) <= -depth && Ahead(place) > -depth - CLOSE_BEHIND && Aside(place) < breadth;
                    // Behind the seat where the track runs there, else as far back beside it as it runs, on its floor,
                    // on which one seated keeps its feet.
                    var floor = heroes.getGraph().getNearestPoint(seat.Value, walker.heroTrack, 5);
                    Assert.NotNull(floor);
                    var start = heroes
                        .getGraph()
                        .getAllVertex()
                        .Values.Where(vertex =>
                            vertex.heroId == (int)walker.heroTrack
                            && !WalkController.isPassedOnly(vertex)
                            && MathF.Abs(vertex.position.Y - floor.point.Y) < 0.2f
                            && Vector3.Distance(vertex.position, middle) < 3
                        )
                        .MinBy(vertex => Ahead(vertex.position) + 0.1f * Aside(vertex.position));
                    Assert.NotNull(start);
                    heroes.pauseHeroesAnimations();
                    hero.cancelActiveAction();
                    walker.walkToGraphVertexImmediate(start, WalkTargetAction.RotateToCamera);
                    MapDriver.Map.input.setCameraPosition(piece.screenPosition, animate: false);
                    game.Wait(0.2);

                    hero.onWorldObjectClick(piece, sent.kind);
                    var (frames, behind, faceFirst) = (0, 0, 0);
                    while (!hero.animator.currentState.StartsWith("sitting", StringComparison.Ordinal) && frames < 600)
                    {
                        game.Frames.Step(1, 0.05f);
                        frames++;
                        var place = walker.isoTr.Position;
                        if (IsBehind(place) && !IsIn(place))
                            behind++;
                        // Drawn in the piece, it has its back to the seat's back, as one sitting there.
                        if (IsIn(place) && MathF.Abs(Maths.DeltaAngle(walker.isoTr.Rotation, facing)) > 20)
                            faceFirst++;
                    }
                    var sat = Vector3.Distance(walker.isoTr.Position, seat.Value with { Y = floor.point.Y }) < 0.02f;
                    if (behind > 0 || faceFirst > 0 || !sat)
                        faults.Add(
                            $"{sent.who} from {start.position} to the seat at {seat}: {behind} frames behind its back, "
                                + $"{faceFirst} in it facing another way, seated {sat}"
                        );
                }
                Assert.True(faults.Count == 0, string.Join("\n", faults));
                Assert.Empty(game.Errors);
            }
        );
}

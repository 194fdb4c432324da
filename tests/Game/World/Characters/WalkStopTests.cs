using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Characters.Actions;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Tests.Support;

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
    // The walk of an action that is broken off, as when the one who walks makes way or a chat begins.
    [InlineData("action cancelled", 5, 6)]
    // A placing that follows at once is kept: a script puts the walker where the story wants it.
    [InlineData("placed in the pot", 4, 5)]
    public void AWalkBrokenOffOnTheWayEndsWhereOneMayStop(string how, int brokenAt, int endsAt) =>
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
                if (how == "action cancelled")
                    hero.runHeroAction(
                        new HeroAction_MoveTo(line[^1].position, WalkTargetAction.Auto),
                        done => result = done
                    );
                else
                    walker.walkToGraphVertex(line[^1], WalkTargetAction.Auto, ends.Add);
                var seconds = 0f;
                while (Vector3.Distance(walker.isoTr.Position, line[brokenAt].position) > 0.05f && seconds < 20)
                {
                    stage.Run(0.02);
                    seconds += 0.02f;
                }
                Assert.True(walker.isWalking(), $"The walk ended before it came to vertex {brokenAt}.");
                var brokenOff = walker.isoTr.Position;
                switch (how)
                {
                    case "action cancelled":
                        hero.cancelActiveAction();
                        break;
                    case "placed in the pot":
                        walker.cancelCurrentWalking();
                        walker.walkToGraphVertexImmediate(line[5], WalkTargetAction.Auto);
                        break;
                    default:
                        walker.cancelCurrentWalking();
                        break;
                }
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
                else
                    Assert.Equal([false], ends);
                Assert.Equal(how == "placed in the pot", walker.standsWhereNoneMayStop());
                Assert.DoesNotContain(line, vertex => vertex.isOnActiveWalkingPath);
            }
        );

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

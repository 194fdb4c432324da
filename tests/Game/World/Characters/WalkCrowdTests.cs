using Brindlewick.Game.World.Characters;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.World.Characters;

[Collection(nameof(HeroTests))]
public class WalkCrowdTests
{
    /// <summary>
    /// Ten minutes of the family idling, frame by frame: walks go round those who stand or walk on their way, so one
    /// is seen in another only where no way round is found. Walking straight through, they are so six times as often.
    /// In the finished house the room in view fills up, and one kept beyond it long found every way in barred by
    /// others standing about; on some runs it came in through a row of them. Those on its way now step off it first.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    // The bedroom of a player at level 18.
    [InlineData(31, 1)]
    [InlineData(200, 1)]
    [InlineData(200, 2)]
    [InlineData(200, 4)]
    public void IdleWalkersSeldomPassThroughEachOther(int openTask, int seed) =>
        Isolated.Run(
            (openTask, seed),
            static run =>
            {
                using var game = IdleStory.OnTheMapAt(run.openTask, run.seed);
                var heroes = MapDriver.Map.heroesController;
                var (withAWalker, crowded) = (0, 0);
                for (var frame = 0; frame < 12_000; frame++)
                {
                    game.Frames.Step(1, 0.05f);
                    var everyone = heroes.getVisibleHeroes();
                    if (!everyone.Exists(hero => hero.isWalking()))
                        continue;
                    withAWalker++;
                    if (
                        everyone
                            .Index()
                            .Any(one =>
                                everyone
                                    .Skip(one.Index + 1)
                                    .Any(other =>
                                        (one.Item.isWalking() || other.isWalking())
                                        && !WorldHerosController.isClearOf(
                                            (one.Item.walkContorller.isoTr.Position, one.Item.stature),
                                            (other.walkContorller.isoTr.Position, other.stature)
                                        )
                                    )
                            )
                    )
                        crowded++;
                }
                Assert.True(withAWalker > 4000, $"Somebody walked in {withAWalker} frames only.");
                Assert.True(
                    crowded < withAWalker / 150,
                    $"A walker was seen in another in {crowded} of {withAWalker} frames."
                );
                Assert.Empty(game.Errors);
            }
        );
}

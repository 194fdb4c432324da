using Brindlewick.Game.World.Characters;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.World.Characters;

[Collection(nameof(HeroTests))]
public class PlanRehearsalTests
{
    // A fault in it would be lost on its worker, and the planning compiled in the frames again.
    [Fact]
    public void ThePlanningCompiledAheadAsTheMapLoadsEndsWell() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            var ahead = WorldHerosController.compileAhead();
            Assert.Same(ahead, WorldHerosController.compileAhead());
            game.Until(() => ahead.IsCompleted, "the planning compiled ahead");

            Assert.True(ahead.IsCompletedSuccessfully);
            Assert.Empty(game.Errors);
        });
}

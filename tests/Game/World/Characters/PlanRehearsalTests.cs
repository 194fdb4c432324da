using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.World.Characters;

[Collection(nameof(HeroTests))]
public class PlanRehearsalTests
{
    // The whole family is on the map of a finished house, so that every list the planning weighs has somebody in it.
    [Fact]
    public void RehearsingThePlansStartsNothingAndDrawsNoChance() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            StoryDriver.FinishStory(200);
            game.OpenMap();
            var heroes = MapDriver.Map.heroesController;
            var state = () =>
                heroes
                    .getVisibleHeroes()
                    .Select(hero =>
                        (hero.id, hero.walkContorller.isoTr.Position, hero.walkContorller.destination, hero.isBusy())
                    )
                    .ToList();
            var before = state();
            Assert.True(before.Count > 1);

            Rng.Source = new Random(7);
            heroes.rehearsePlans();

            Assert.Equal(new Random(7).Next(), Rng.Source.Next());
            Assert.Equal(before, state());
            Assert.Empty(game.Errors);
        });
}

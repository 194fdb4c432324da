/*
 * Checks weighted random picks, non-repeating picks and the arithmetic of grid points, each in a
 * test that needs nothing from the others.
 */
using Brindlewick.Game.Framework.Geometry;
using Brindlewick.Game.Framework.Randomness;

namespace Brindlewick.Tests.Game.Framework;

public class RandomAndGridTests
{
    [Fact]
    public void PicksFollowTheirWeights()
    {
        _ = new VirtualStage();
        var weights = new Dictionary<char, float>
        {
            ['a'] = 1,
            ['b'] = 0,
            ['c'] = 3,
        };
        // The weights sum to 4, so 'a' is due 4000 × 1/4 = 1000 picks; the margin of 100 is more
        // than three standard deviations.
        var picks = Enumerable.Range(0, 4000).Select(_ => URandom.getProbabilityItem(weights)).ToList();

        Assert.InRange(picks.Count(pick => pick == 'a'), 900, 1100);
        Assert.Equal("ac", string.Concat(picks.Distinct().Order()));
    }

    [Fact]
    public void UniquePicksUseUpWhatTheListHeldAtFirst()
    {
        List<int> source = [1, 2, 3];
        var unique = new UniqueRandom<int>(source);
        // Added after the picker was built, so 4 must not turn up among the picks.
        source.Add(4);
        var picks = new List<int>();
        while (unique.tryGetRandomElement(out var pick))
            picks.Add(pick);

        Assert.Equal([1, 2, 3], picks.Order());
    }

    [Fact]
    public void CellsRoundSnapAndTurn()
    {
        // Halves round to the even neighbour: 2.5 goes down to 2 and 3.5 goes up to 4.
        Assert.Equal(new Point(2, 4), new Point(new Vector2(2.5f, 3.5f)));
        Assert.Equal(new Point(0, 8), new Size(7, 9).snapPointToTable(new Point(-1, 9, 3)));
        Assert.Equal("(2,3,1)(2,4,1)(3,3,1)(3,4,1)", string.Concat(new Point(2, 3, 1).getPointsInArea(new(2, 2))));
        Assert.Equal(270, new Point(1, 1).getYAxisAngleToPoint(new(0, 1)), 0.001);
    }
}

using Brindlewick.Game.World.Characters;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.World.Characters;

/// <summary>Left idling, the heroine takes up each of her own activities about as often as the others.</summary>
public sealed class IdleActivityShareTests
{
    /// <summary>
    /// Twenty minutes on the map, early in the story in the garden and at level 18 in the crowded bedroom, on two
    /// seeds each: the book is about a third of what she takes up of her own, as the phone and the broom are. Where the
    /// broom or the phone would be cut or pass over somebody, she was left the book instead, well over half the time;
    /// where neither fits at the places she tries, she makes it up with what she has taken up least.
    /// </summary>
    [Fact]
    public void TheHeroineReadsNoMoreOftenThanSheSweepsOrPhones()
    {
        var runs = Isolated.SideBySide(
            new[] { (5, 1), (5, 2), (31, 1), (31, 2) },
            static run => Taken(run.Item1, run.Item2)
        );
        var counts = string.Join(
            "; ",
            runs.Select(run => string.Join(", ", run.OrderBy(p => p.Key).Select(p => $"{p.Key} {p.Value}")))
        );
        var (reading, all) = (runs.Sum(run => run.GetValueOrDefault("Reading")), runs.Sum(run => run.Values.Sum()));
        Assert.True(all >= 200, $"Too few activities to judge: {counts}.");
        // A third each, drawn at random; left the book wherever the others did not fit, she read nearly three times in
        // five. Over so many, more than two in five is a real lean towards the book, and under a quarter for the broom
        // or the phone one away from them.
        Assert.True(reading * 5 <= all * 2, $"She reads too often: {counts}.");
        var (sweeping, phoning) = (
            runs.Sum(run => run.GetValueOrDefault("Sweeping")),
            runs.Sum(run => run.GetValueOrDefault("Phone"))
        );
        Assert.True(sweeping * 4 >= all && phoning * 4 >= all, $"She sweeps or phones too seldom: {counts}.");
        Assert.All(
            runs,
            run => Assert.True(run.GetValueOrDefault("Sweeping") > 0 && run.GetValueOrDefault("Phone") > 0, counts)
        );
    }

    private static Dictionary<string, int> Taken(int openTask, int seed)
    {
        using var game = IdleStory.OnTheMapAt(openTask, seed);
        var heroine = CharacterCommands.Hero("Hero");
        var taken = new Dictionary<string, int>();
        MapDriver.Map.heroesController.idleActivityStarted += (hero, activity) =>
        {
            if (hero == heroine)
                taken[activity] = taken.GetValueOrDefault(activity) + 1;
        };
        game.Wait(20 * 60);
        Assert.Empty(game.Errors);
        return taken;
    }
}

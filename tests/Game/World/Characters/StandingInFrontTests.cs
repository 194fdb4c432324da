using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.World.Characters;

[Collection(nameof(HeroTests))]
public class StandingInFrontTests
{
    /// <summary>
    /// The finished house idling for three minutes, on four seeds: one standing before a person who stands still,
    /// over a tenth of that figure or more, as a guest over Granny's skirt, moves off within two seconds; it stood there
    /// for up to eighteen.
    /// </summary>
    [Fact]
    public void NobodyStandsLongBeforeAPersonStandingStill()
    {
        var runs = Isolated.SideBySide([1, 2, 3, 4], Watch);
        var report = string.Join("; ", runs.Select((run, index) => $"seed {index + 1}: {run}"));
        Assert.True(runs.All(run => run.Longest <= 8 && run.Errors == 0), report);
        // Passing in front, or stopping for a moment, happens; standing there is what is seen, in some five hundred
        // of these quarter seconds.
        Assert.True(runs.Sum(run => run.Covered) <= 4 * 20, report);
        // Not by sending them out of sight: about three in four are in view, pets roaming the garden among them.
        Assert.True(runs.All(run => run.InView >= 0.65f), report);
    }

    public sealed record Watched(int Covered, int Longest, string Who, float InView, int Errors)
    {
        public override string ToString() =>
            $"{Covered} of 720 covered, longest {Longest / 4f}s {Who}, {InView:P0} in view, {Errors} errors";
    }

    /// <summary>Samples every quarter of a second: how often one stands before a standing person, and for how long on end.</summary>
    private static Watched Watch(int seed)
    {
        using var game = new GameDriver(new(Seed: seed));
        game.LaunchPastIntro();
        IdleStory.OpenTheMapAt(game, 200);
        var controller = MapDriver.Map.heroesController;
        Dictionary<string, int> onEnd = [];
        var (covered, longest, who, inView, all) = (0, 0, "", 0, 0);
        for (var sample = 0; sample < 720; sample++)
        {
            game.Frames.Step(5, 0.05f);
            var shown = controller.getVisibleHeroes().Where(hero => !hero.isTemporaryHidden).ToList();
            HashSet<string> now = [];
            var view = MapDriver.Map.input.getCameraSize();
            (inView, all) = (inView + shown.Count(hero => Drawn(hero).Overlaps(view)), all + shown.Count);
            foreach (var behind in shown.Where(hero => hero.stature >= 0.6f && !hero.isWalking()))
            {
                var figure = Drawn(behind);
                foreach (var front in shown.Where(hero => hero != behind && Feet(hero).Y < Feet(behind).Y))
                {
                    if (Overlap(Drawn(front), figure) < 0.1f * figure.Width * figure.Height)
                        continue;
                    // Passing in front is no standing there.
                    if (front.isWalking())
                        continue;
                    var pair = $"{front.id} over {behind.id}";
                    now.Add(pair);
                    onEnd[pair] = onEnd.GetValueOrDefault(pair) + 1;
                    if (onEnd[pair] > longest)
                        (longest, who) = (onEnd[pair], $"{pair} until {sample / 4f}s");
                }
            }
            if (now.Count > 0)
                covered++;
            foreach (var pair in onEnd.Keys.Except(now).ToList())
                onEnd.Remove(pair);
        }
        return new(covered, longest, who, (float)inView / all, game.Errors.Count);
    }

    private static Vector2 Feet(Hero3D hero) => Isometric.IsoToScreen(hero.walkContorller.isoTr.Position).AsVector2();

    /// <summary>Where a figure is drawn, as the walk-view tests take it.</summary>
    private static Rect Drawn(Hero3D hero)
    {
        var feet = Feet(hero);
        var height = 1.5f * hero.stature;
        var halfWidth = Math.Max(0.3f, height * (hero.stature < 0.6f ? 0.5f : 0.25f));
        return new(feet.X - halfWidth, feet.Y, feet.X + halfWidth, feet.Y + height);
    }

    private static float Overlap(Rect a, Rect b) =>
        Math.Max(0, Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left))
        * Math.Max(0, Math.Min(a.Top, b.Top) - Math.Max(a.Bottom, b.Bottom));
}

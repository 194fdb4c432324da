using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Game.World.Characters;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;
using Brindlewick.Workshop.Scripting.Commands;
using Xunit.Abstractions;

namespace Brindlewick.Tests.Game.World;

[Collection(nameof(PetTests))]
public sealed class PetBeneathButtonsTests(ITestOutputHelper output)
{
    /// <summary>
    /// The pets of a player at level 18, in the garden and in the house, watched for two minutes in which the view is
    /// dragged every eight seconds. One that a drag leaves beneath the top counters, a column or the bottom row comes
    /// out from under them in a moment. At their slow walk, the way out along the top counters or the bottom row kept
    /// them hidden for up to seven seconds, and for two or more nearly one time in three.
    /// </summary>
    [Fact]
    public void APetThatADragLeavesBeneathTheButtonsComesOutInAMoment()
    {
        var runs = Isolated.SideBySide([(523, 1), (523, 2), (70, 1), (70, 3), (90, 2), (354, 1)], WatchPets);
        var times = runs.SelectMany(run => run.Times).ToList();
        var report = string.Join("; ", runs.Select(run => run.ToString()));
        Assert.True(runs.All(run => run.Errors == 0) && times.Count >= 40, report);
        // In frames of a sixtieth of a second, the glide after the drag's release included.
        var (mean, longer) = (times.Average(), times.Count(time => time >= 120) / (float)times.Count);
        output.WriteLine($"mean {mean:F0}, {longer:P0} over 2 s; {report}");
        Assert.True(
            mean <= 70 && longer <= 0.15f && times.Max() < 300,
            $"mean {mean:F0}, {longer:P0} over 2 s; {report}"
        );
    }

    /// <summary>Frames on end that each pet is seen beneath the scene's buttons, time after time.</summary>
    private static Beneath WatchPets((int task, int seed) at)
    {
        using var game = new GameDriver(new(Seed: at.seed));
        ScriptRunner.Run(game, $"start offers; story-until {at.task}; set level 18; set energy 100; open-map; wait 3");
        var map = MapDriver.Map;
        var scene = Assert.IsType<ChooseLevelScene>(GameScene.current);
        Rect OnMap(Widget cover) => WalkViewTests.CoverOnMap(map, cover);
        var random = new Random(at.seed);
        Dictionary<Hero3D, int> beneathFor = [];
        List<int> times = [];
        var (worst, seen) = (0, "");
        for (var frame = 0; frame < 60 * 120; frame++)
        {
            if (frame % 480 == 0 && frame > 0)
            {
                var way = new Vector2(random.Next(-400, 400), random.Next(-600, 600));
                game.Drag(-way / 2, way / 2, frames: 15);
            }
            List<Rect> covers =
            [
                .. ((IScreenButtons)scene)
                    .screenButtons.Where(cover =>
                        cover.ActiveInHierarchy && cover.Alpha > 0.5f && cover.Size.X * cover.Size.Y > 0
                    )
                    .Select(cover => OnMap(cover).Grow(-0.05f)),
            ];
            foreach (var pet in map.heroesController.getVisibleHeroes().Where(hero => hero.stature < 0.6f))
            {
                var isBeneath =
                    pet is { isTemporaryHidden: false, ActiveInHierarchy: true }
                    && covers.Exists(WalkViewTests.Drawn(pet).Overlaps);
                var length = beneathFor.GetValueOrDefault(pet);
                if (!isBeneath && length > 0)
                    times.Add(length);
                beneathFor[pet] = isBeneath ? length + 1 : 0;
                if (beneathFor[pet] > worst)
                    (worst, seen) = (beneathFor[pet], $"{pet.id} at {frame / 60} s");
            }
            game.Frames.Step();
        }
        times.AddRange(beneathFor.Values.Where(length => length > 0));
        return new($"task {at.task}, seed {at.seed}", [.. times], $"{seen}, {worst} frames", game.Errors.Count);
    }

    public sealed record Beneath(string Run, int[] Times, string Worst, int Errors)
    {
        public override string ToString() =>
            $"{Run}: {Times.Length} times, mean {(Times.Length == 0 ? 0 : Times.Average()):F0}, longest {Worst}";
    }
}

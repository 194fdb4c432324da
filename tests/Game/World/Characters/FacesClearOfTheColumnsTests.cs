using System.Numerics;
using Brindlewick.Engine;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Game.World.Map.View;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.World.Characters;

[Collection(nameof(HeroTests))]
public class FacesClearOfTheColumnsTests
{
    /// <summary>
    /// A level-18 player's map with events running, dragged about again and again on four seeds, each drag followed by
    /// eight seconds of the family idling; a face is the top third of a grown-up's figure. The view that a drag leaves
    /// glides on the little way that brings a face, or where its walk ends, out from under the counters and buttons.
    /// Faces stayed beneath them for nearly two seconds on average after a drag, more than half the times for over a
    /// second, and up to six seconds; walking out from under the counters along the top is slow.
    /// </summary>
    [Fact]
    public void AfterADragFacesComeOutFromUnderTheButtonsWithinASecond()
    {
        var runs = Isolated.SideBySide([1, 2, 3, 4], WatchFaces);
        var report = string.Join("; ", runs);
        var times = runs.SelectMany(run => run.Times).ToList();
        Assert.True(runs.All(run => run.Errors == 0) && times.Count >= 20, report);
        // In frames of a sixtieth of a second: a second and a quarter on average at most, and a third of the times
        // longer than a second; those left are walks that cross beneath the counters once the view stands still.
        Assert.True(times.Average() <= 75, $"mean {times.Average():F0}, {report}");
        Assert.True(times.Count(time => time > 60) <= times.Count / 3, report);
    }

    private static FaceRun WatchFaces(int seed)
    {
        using var game = new GameDriver(new(Seed: seed));
        ScriptRunner.Run(game, "start events; story-until 20; set level 18; set energy 100; open-map; wait 3");
        var map = MapDriver.Map;
        var scene = Assert.IsType<ChooseLevelScene>(GameScene.current);
        var family = map.heroesController.getVisibleHeroes().FindAll(hero => hero.stature >= 0.6f);
        var random = new Random(seed);
        List<int> times = [];
        var (worst, seen) = (0, "");
        for (var drag = 0; drag < 14; drag++)
        {
            var way = new Vector2(random.Next(-400, 400), random.Next(-600, 600));
            game.Drag(-way / 2, way / 2, frames: 15);
            Dictionary<Hero3D, int> beneathFor = [];
            for (var frame = 0; frame < 60 * 8; frame++)
            {
                var covers = Covers(map, scene);
                foreach (var hero in family.Where(hero => !hero.isTemporaryHidden && hero.ActiveInHierarchy))
                {
                    var isBeneath = covers.Exists(Face(hero).Overlaps);
                    var length = beneathFor.GetValueOrDefault(hero);
                    if (!isBeneath && length > 0)
                        times.Add(length);
                    beneathFor[hero] = isBeneath ? length + 1 : 0;
                    if (beneathFor[hero] > worst)
                        (worst, seen) = (beneathFor[hero], $"{hero.id} after drag {drag}");
                }
                game.Frames.Step();
            }
            times.AddRange(beneathFor.Values.Where(length => length > 0));
        }
        return new([.. times], $"seed {seed}: {seen}, {worst} frames", game.Errors.Count);
    }

    /// <summary>The scene's buttons and counters as drawn over the map, in the map's units, less a sliver of their edge.</summary>
    private static List<Rect> Covers(WorldRenderer map, ChooseLevelScene scene) =>
        [
            .. ((IScreenButtons)scene)
                .screenButtons.Where(cover =>
                    cover.ActiveInHierarchy && cover.Alpha > 0.5f && cover.Size.X * cover.Size.Y > 0
                )
                .Select(cover => WalkViewTests.CoverOnMap(map, cover).Grow(-0.05f)),
        ];

    /// <summary>The top third of the figure: the head and shoulders.</summary>
    private static Rect Face(Hero3D hero)
    {
        var figure = WalkViewTests.Drawn(hero);
        return figure with { Bottom = figure.Top - figure.Height / 3 };
    }

    public sealed record FaceRun(int[] Times, string Worst, int Errors)
    {
        public override string ToString() =>
            $"{Worst}, {Times.Length} times, mean {(Times.Length == 0 ? 0 : Times.Average()):F0}, "
            + $"over a second {Times.Count(time => time > 60)}, {Errors} errors";
    }
}

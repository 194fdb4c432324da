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
using Xunit.Abstractions;

namespace Brindlewick.Tests.Game.World.Characters;

[Collection(nameof(HeroTests))]
public class FacesClearOfTheColumnsTests(ITestOutputHelper output)
{
    /// <summary>
    /// A level-18 player's map with events running and a full column of them down the left, dragged about again and
    /// again on four seeds, each drag followed by eight seconds of the family idling; a face is the top third of a
    /// grown-up's figure. The view that a drag leaves glides on, as it comes to rest, the little way that brings the
    /// faces out from under the counters and buttons, and where their walks end too. They were left beneath them for
    /// 1.2 seconds on average from the moment the drag was let go, a third of them for over a second and a half.
    /// In the view at rest, the walks in from its edge beside a column, or out past it, and the steps aside under it,
    /// took 19 faces beneath the buttons for 33 seconds in all: a walk that set off cut by the edge was not counted as
    /// passing beneath them however long it did so, nor one whose feet were beneath them as it set off. A face
    /// beneath the counters along the top is brought down below them even where another, deep beneath the column,
    /// cannot be cleared by so short a move, and stays there two seconds at most: that one kept Granny's face beneath
    /// the energy for four and a half.
    /// </summary>
    [Fact]
    public void AfterADragFacesComeOutFromUnderTheButtonsWithinASecond()
    {
        var runs = Isolated.SideBySide([1, 2, 3, 4], seed => WatchFaces(seed, Drag));
        var report = string.Join("; ", runs);
        output.WriteLine(report);
        var left = runs.SelectMany(run => run.Left).ToList();
        Assert.True(runs.All(run => run.Errors == 0) && left.Count >= 10, report);
        // In frames of a sixtieth of a second from the drag's end, the view's glide to rest taking up to one of them.
        Assert.True(left.Average() <= 60, $"mean {left.Average():F0}, {report}");
        Assert.True(left.Count(time => time > 90) <= left.Count / 10, report);
        // Some walks in past a column remain where every way in passes it, as into a room whose door is beside it.
        var passes = runs.SelectMany(run => run.Passes).ToList();
        Assert.True(passes.Count <= 14 && passes.Sum() <= 25 * 60, $"{passes.Sum() / 60f:F1} s, {report}");
        var beneathTheCounters = runs.SelectMany(run => run.BeneathTheCounters).ToList();
        Assert.True(beneathTheCounters.TrueForAll(time => time <= 120), report);
    }

    /// <summary>
    /// The same map, dragged to a new place and then zoomed by the mouse's wheel over it, a notch or two in or out, on
    /// five seeds: a zoom kept about the pointer leaves few faces beneath the buttons, three seeds as few as eight. The
    /// view the wheel leaves settles as a dragged one does, once the zoom is reached, and the faces come out from
    /// under the buttons within a second on average. It was left where the zoom put it, with faces beneath them for
    /// 1.8 seconds on average, over half of them for more than a second and a half.
    /// </summary>
    [Fact]
    public void AfterAWheelZoomFacesComeOutFromUnderTheButtonsWithinASecond()
    {
        var runs = Isolated.SideBySide([1, 2, 3, 4, 5], seed => WatchFaces(seed, DragThenWheel));
        var report = string.Join("; ", runs);
        output.WriteLine(report);
        var left = runs.SelectMany(run => run.Left).ToList();
        Assert.True(runs.All(run => run.Errors == 0) && left.Count >= 10, report);
        // The zoom takes up to half a second to be reached, and the view then glides clear.
        Assert.True(left.Average() <= 75, $"mean {left.Average():F0}, {report}");
        Assert.True(left.Count(time => time > 90) <= left.Count / 4, report);
    }

    private static void Drag(GameDriver game, Random random)
    {
        var way = new Vector2(random.Next(-400, 400), random.Next(-600, 600));
        game.Drag(-way / 2, way / 2, frames: 15);
    }

    /// <summary>A drag, two seconds to rest, then one or two notches of the wheel over a place of the map.</summary>
    private static void DragThenWheel(GameDriver game, Random random)
    {
        Drag(game, random);
        game.Frames.Step(120);
        var zoom = MapDriver.Map.input.zoomLevel;
        var notches = random.Next(1, 3) * (zoom > 0.75f || zoom > 0.25f && random.Next(2) == 0 ? -1 : 1);
        Pointer.Move(new Vector2(random.Next(-200, 200), random.Next(-300, 300)));
        Pointer.Wheel(notches);
    }

    /// <summary>
    /// For each face left beneath the buttons by a drag, or coming under them while the view glides to rest, how many
    /// frames from the drag's end it stays there; and, apart, each time that a walk takes a face beneath them in a
    /// view at rest.
    /// </summary>
    private static FaceRun WatchFaces(int seed, Action<GameDriver, Random> move)
    {
        using var game = new GameDriver(new(Seed: seed));
        ScriptRunner.Run(game, "start events; story-until 20; set level 18; set energy 100; open-map; wait 3");
        var map = MapDriver.Map;
        var scene = Assert.IsType<ChooseLevelScene>(GameScene.current);
        // The event stickers that a returning player sees beneath the book, two buttons tall.
        scene.GetInChildren<Column>().Single(column => column.Name == "left-buttons").Add(new Widget(170, 440));
        game.Frames.Step(30);
        var family = map.heroesController.getVisibleHeroes().FindAll(hero => hero.stature >= 0.6f);
        var random = new Random(seed);
        List<int> left = [];
        List<int> passes = [];
        List<int> beneathTheCounters = [];
        List<int> walksBeneathTheCounters = [];
        var (worst, seen) = (0, "");
        for (var drag = 0; drag < 14; drag++)
        {
            move(game, random);
            Dictionary<Hero3D, (int Since, bool ByTheDrag, bool UnderTheCounters)> beneath = [];
            var hasRested = false;
            for (var frame = 0; frame < 60 * 8; frame++)
            {
                var covers = Covers(map, scene);
                var counters = WalkViewTests.CoverOnMap(map, scene.topPanel).Grow(-0.05f);
                hasRested |= map.input.isAtRest;
                foreach (var hero in family.Where(hero => !hero.isTemporaryHidden && hero.ActiveInHierarchy))
                {
                    var isBeneath = covers.Exists(Face(hero).Overlaps);
                    if (isBeneath && !beneath.ContainsKey(hero))
                        beneath[hero] = (frame, !hasRested, counters.Overlaps(Face(hero)));
                    if (isBeneath || !beneath.Remove(hero, out var episode))
                        continue;
                    (episode.ByTheDrag ? left : passes).Add(frame - episode.Since);
                    if (episode.UnderTheCounters)
                        (episode.ByTheDrag ? beneathTheCounters : walksBeneathTheCounters).Add(frame - episode.Since);
                    if (episode.ByTheDrag && frame > worst)
                        (worst, seen) = (frame, $"{hero.id} after drag {drag}");
                }
                game.Frames.Step();
            }
            foreach (var (hero, episode) in beneath)
            {
                (episode.ByTheDrag ? left : passes).Add(60 * 8 - episode.Since);
                if (episode.UnderTheCounters)
                    (episode.ByTheDrag ? beneathTheCounters : walksBeneathTheCounters).Add(60 * 8 - episode.Since);
                if (episode.ByTheDrag && 60 * 8 > worst)
                    (worst, seen) = (60 * 8, $"{hero.id} after drag {drag}");
            }
        }
        return new(
            [.. left],
            [.. passes],
            [.. beneathTheCounters],
            [.. walksBeneathTheCounters],
            $"seed {seed}: {seen}, {worst} frames",
            game.Errors.Count
        );
    }

    /// <summary>The scene's buttons and counters as drawn over the map, in the map's units, less a sliver of their edge.</summary>
    internal static List<Rect> Covers(WorldRenderer map, ChooseLevelScene scene) =>
        [
            .. ((IScreenButtons)scene)
                .screenButtons.Where(cover =>
                    cover.ActiveInHierarchy && cover.Alpha > 0.5f && cover.Size.X * cover.Size.Y > 0
                )
                .Select(cover => WalkViewTests.CoverOnMap(map, cover).Grow(-0.05f)),
        ];

    /// <summary>The top third of the figure: the head and shoulders.</summary>
    internal static Rect Face(Hero3D hero)
    {
        var figure = WalkViewTests.Drawn(hero);
        return figure with { Bottom = figure.Top - figure.Height / 3 };
    }

    /// <param name="BeneathTheCounters">Of those left beneath the buttons, the faces beneath the counters along the top.</param>
    /// <param name="WalksBeneathTheCounters">Of the walks beneath the buttons at rest, those beneath the counters.</param>
    public sealed record FaceRun(
        int[] Left,
        int[] Passes,
        int[] BeneathTheCounters,
        int[] WalksBeneathTheCounters,
        string Worst,
        int Errors
    )
    {
        public override string ToString() =>
            $"{Worst}, {Left.Length} left, mean {(Left.Length == 0 ? 0 : Left.Average()):F0}, "
            + $"beneath the counters {BeneathTheCounters.Length}, longest "
            + $"{(BeneathTheCounters.Length == 0 ? 0 : BeneathTheCounters.Max())}, "
            + $"over a second and a half {Left.Count(time => time > 90)}; {Passes.Length} walks beneath at rest, "
            + $"mean {(Passes.Length == 0 ? 0 : Passes.Average()):F0}, longest {(Passes.Length == 0 ? 0 : Passes.Max())}, "
            + $"beneath the counters {WalksBeneathTheCounters.Length} for {WalksBeneathTheCounters.Sum()}; {Errors} errors";
    }
}

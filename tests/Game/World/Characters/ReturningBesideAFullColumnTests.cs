using Brindlewick.Engine;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Tests.Game.World.Characters;

[Collection(nameof(HeroTests))]
public class ReturningBesideAFullColumnTests
{
    /// <summary>
    /// A level-18 player's launches after task 13, with three events in the right column beside the settings, on three
    /// seeds. The grown column pushes a task's pin over Granny; she steps out past the column beyond the view's edge,
    /// and every way back passes somebody standing by it. She waited out there, unseen, for up to half a minute; the
    /// family is back in view within a few seconds, and nobody walks in beneath the bottom row.
    /// </summary>
    [Fact]
    public void TheFamilyIsBackInViewSoonAfterALaunchBesideAFullColumn() =>
        Isolated.AcrossRestarts(
            static folder =>
            {
                using var game = new GameDriver(new(folder));
                IdleBeneathTheColumnsTests.StartWithAFullRightColumn(game);
                ScriptRunner.Run(game, "open-map; wait 3");
            },
            static folder => WatchTheFamily(folder, seed: 1),
            static folder => WatchTheFamily(folder, seed: 2),
            static folder => WatchTheFamily(folder, seed: 3)
        );

    /// <summary>
    /// A level-18 player's launches after task 20, on four seeds: the map opens on the hall, and Grandpa, who roams the
    /// garden below it, comes back into the view at last. He came in up the lawn behind the row of buttons along the
    /// bottom, half of him hidden by them for over two seconds on end and some of him for over four, where a way in
    /// from the side showed him at once. Nobody of the family walks with a third of the figure beneath the bottom row.
    /// </summary>
    [Fact]
    public void TheFamilyComesBackIntoTheHallOtherwiseThanUpBehindTheBottomRow() =>
        Isolated.AcrossRestarts(
            static folder =>
            {
                using var game = new GameDriver(new(folder));
                ScriptRunner.Run(game, "start events; story-until 20; set level 18; set energy 100; open-map; wait 3");
            },
            static folder => WatchTheFamilyInTheHall(folder, seed: 1),
            static folder => WatchTheFamilyInTheHall(folder, seed: 2),
            static folder => WatchTheFamilyInTheHall(folder, seed: 3),
            static folder => WatchTheFamilyInTheHall(folder, seed: 4)
        );

    private static void WatchTheFamily(string folder, int seed)
    {
        var (worst, report) = Watch(folder, seed, seconds: 40);
        // In frames of a sixtieth of a second.
        Assert.True(worst.GetValueOrDefault("beneath").frames < 150, report);
        Assert.True(worst.GetValueOrDefault("unseen").frames < 60 * 8, report);
        Assert.True(worst.GetValueOrDefault("row").frames == 0, report);
    }

    private static void WatchTheFamilyInTheHall(string folder, int seed)
    {
        var (worst, report) = Watch(folder, seed, seconds: 100);
        Assert.True(worst.GetValueOrDefault("a third beneath the row").frames == 0, report);
        // A pass behind a column at the side, a few steps into the view, hides a third of the figure for a second or so.
        Assert.True(worst.GetValueOrDefault("a third beneath").frames < 100, report);
    }

    /// <summary>
    /// Launches the game again, closes each pop-up that opens over the map, and follows the seconds in which the map is
    /// seen, frame by frame: how long on end each grown-up is beneath the buttons, out of sight (beneath them or beyond
    /// the view), walking beneath the bottom row, with a third of the figure or more beneath the buttons, and walking
    /// so beneath the bottom row.
    /// </summary>
    private static (Dictionary<string, (int frames, string who)> Worst, string Report) Watch(
        string folder,
        int seed,
        int seconds
    )
    {
        using var game = new GameDriver(new(folder, Seed: seed));
        var (scene, map) = WalkViewTests.LaunchedOnTheMap(game);
        Rect OnMap(Widget cover) => WalkViewTests.CoverOnMap(map, cover);
        Dictionary<(Hero3D, string), int> runs = [];
        Dictionary<string, (int frames, string who)> worst = [];
        void count(Hero3D hero, string what, bool isSo, int shown)
        {
            var length = runs[(hero, what)] = isSo ? runs.GetValueOrDefault((hero, what)) + 1 : 0;
            if (length > worst.GetValueOrDefault(what).frames)
                worst[what] = (length, $"{hero.id} at {shown / 60} s");
        }
        static float share(Rect figure, IEnumerable<Rect> covers) =>
            Math.Min(
                1,
                covers
                    .Where(figure.Overlaps)
                    .Select(cover => figure.Intersect(cover))
                    .Sum(part => part.Width * part.Height) / (figure.Width * figure.Height)
            );
        var shown = 0;
        for (var frame = 0; frame < 60 * (seconds + 50) && shown < 60 * seconds; frame++)
        {
            if (scene.topPopUp is { fullyVisible: true })
                game.Press(Key.Escape);
            if (scene.topPopUp == null && scene.Alpha > 0.99f && GameDriver.IsSceneShown)
            {
                shown++;
                var view = map.input.getCameraSize();
                var buttons = ((IScreenButtons)scene)
                    .screenButtons.Where(cover =>
                        cover.ActiveInHierarchy && cover.Alpha > 0.5f && cover.Size.X * cover.Size.Y > 0
                    )
                    .ToList();
                var covers = buttons.Select(cover => OnMap(cover).Grow(-0.05f)).ToList();
                var row = buttons
                    .Where(cover => cover.Name == "bottom-buttons")
                    .Select(cover => OnMap(cover).Grow(-0.05f))
                    .ToList();
                foreach (
                    var hero in map
                        .heroesController.getVisibleHeroes()
                        .Where(hero => hero is { stature: >= 0.6f, isTemporaryHidden: false, ActiveInHierarchy: true })
                )
                {
                    var figure = WalkViewTests.Drawn(hero);
                    var isBeneath = covers.Exists(figure.Overlaps);
                    count(hero, "beneath", isBeneath, shown);
                    count(hero, "unseen", isBeneath || !figure.Overlaps(view), shown);
                    count(hero, "row", hero.isWalking() && row.Exists(figure.Overlaps), shown);
                    count(hero, "a third beneath", share(figure, covers) >= 1 / 3f, shown);
                    count(hero, "a third beneath the row", hero.isWalking() && share(figure, row) >= 1 / 3f, shown);
                }
            }
            game.Frames.Step();
        }
        var report = $"Seed {seed}: " + string.Join(", ", worst.Select(each => $"{each.Key} {each.Value}"));
        Assert.True(shown >= 60 * seconds, $"The map was seen for {shown} frames only.");
        Assert.Empty(game.Errors);
        return (worst, report);
    }
}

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
    /// Launches the game again, closes each pop-up that opens over the map, and follows forty seconds in which the map is
    /// seen, frame by frame: how long on end each grown-up is beneath the buttons, out of sight (beneath them or
    /// beyond the view), and walking beneath the bottom row.
    /// </summary>
    private static void WatchTheFamily(string folder, int seed)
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
        var shown = 0;
        for (var frame = 0; frame < 60 * 90 && shown < 60 * 40; frame++)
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
                }
            }
            game.Frames.Step();
        }
        var report = $"Seed {seed}: " + string.Join(", ", worst.Select(each => $"{each.Key} {each.Value}"));
        Assert.True(shown >= 60 * 40, $"The map was seen for {shown} frames only.");
        // In frames of a sixtieth of a second.
        Assert.True(worst.GetValueOrDefault("beneath").frames < 150, report);
        Assert.True(worst.GetValueOrDefault("unseen").frames < 60 * 8, report);
        Assert.True(worst.GetValueOrDefault("row").frames == 0, report);
        Assert.Empty(game.Errors);
    }
}

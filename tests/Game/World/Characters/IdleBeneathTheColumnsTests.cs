using System.Numerics;
using Brindlewick.Engine;
using Brindlewick.Game.Events.BattlePass;
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.FlipCard;
using Brindlewick.Game.Events.TileTrials;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.World.Characters;

[Collection(nameof(HeroTests))]
public class IdleBeneathTheColumnsTests
{
    /// <summary>
    /// A returning player at level 18 with three events down the right column, the map left idling on the living room
    /// for a minute and a half, on four seeds. The grown column pushes a task's pin over Granny as the map shows, the
    /// room leaves her no free place in view, and she steps out past the column beyond the view's edge; every way back
    /// passes beneath the column, and she paced out there unseen for half a minute. Nobody of the family is beneath the
    /// buttons for longer than a walk past them, nor out of sight for long.
    /// </summary>
    [Fact]
    public void TheFamilyIdlingBesideAFullColumnIsNeverLongHiddenByIt()
    {
        var runs = Isolated.SideBySide([1, 2, 3, 4], WatchIdle);
        var report = string.Join("; ", runs);
        Assert.True(runs.All(run => run.Errors == 0 && run.Stickers >= 3), report);
        // In frames of a sixtieth of a second.
        Assert.True(runs.Max(run => run.Beneath) < 150, report);
        Assert.True(runs.Max(run => run.Unseen) < 60 * 12, report);
    }

    /// <summary>
    /// A returning player at level 18 after task 13 with the season pass, the magician's and the tile trials running:
    /// three stickers down the right column under the settings.
    /// </summary>
    internal static void StartWithAFullRightColumn(GameDriver game)
    {
        ScriptRunner.Run(game, "start events; story-until 13; set level 18; set energy 100");
        BattlePassManager.Instance.forceStartBattlePass(UniversalBattlePass.ID);
        FlipCardEventManager.Instance.gameTestStartEvent();
        TileTrialsEventManager.Instance.tryToStartEvent(force: true);
    }

    private static IdleRun WatchIdle(int seed)
    {
        using var game = new GameDriver(new(Seed: seed));
        StartWithAFullRightColumn(game);
        ScriptRunner.Run(game, "open-map");
        var map = MapDriver.Map;
        var scene = Assert.IsType<ChooseLevelScene>(GameScene.current);
        Rect OnMap(Widget cover) => WalkViewTests.CoverOnMap(map, cover);
        var stickers = scene
            .GetInChildren<Widget>()
            .Single(widget => widget.Name == "right-buttons")
            .GetInChildren<Widget>()
            .Count(widget => widget.GetType().Name.EndsWith("Sticker", StringComparison.Ordinal));
        var family = map.heroesController.getVisibleHeroes().FindAll(hero => hero.stature >= 0.6f);
        Dictionary<Hero3D, int> beneathFor = [];
        Dictionary<Hero3D, int> unseenFor = [];
        var (beneath, unseen, seen) = (0, 0, "");
        for (var frame = 0; frame < 60 * 90; frame++)
        {
            var view = map.input.getCameraSize();
            List<Rect> covers =
            [
                .. ((IScreenButtons)scene)
                    .screenButtons.Where(cover =>
                        cover.ActiveInHierarchy && cover.Alpha > 0.5f && cover.Size.X * cover.Size.Y > 0
                    )
                    .Select(cover => OnMap(cover).Grow(-0.05f)),
            ];
            foreach (var hero in family.Where(hero => !hero.isTemporaryHidden && hero.ActiveInHierarchy))
            {
                var figure = WalkViewTests.Drawn(hero);
                var isBeneath = covers.Exists(figure.Overlaps);
                var isOut = !figure.Overlaps(view);
                beneathFor[hero] = isBeneath ? beneathFor.GetValueOrDefault(hero) + 1 : 0;
                unseenFor[hero] = isBeneath || isOut ? unseenFor.GetValueOrDefault(hero) + 1 : 0;
                if (beneathFor[hero] > beneath || unseenFor[hero] > unseen)
                    seen = $"{hero.id} at frame {frame}";
                (beneath, unseen) = (Math.Max(beneath, beneathFor[hero]), Math.Max(unseen, unseenFor[hero]));
            }
            game.Frames.Step();
        }
        return new(stickers, beneath, unseen, $"seed {seed}: {seen}", game.Errors.Count);
    }

    public sealed record IdleRun(int Stickers, int Beneath, int Unseen, string Last, int Errors)
    {
        public override string ToString() =>
            $"{Last}, {Stickers} stickers, beneath {Beneath} frames, unseen {Unseen} frames, {Errors} errors";
    }
}

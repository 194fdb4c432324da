using System.Numerics;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Game.World.Map.View;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.World.Characters;

/// <summary>How the view shows the heroine on her way to a map object that the player has tapped.</summary>
public class WalkViewToATappedObjectTests
{
    /// <summary>
    /// A player at level 18 watches the living room and taps something in the garden below it: the view goes to where
    /// she will use it, and she walks in down the garden steps at the view's left, past the column of buttons there,
    /// made as tall as an event's sticker and a piggy bank make it. Her face is never beneath a button on her way, nor
    /// once she is there; the view was sent straight to the place and she passed beneath the column for a second.
    /// </summary>
    [Theory]
    [InlineData(ClickActionCategory.Bench_Right)]
    [InlineData(ClickActionCategory.Fountain)]
    [InlineData(ClickActionCategory.Flowers)]
    public void HerFaceIsNeverBeneathAButtonOnHerWayToWhatWasTapped(ClickActionCategory kind) =>
        Isolated.Run(
            kind,
            static kind =>
            {
                using var game = AtLevel18WithATallLeftColumn();
                var scene = (ChooseLevelScene)GameScene.current;
                game.LookAt("livingroom-sofa");
                game.Wait(1);
                var map = MapDriver.Map;
                var heroine = map.heroesController.mainHero ?? throw new InvalidOperationException("No heroine.");
                var obj = map.drawnClickActionObjects.Values.First(each =>
                    Hero3D.getClickActionType(each) == kind && WorldHerosController.canUseObjectForActions(each)
                );
                obj.objectTransform?.handleClick();
                var (walked, beneath, seen) = (0, 0, "");
                for (var frame = 0; frame < 60 * 12; frame++)
                {
                    game.Frames.Step();
                    walked += heroine.isWalking() ? 1 : 0;
                    var face = Face(heroine);
                    var covers = ((IScreenButtons)scene)
                        .screenButtons.Where(cover =>
                            cover.ActiveInHierarchy && cover.Alpha > 0.5f && cover.Size.X * cover.Size.Y > 0
                        )
                        .Select(cover =>
                            Rect.Between(
                                map.layer.FromInterface(cover.WorldBox.Min),
                                map.layer.FromInterface(cover.WorldBox.Max)
                            )
                        );
                    if (covers.Any(face.Overlaps))
                        (beneath, seen) = (beneath + 1, beneath == 0 ? $"first at frame {frame}" : seen);
                }
                Assert.True(walked > 30, $"She walked {walked} frames only.");
                Assert.True(beneath == 0, $"Her face was beneath a button {beneath} frames, {seen}.");
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// The same player taps a bench or a flower bed from views that show it at the edge, in a corner or beneath the
    /// column of buttons. Wherever she is sent from, she walks there, unless she is there already, and ends her errand
    /// whole in the view, her face clear of the buttons and counters: the view does not chase her off the edge once she
    /// is there.
    /// </summary>
    [Theory]
    [InlineData(ClickActionCategory.Bench_Right)]
    [InlineData(ClickActionCategory.Flowers)]
    public void SheEndsHerErrandWholeAndClearOfTheButtons(ClickActionCategory kind) =>
        Isolated.Run(
            kind,
            static kind =>
            {
                using var game = AtLevel18WithATallLeftColumn();
                var scene = (ChooseLevelScene)GameScene.current;
                var map = MapDriver.Map;
                var heroine = map.heroesController.mainHero ?? throw new InvalidOperationException("No heroine.");
                var obj = map.drawnClickActionObjects.Values.First(each =>
                    Hero3D.getClickActionType(each) == kind && WorldHerosController.canUseObjectForActions(each)
                );
                List<string> faults = [];
                foreach (
                    var (x, y) in new[]
                    {
                        (0f, 0f),
                        (0.4f, 0f),
                        (-0.4f, 0f),
                        (0.4f, 0.4f),
                        (-0.35f, -0.4f),
                        (0f, 0.42f),
                    }
                )
                {
                    var view = map.input.getCameraSize();
                    var at = obj.screenPosition.AsVector2() + new Vector2(x * view.Width, y * view.Height);
                    map.input.setCameraPosition(new(at, 0), animate: false);
                    game.Wait(1);
                    obj.objectTransform?.handleClick();
                    var (arrived, wrong, walked) = (-1, 0, 0);
                    for (var frame = 0; frame < 60 * 10; frame++)
                    {
                        game.Frames.Step();
                        walked += heroine.isWalking() ? 1 : 0;
                        // One already at her spot, as the last tap left her, sets about it where she stands.
                        if (heroine.isWalking() || walked == 0 && frame < 60)
                            continue;
                        arrived = arrived < 0 ? frame : arrived;
                        var figure = WalkViewTests.Drawn(heroine);
                        var seen = map.input.getCameraSize();
                        var isWhole = seen.Contains(figure.Min) && seen.Contains(figure.Max);
                        var isClear = !Covers(map, scene).Exists(Face(heroine).Overlaps);
                        wrong = arrived >= 0 && (!isWhole || !isClear) ? wrong + 1 : 0;
                    }
                    if (wrong > 0 || arrived < 0)
                        faults.Add(
                            $"from ({x}, {y}): walked {walked} frames, at rest from {arrived}, wrong for the last {wrong}"
                        );
                    heroine.cancelActiveAction();
                    game.Wait(1);
                }
                Assert.True(faults.Count == 0, string.Join("; ", faults));
                Assert.Empty(game.Errors);
            }
        );

    private static List<Rect> Covers(WorldRenderer map, ChooseLevelScene scene) =>
        [
            .. ((IScreenButtons)scene)
                .screenButtons.Where(cover =>
                    cover.ActiveInHierarchy && cover.Alpha > 0.5f && cover.Size.X * cover.Size.Y > 0
                )
                .Select(cover => WalkViewTests.CoverOnMap(map, cover).Grow(-0.05f)),
        ];

    /// <summary>The top of a figure, a third of its height: her face and hair, a little wider than her head.</summary>
    private static Rect Face(Hero3D hero)
    {
        var feet = Isometric.IsoToScreen(hero.walkContorller.isoTr.Position);
        var height = 1.5f * hero.stature;
        return new(feet.X - 0.2f * height, feet.Y + 0.67f * height, feet.X + 0.2f * height, feet.Y + height);
    }

    /// <summary>
    /// A level-18 map after task 12, its left column of buttons as tall as an event's sticker and a piggy bank make it.
    /// </summary>
    private static GameDriver AtLevel18WithATallLeftColumn()
    {
        var game = GameDriver.OnTheMap();
        StoryDriver.FinishStoryUntil(12);
        EconomyDriver.Set("level", 18);
        game.OpenMap();
        game.Wait(2);
        GameScene
            .current.GetInChildren<Column>()
            .Single(column => column.Name == "left-buttons")
            .Add(new Widget(170, 420));
        return game;
    }
}

using System.Numerics;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Tests.Game.World.Map.Camera;

/// <summary>How the view moves to show the heroine at a map object that the player has tapped.</summary>
public class GlideToATappedObjectTests
{
    /// <summary>
    /// A level-18 player taps a bench, the fountain or a flower bed from views that show it at an edge, in a corner or
    /// beneath the buttons, with the heroine close by. The view glides there, setting off from rest and slowing to a
    /// stop, and never jumps: its move from one frame to the next differs from the last frame's by a few pixels at
    /// most; where it shows her, she walks. Where she was a second from her spot, the view was put there at once, 300
    /// to 700 pixels in one frame.
    /// </summary>
    [Theory]
    [InlineData(ClickActionCategory.Bench_Right)]
    [InlineData(ClickActionCategory.Fountain)]
    [InlineData(ClickActionCategory.Flowers)]
    public void TheViewGlidesToWhatWasTappedWithoutAJump(ClickActionCategory kind) =>
        Isolated.Run(
            kind,
            static kind =>
            {
                using var game = new GameDriver(new(Seed: 1));
                ScriptRunner.Run(game, "start events; story-until 20; set level 18; set energy 100; open-map; wait 3");
                var map = MapDriver.Map;
                var heroine = map.heroesController.mainHero ?? throw new InvalidOperationException("No heroine.");
                var obj = map.drawnClickActionObjects.Values.First(each =>
                    Hero3D.getClickActionType(each) == kind && WorldHerosController.canUseObjectForActions(each)
                );
                List<string> jolts = [];
                var moved = 0;
                foreach (var (x, y) in new[] { (0.4f, 0.4f), (-0.35f, -0.4f), (0f, 0.42f), (0f, 0.8f), (0.8f, 0.5f) })
                {
                    var view = map.input.getCameraSize();
                    var at = obj.screenPosition.AsVector2() + new Vector2(x * view.Width, y * view.Height);
                    map.input.setCameraPosition(new(at, 0), animate: false);
                    game.Wait(2);
                    obj.objectTransform?.handleClick();
                    var (last, step, worst) = (map.input.getCameraPosition().AsVector2(), 0f, 0f);
                    for (var frame = 0; frame < 60 * 3; frame++)
                    {
                        var was = heroine.walkContorller.isoTr.Position;
                        game.Frames.Step();
                        // Where the view shows her, she walks, as she jumps ahead only where it does not.
                        var (seen, after) = (map.input.getCameraSize(), heroine.walkContorller.isoTr.Position);
                        var isSeen =
                            seen.Contains(Isometric.IsoToScreen(was).AsVector2())
                            || seen.Contains(Isometric.IsoToScreen(after).AsVector2());
                        if (Vector3.Distance(was, after) > 0.2f && isSeen)
                            jolts.Add($"from ({x}, {y}): she jumped in sight at frame {frame}");
                        var now = map.input.getCameraPosition().AsVector2();
                        // In the pixels of a 540 x 960 window.
                        var pixels = Vector2.Distance(now, last) * 480 / map.input.getCameraZoom();
                        (worst, step, last) = (Math.Max(worst, Math.Abs(pixels - step)), pixels, now);
                        moved += pixels > 0 ? 1 : 0;
                    }
                    if (worst > 20)
                        jolts.Add($"from ({x}, {y}): {worst:F0} pixels");
                    heroine.cancelActiveAction();
                    game.Wait(1);
                }
                Assert.True(moved > 60, $"The view moved in {moved} frames only.");
                Assert.True(jolts.Count == 0, string.Join("; ", jolts));
                Assert.Empty(game.Errors);
            }
        );
}

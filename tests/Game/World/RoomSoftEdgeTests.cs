using Brindlewick.Game.UI.Common;
using Brindlewick.Game.World.Map.Rooms;
using Brindlewick.Game.World.Map.Rooms.View;
using Brindlewick.Tests.Game.Tasks;
using SkiaSharp;

namespace Brindlewick.Tests.Game.World;

public sealed class RoomSoftEdgeTests
{
    /// <summary>A tall green picture, which the room's own width then takes.</summary>
    private static readonly Sprite Backdrop = Sprite.Painted(new(100, 250), (canvas, _) => canvas.Clear(SKColors.Lime));

    /// <summary>
    /// A red room on a green background, one pixel to a unit; how red it is at these distances from the room's left
    /// edge, which lies 100 units in from the screen's when the room is cut.
    /// </summary>
    [Theory]
    // A cut room fades into the background: nothing of it at the cut, half of it half way in, all of it past 16 units.
    [InlineData(800, 101, 0, 40)]
    [InlineData(800, 108, 90, 170)]
    [InlineData(800, 120, 255, 255)]
    [InlineData(800, 99, 0, 0)]
    // A room that reaches past the screen is not cut, and is red to the screen's edge.
    [InlineData(1200, 0, 255, 255)]
    [InlineData(1200, 8, 255, 255)]
    public void ACutRoomFadesOutOverItsSoftEdge(float safeWidth, int x, int lowestRed, int highestRed)
    {
        _ = new VirtualStage();
        CombinedCenteredBackground.preferredForegroundWidth = 0;
        var background = new CombinedCenteredBackground(Backdrop) { fadeColor = new Color(0, 0.5f, 0) };
        var viewer = new RoomWorldViewer();
        Stage.Root.Add(new Stack { background, new Panel { PanelDepth = 1 }.Holding(viewer) });
        var box = $"'x':0,'y':0,'width':{safeWidth},'height':1000";
        var wider = $"'x':0,'y':0,'width':{safeWidth * 1.1f},'height':1100";
        viewer.init(
            TaskBookTests.Read<EpisodeRenderingInfo>(
                $"{{'roomSafeArea':{{{box}}},'roomBorder':{{{wider}}},'roomHeroZone':{{{box}}},'maxDepth':3}}"
            )
        );
        background.setBackground(Backdrop, CombinedCenteredBackground.Style.Normal);
        viewer.environmentRoot.Add(new Picture(Sprite.Solid) { Size = viewer.Size, Color = new Color(1, 0, 0) });

        using var image = Renderer.Capture(Stage.Root, (int)Stage.Width);
        using var pixels = image.PeekPixels();
        var red = pixels.GetPixelColor(x, pixels.Height / 2).Red;
        Assert.InRange(red, lowestRed, highestRed);
    }
}

using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Camera;

namespace Brindlewick.Game.World.Map.Pins;

public sealed partial class TaskPinViewer
{
    /// <summary>The pins that have come up and not yet been brought into view, if they needed it.</summary>
    private static readonly List<TaskPinViewer> unframed = [];

    private Vector2? lastCameraPosition;

    /// <summary>
    /// Where the pin stands at its place, bobbing and all, as the screen shows it now: in the interface's world units,
    /// before it is moved in from the edges. Null while its map is not on the screen.
    /// </summary>
    public Rect? boxAtPlace
    {
        get
        {
            if (GetInParents<WorldLayer>() is not { } layer || Parent == null)
                return null;
            var foot = layer.ToInterface(Parent.LocalToWorld(Position));
            var top = layer.ToInterface(Parent.LocalToWorld(Position + new Vector2(0, PIN_HEIGHT + BOB_HEIGHT)));
            var half = (top.Y - foot.Y) * PIN_WIDTH / (PIN_HEIGHT + BOB_HEIGHT) / 2;
            return half <= 0 ? null : Rect.Between(foot - new Vector2(half, 0), top + new Vector2(half, 0));
        }
    }

    /// <summary>
    /// The part of the screen that the scene's counters and buttons leave free, in the interface's world units: below
    /// the counters along the top, between the columns down the sides and above the row and the buttons along the bottom.
    /// </summary>
    public Rect freeBand
    {
        get
        {
            var halfScreen = new Vector2(Stage.Width, Stage.Height) / 2 / Stage.UnitsPerWorld;
            var band = Rect.Around(Vector2.Zero, halfScreen * 2);
            foreach (var widget in GetInParents<IScreenButtons>()?.screenButtons ?? [])
            {
                if (!widget.ActiveInHierarchy || widget.Size.X <= 0 || widget.Size.Y <= 0)
                    continue;
                var box = widget.WorldBox;
                if (box.Height > box.Width)
                    band =
                        box.Center.X < 0
                            ? band with
                            {
                                Left = Math.Max(band.Left, box.Right),
                            }
                            : band with
                            {
                                Right = Math.Min(band.Right, box.Left),
                            };
                else if (box.Center.Y > 0)
                    band = band with { Top = Math.Min(band.Top, box.Bottom) };
                else
                    band = band with { Bottom = Math.Max(band.Bottom, box.Top) };
            }
            var margin = SCREEN_MARGIN / Stage.UnitsPerWorld;
            return band.Grow(-margin);
        }
    }

    /// <summary>
    /// Once the map is at rest after a pin has come up, by a scene's end or at a task's start, glides the camera to
    /// bring it inside the free part of the screen if it is not wholly there. Pins that come up together are taken as
    /// one: none is framed when one of them is in view already. A player who handles the map first keeps the view.
    /// </summary>
    private void frameWhenAtRest()
    {
        if (
            !unframed.Contains(this)
            || IsoInput.currentInput is not { } map
            || GetInParents<WorldLayer>() != map.camera
        )
            return;
        var camera = map.getCameraPosition().AsVector2();
        var isAtRest = lastCameraPosition == camera;
        lastCameraPosition = camera;
        unframed.RemoveAll(pin => !pin.Exists());
        var mine = unframed.Where(pin => pin.GetInParents<WorldLayer>() == map.camera).ToList();
        if (map.lastGesture != IsoInput.Gesture.None)
        {
            unframed.RemoveAll(mine.Contains);
            return;
        }
        if (!isAtRest || map.ignoreInput)
            return;
        unframed.RemoveAll(mine.Contains);
        var band = freeBand;
        var boxes = mine.Select(pin => pin.boxAtPlace).OfType<Rect>().ToList();
        if (boxes.Count == 0 || boxes.Any(box => box.Intersect(band) == box))
            return;
        map.bringIntoBand(boxes[0], band);
    }
}

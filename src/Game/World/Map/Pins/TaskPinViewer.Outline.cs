namespace Brindlewick.Game.World.Map.Pins;

public sealed partial class TaskPinViewer
{
    /// <summary>
    /// The pin's drawing as a stack of boxes, in the units of its bobbing box: the round head across the whole width,
    /// then the drop narrowing to its point, each band reaching up by the bob. What passes beside the point, in the
    /// corners of the box, passes beside the pin.
    /// </summary>
    private static readonly Rect[] outline =
    [
        new(-PIN_WIDTH / 2, 65, PIN_WIDTH / 2, PIN_HEIGHT + BOB_HEIGHT),
        new(-56, 43, 56, 65 + BOB_HEIGHT),
        new(-39, 25, 39, 43 + BOB_HEIGHT),
        new(-20, 2, 20, 25 + BOB_HEIGHT),
    ];

    /// <summary>
    /// Adds the boxes that the pin's drawing covers where it bobs, and while it stands aside for a head also where it
    /// comes back to, in the world units of the map's layer: together they lie within <see cref="buttonBox"/>.
    /// </summary>
    public void addOutline(List<Rect> boxes)
    {
        var shown = keepInView.WorldMatrix;
        foreach (var band in outline)
            boxes.Add(band.Transform(shown));
        if (dodge == Vector2.Zero && glide == Vector2.Zero)
            return;
        var home = Matrix3x2.CreateTranslation(keepInView.Position - dodge - glide) * WorldMatrix;
        foreach (var band in outline)
            boxes.Add(band.Transform(home));
    }
}

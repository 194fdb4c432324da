namespace Brindlewick.Engine.Widgets;

/// <summary>
/// A world seen through an orthographic camera, under the interface of its panel. Its children measure in the
/// world's own units and are drawn by falling <see cref="Node.Z"/>.
/// </summary>
public class WorldLayer : Widget
{
    public WorldLayer()
        : base(Stage.Width, Stage.Height) => Depth = -10_000;

    /// <summary>The point of the world in the middle of the screen.</summary>
    public Vector2 CameraPosition { get; set; }

    /// <summary>Half the height of the view, in the world's units.</summary>
    public float CameraSize { get; set; } = 5;

    /// <summary>Told, after each widget of the world has drawn, the pixels that it drew on, unless it drew nothing.</summary>
    public Action<Widget, Rect>? WidgetDrawn { get; set; }

    public Rect VisibleBox => Rect.Around(CameraPosition, new Vector2(Stage.Width / Stage.Height, 1) * 2 * CameraSize);

    internal Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-CameraPosition) * Matrix3x2.CreateScale(Stage.UnitsPerWorld / CameraSize);

    internal override bool StartsOwnSpace => true;

    /// <summary>To the interface's world units, in which <see cref="Pointer.Position"/> is given.</summary>
    public Vector2 ToInterface(Vector2 worldPoint) => (worldPoint - CameraPosition) / CameraSize;

    public Vector2 FromInterface(Vector2 interfacePoint) => interfacePoint * CameraSize + CameraPosition;

    protected override Vector2 Measure(Vector2 room) => Vector2.Zero;

    protected override void PlaceFlow(Rect inner) { }
}

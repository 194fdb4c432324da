using Brindlewick.Game.Merge.View.Board;
using Brindlewick.Game.Merge.View.Effects;
using Brindlewick.Game.Merge.View.Themes;

namespace Brindlewick.Game.Merge.View.Floors;

/// <summary>All that is drawn for one floor. Its side is -1 for the left, 0 for on view and 1 for the right.</summary>
public sealed class FloorNode
{
    private const float ORNAMENT_SIZE = 122;
    private const float ORNAMENT_OUTSET = 8;
    private const float MOVE_DURATION = 0.45f;

    /// <summary>In board widths.</summary>
    private const float MOVE_WIDTH = 1.5f;

    private readonly TableRenderer tableRenderer;
    private readonly IRenderingApi renderingApi;
    private readonly Picture lowerOrnament = ornamentAt(new(-ORNAMENT_OUTSET));
    private readonly Picture upperOrnament;

    public FloorNode(int floor, TableRenderer tableRenderer, IRenderingApi renderingApi)
    {
        this.tableRenderer = tableRenderer;
        this.renderingApi = renderingApi;
        upperOrnament = ornamentAt(renderingApi.tableRenderingInfo.contentSize + new Vector2(ORNAMENT_OUTSET));
        parentWidget = new Node($"Floor_{floor}") { tableRenderer, itemsZone, lowerOrnament, upperOrnament };
        animationZone = new Node($"AnimationZoneFloor_{floor}");
        background = new FullScreenBackground { Name = $"BackgroundFloor_{floor}" };
    }

    public Node parentWidget { get; }
    public Node itemsZone { get; } = new("ItemsZone") { Depth = 5 };

    /// <summary>Holds the floor's flying items.</summary>
    public Node animationZone { get; }

    public FullScreenBackground background { get; }

    public void applyTheme(FloorTheme theme, Sprite ornament)
    {
        tableRenderer.setAtlas(theme.tableBackground);
        (lowerOrnament.Sprite, upperOrnament.Sprite) = (ornament.Turned(90), ornament.Turned(-90));
        background.setBackground(theme.levelBackground);
    }

    public void putOnSide(int side)
    {
        parentWidget.Position = animationZone.Position = placeOf(side);
        background.Alpha = side == 0 ? 1 : 0;
        setActive(side == 0);
    }

    public void slideToSide(int side)
    {
        setActive(true);
        var tween = renderingApi.tween;
        // The background that leaves stays whole behind the one that fades in, or the screen would dip to black.
        background.Depth = side == 0 ? 1 : 0;
        tween.replaceActions(background, UTweenAction.FadeToWidget(MOVE_DURATION, 1));
        tween.replaceActions(animationZone, slide(side));
        // A slide that is cut short never reaches this call, so a floor that is coming back stays.
        tween.replaceActions(parentWidget, slide(side).then(UTweenAction.CallFunc(() => putOnSide(side))));
    }

    private static Picture ornamentAt(Vector2 position) =>
        new(width: ORNAMENT_SIZE, height: ORNAMENT_SIZE) { Position = position, Depth = (int)ZDepth.FlyingDepth };

    private UTweenAction slide(int side) =>
        UTweenAction.Ease(Easing.EaseInOut, UTweenAction.MoveTo(MOVE_DURATION, placeOf(side)));

    private Vector2 placeOf(int side) => new(side * MOVE_WIDTH * renderingApi.tableRenderingInfo.contentSize.X, 0);

    private void setActive(bool isActive) => parentWidget.Active = background.Active = isActive;
}

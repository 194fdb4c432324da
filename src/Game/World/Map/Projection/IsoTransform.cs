namespace Brindlewick.Game.World.Map.Projection;

/// <summary>Places a node on the map: the centre and size of its box in iso space, its depth, and what a touch does to it.</summary>
public class IsoTransform : Component
{
    public enum ColliderType
    {
        NoCollider = 0,

        /// <summary>The outline of the whole box.</summary>
        FullCubeCollider = 1,

        /// <summary>The diamond on which the box stands.</summary>
        BottomOfCube = 2,
    }

    private static readonly Vector3[] cubeOutline =
    [
        new(-1, -1, 1),
        new(-1, 1, 1),
        new(1, 1, 1),
        new(1, 1, -1),
        new(1, -1, -1),
        new(-1, -1, -1),
    ];
    private static readonly Vector3[] bottomOutline = [new(-1, -1, 1), new(1, -1, 1), new(1, -1, -1), new(-1, -1, -1)];

    private Vector2[] currentCollider = [];

    public Vector3 Position
    {
        get;
        set
        {
            field = value;
            HeuristicSorting.Resolve(this);
        }
    }

    /// <summary>Setting it neither moves the node nor changes its collider.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Degrees about the upright axis; only characters show it.</summary>
    public virtual float Rotation { get; set; }

    /// <summary>The point of the box that sets the depth, in fractions of its size from its lowest corner.</summary>
    public Vector3 sortingAnchor { get; set; }
    public ColliderType colliderType { get; set; }

    // A handler answers whether it has dealt with the touch.
    public Func<bool>? signalOnClick { get; set; }
    public Func<bool>? longClickHandler { get; set; }
    public Action? touchStartHandler { get; set; }
    public Action? touchEndHandler { get; set; }

    public Picture? sprite => Node as Picture;

    /// <summary>
    /// Set for a figure that a child draws, as a character's puppet: its drawing, rather than a box, is what a touch
    /// must fall on, and the figure's depth, rather than the node's, orders it among the map's sprites.
    /// </summary>
    public IFigure? figure { get; set; }

    /// <summary>The depth at which it is drawn: the smaller is drawn in front.</summary>
    public float drawnDepth => figure?.depth ?? Node.Z;

    public void setInitialPositionAndSize(Vector3 position, Vector3 size) => (Size, Position) = (size, position);

    public void updateCollider()
    {
        var corners = colliderType switch
        {
            ColliderType.FullCubeCollider => cubeOutline,
            ColliderType.BottomOfCube => bottomOutline,
            _ => [],
        };
        currentCollider = Array.ConvertAll(corners, corner => Isometric.IsoToScreen(corner * Size / 2).AsVector2());
    }

    /// <summary>Whether a point of the screen plane lies in the collider.</summary>
    public bool contains(Vector2 point) =>
        figure?.holds(point) ?? Maths.PolygonContains(currentCollider, point - Node.Position);

    public bool handleClick() => signalOnClick?.Invoke() ?? false;

    /// <summary>A long press that nothing takes counts as a tap.</summary>
    public bool handleLongClick() => longClickHandler?.Invoke() == true || handleClick();

    public void handleClickStart() => touchStartHandler?.Invoke();

    public void handleClickFinish() => touchEndHandler?.Invoke();

    protected override void Start()
    {
        HeuristicSorting.Resolve(this);
        onStart();
    }

    protected virtual void onStart() { }

    /// <summary>What draws a figure: where its drawing lies and at which depth.</summary>
    public interface IFigure
    {
        float depth { get; }

        /// <summary>Whether a point of the screen plane lies on the figure as it shows now.</summary>
        bool holds(Vector2 point);
    }
}

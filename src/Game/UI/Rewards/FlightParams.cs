namespace Brindlewick.Game.UI.Rewards;

public enum ConsumableAnimationType
{
    MoveTo,
    Bezier,
}

/// <summary>The options of a flight of pieces to or from a counter.</summary>
public sealed class SceneAnimationViewerParams
{
    /// <summary>In world units: where the pieces start, or where they end when the player pays.</summary>
    public Vector2 originPosition;

    /// <summary>Called with each portion as it lands.</summary>
    public Action<int>? onOnePortionAdded;
    public CallbackVoid? onAnimationFinished;
    public ConsumableAnimationType animationType = ConsumableAnimationType.Bezier;

    /// <summary>Design units a second; 0 for the usual speed.</summary>
    public float animationSpeed;
}

/// <summary>The options of a flight of pictures or objects to a place on the screen.</summary>
public sealed class ItemsFlyViewerParams
{
    /// <summary>In world units, one for each picture.</summary>
    public List<Vector2> originPosition = [];
    public Vector2 destinationPosition;
    public int size = 100;
    public CallbackVoid? onAnimationFinished;
    public float startScale = 1;
    public float endScale = 1;

    /// <summary>What the pictures are made under, and so what they are drawn above.</summary>
    public Node? parent = GameScene.activeScene;

    /// <summary>Moves the objects in place of the viewer's own manager.</summary>
    public UTweenManager? tween;

    /// <summary>Copies of the given pictures fly, and the pictures themselves are hidden.</summary>
    public bool useCloneOfItems;
}

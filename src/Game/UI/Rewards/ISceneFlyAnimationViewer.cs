namespace Brindlewick.Game.UI.Rewards;

/// <summary>Flies rewards across a scene. The balances have changed already: a flight is only for show.</summary>
public interface ISceneFlyAnimationViewer
{
    void startAnimation(int amount, IConsumablePrizeDestination prizeDestination, SceneAnimationViewerParams args);

    /// <summary>A payment: the pieces leave the counter, and it counts down.</summary>
    void startReverseAnimation(
        int amount,
        IConsumablePrizeDestination prizeDestination,
        SceneAnimationViewerParams args
    );

    /// <summary>Puts the viewer's panel above a pop-up of this depth.</summary>
    void setParentDepth(int depth);

    void startItemsAnimation(IReadOnlyList<Sprite?>? sprite, ItemsFlyViewerParams flyParams);

    /// <summary>Flies nodes that are on the stage already, and destroys them where they land.</summary>
    Task flyItems(IReadOnlyList<Node> items, ItemsFlyViewerParams flyParams);

    /// <summary>A counter that is usually off the screen moves in, receives the pieces and moves out again.</summary>
    Task showFlyInOutAnimation(
        IConsumableAnimation anim,
        IScenePrizeDestinations prizeDestination,
        int quantity,
        Vector2 consumableSource
    );
}

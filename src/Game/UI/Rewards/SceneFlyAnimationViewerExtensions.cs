/*
 * Turns the viewer's callback flights into tasks. Each method puts its own callback into the
 * options, starts the flight and returns a task that completes when that callback is called. Work
 * that should follow a flight therefore belongs after the await, not in the options.
 */
namespace Brindlewick.Game.UI.Rewards;

/// <summary>The flights as awaitables. Each replaces the finish callback in the options that it is given.</summary>
public static class SceneFlyAnimationViewerExtensions
{
    public static Task startAnimationAsync(
        this ISceneFlyAnimationViewer scene,
        int amount,
        IConsumablePrizeDestination prizeDestination,
        SceneAnimationViewerParams args
    )
    {
        var finished = new TaskCallback();
        // Must be in place before the start: a flight of zero calls back before startAnimation
        // returns.
        args.onAnimationFinished = finished;
        scene.startAnimation(amount, prizeDestination, args);
        return finished.Wait();
    }

    /// <summary>
    /// Reads the origin's position once, now; pieces that leave later still start from that point.
    /// </summary>
    public static Task startAnimationAsync(
        this ISceneFlyAnimationViewer scene,
        int amount,
        IConsumablePrizeDestination prizeDestination,
        Node origin
    ) =>
        scene.startAnimationAsync(
            amount,
            prizeDestination,
            new SceneAnimationViewerParams { originPosition = origin.WorldPosition }
        );

    public static Task startReverseAnimationAsync(
        this ISceneFlyAnimationViewer scene,
        int amount,
        IConsumablePrizeDestination prizeDestination,
        SceneAnimationViewerParams args
    )
    {
        var finished = new TaskCallback();
        args.onAnimationFinished = finished;
        scene.startReverseAnimation(amount, prizeDestination, args);
        return finished.Wait();
    }

    /// <summary>
    /// A null list flies nothing, as the viewer takes it for an empty one.
    /// </summary>
    public static Task startItemsAnimationAsync(
        this ISceneFlyAnimationViewer scene,
        IReadOnlyList<Sprite?>? sprite,
        ItemsFlyViewerParams flyParams
    )
    {
        var finished = new TaskCallback();
        flyParams.onAnimationFinished = finished;
        scene.startItemsAnimation(sprite, flyParams);
        return finished.Wait();
    }
}

namespace Brindlewick.Game.Framework.Tweens;

public static class UTweenTaskExtensions
{
    public static UTweenable getTweenNode(this Node node) => node.GetOrAdd<UTweenable>();

    public static UTweenable getTweenNode(this Component component) => component.Node.getTweenNode();

    /// <summary>The node's own tween manager, added on first use.</summary>
    public static UTweenManager getTweenManager(this Node node) => node.GetOrAdd<UTweenManager>();

    /// <summary>
    /// Runs a chain and waits for its first step only: true when that finished, false when it was stopped or never
    /// ran on the node.
    /// </summary>
    public static async Task<bool> runActionAsync(
        this UTweenManager tween,
        UTweenable? node,
        UTweenAction action,
        int actionTag = 0
    )
    {
        if (!tween.Exists() || !node.Exists() || action.isImmediate)
        {
            tween.runAction(action.isImmediate ? node : null, action, actionTag);
            // Not at once: a loop around this call would never give the frame back.
            await Wait.NextFrame();
            return false;
        }
        var ended = new TaskCallback<bool>();
        action.onEnd += ended.CallCallback;
        tween.runAction(node, action, actionTag);
        return await ended.Wait();
    }

    public static Task runActionAndWait(
        this UTweenManager tween,
        UTweenable? node,
        UTweenAction action,
        int actionTag = 0
    ) => tween.runActionAsync(node, action, actionTag);

    /// <summary>
    /// Plays a fresh action at every multiple of the interval in game time, so that all repeaters with one interval
    /// keep in step. Ends when an action is stopped.
    /// </summary>
    public static async Task repeatActionWithInterval(
        this UTweenManager tween,
        UTweenable node,
        float interval,
        Func<UTweenAction> action,
        CancellationToken cancellationToken = default
    )
    {
        do
        {
            await Wait.Milliseconds(Math.Round((interval - Clock.PreciseTime % interval) * 1000), cancellationToken);
        } while (tween.Exists() && node.Exists() && await tween.runActionAsync(node, action()));
    }
}

namespace Brindlewick.Game.Framework.Tweens;

/// <summary>Advances tweens by the frame time while its node is active. Whatever animates keeps one of its own.</summary>
public class UTweenManager : Component
{
    /// <summary>Off: a developer hunting two tweens that fight over one field turns it on to have each reported.</summary>
    public static bool DEBUG_FIND_DUPLICATES;

    private readonly List<UTweenAction> running = [];
    private readonly List<UTweenAction> expired = [];
    private readonly List<CallbackVoid> callbacks = [];

    /// <summary>Starts a chain. Nothing happens, and nobody is told, when the node is gone.</summary>
    public void runAction(UTweenable? node, UTweenAction? action, int actionTag = 0)
    {
        if (!node.Exists() || action == null)
            return;
        if (actionTag != 0)
            action.tag = actionTag;

        if (action.isImmediate)
        {
            action.node = node;
            CallbackUtilities.callGuarded(action.callback);
            runAction(node, action.nextAction);
            return;
        }
        if (node.manager.Exists() && node.manager != this)
            Log.Error($"Animation one Tweenable in different managers={node.Node.Name}");
        node.manager = action.manager = this;
        if (DEBUG_FIND_DUPLICATES)
            node.debugFindDuplicateActions(action);
        node.actions.Add(action);
        action.onActionAttachOnNode(node);
        running.Add(action);
    }

    /// <summary>A delayed call that cannot be stopped, but is lost with this manager.</summary>
    public void delayTime(float delay, CallbackVoid? callback)
    {
        if (float.IsNaN(delay))
            Log.Exception(new ArgumentException("UTweenManager: NaN time passed"));
        var action = UTweenAction.DelayTime(delay);
        action.callback = callback;
        running.Add(action);
    }

    /// <summary>Leaves the value where it is, and starts no successor.</summary>
    public void stopAction(UTweenAction? action, UTweenable? node)
    {
        if (action == null)
            return;
        forget(action);
        node?.detach(action, finished: false);
    }

    public void stopAllActions(UTweenable? node) => node?.stopWhere(_ => true);

    public void stopAllActionsByTag(UTweenable? node, int actionTag) =>
        node?.stopWhere(action => action.tag == actionTag);

    public void stopAllActionsByField(UTweenable? node, int field) => node?.stopWhere(action => action.field == field);

    public void stopAllActionsByField(UTweenable? node, UTweenAction.Field field) =>
        stopAllActionsByField(node, (int)field);

    internal void forget(UTweenAction action)
    {
        running.Remove(action);
        expired.Remove(action);
    }

    protected override void Update()
    {
        for (int i = 0, count = running.Count; i < count && i < running.Count; i++)
            running[i].advance(Clock.Delta);

        foreach (var action in running)
        {
            if (action.isExpired)
                expired.Add(action);
        }
        running.RemoveAll(static action => action.isExpired);

        // Finishing one step may stop another that has expired too, which takes it off this list.
        while (expired.Count > 0)
        {
            var action = expired[0];
            expired.RemoveAt(0);
            finishTask(action);
        }
        callbacks.ForEach(CallbackUtilities.callGuarded);
        callbacks.Clear();
    }

    private void finishTask(UTweenAction action)
    {
        action.tweenActionSet(1);
        var node = action.node;
        if (node.Exists())
            node.detach(action, finished: true);
        if (action.callback != null)
            callbacks.Add(action.callback);
        runAction(node, action.takeNextStep());
    }
}

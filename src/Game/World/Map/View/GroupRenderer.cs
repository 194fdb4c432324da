using Brindlewick.Game.Tasks.Scripts;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Map.View;

/// <summary>
/// Turns a tree of groups into nodes. A group is drawn only when it is first shown, so the looks that the player has
/// not chosen cost nothing.
/// </summary>
public abstract class GroupRenderer<TWorld, TGroup, TObject> : Panel, IGroupRenderer<TGroup>
    where TWorld : BaseSerWorld<TWorld, TGroup, TObject>, new()
    where TGroup : BaseSerGroup<TWorld, TGroup, TObject>, new()
    where TObject : BaseSerObject<TGroup>, new()
{
    private int group_id;
    private int object_id;

    /// <summary>The drawn copy; empty while nothing is drawn.</summary>
    public TWorld world { get; private set; } = new();
    public bool drawn { get; protected set; }
    public UTweenManager tweenManager => this.getTweenManager();

    /// <summary>Plays the scripts of this view's tasks.</summary>
    public TasksActionViewer? actionViewer { get; set; }

    /// <summary>Asks the scene to hide (true) or show its lower display.</summary>
    public Signal<bool> signalHideSceneUI { get; } = new();

    protected abstract Node worldTransform { get; }

    /// <summary>The decor slot with this id, drawn.</summary>
    public TGroup? getStateGroup(string? id)
    {
        var group = id == null ? null : world.stateGroups.GetValueOrDefault(id);
        if (group is { groupTransform: null })
            drawGroup(group);
        return group;
    }

    public TObject? getIsoById(string? id) => id == null ? null : world.idObjects.GetValueOrDefault(id);

    public void drawGroup(TGroup group, TransitionConfig? config = null)
    {
        config ??= TransitionConfig.PlainRedraw;
        if (!drawInternalPartOfGroup(group, config))
            return;
        foreach (var child in group.childGroups)
            drawGroup(child);
        finishGroupDrawing(group, config);
    }

    /// <summary>Draws a group over several frames, giving the frame back whenever its share of loading work is spent.</summary>
    protected async Task drawGroupAsync(TGroup group, CallbackPercents percents)
    {
        if (!drawInternalPartOfGroup(group, TransitionConfig.PlainRedraw))
            return;
        var share = 100f / group.childGroups.Count;
        foreach (var (i, child) in group.childGroups.Index())
        {
            await LoadingTimer.makeAPause();
            var slice = LoadingTaskList.createModifiedPercent(
                percents,
                Maths.RoundToInt(share * i),
                Maths.RoundToInt(share * (i + 1))
            );
            await drawGroupAsync(child, slice);
        }
        finishGroupDrawing(group, TransitionConfig.PlainRedraw);
        percents(100);
    }

    protected void attach(TWorld copy)
    {
        (world, group_id, object_id) = (copy, 0, 0);
        copy.renderer = this;
    }

    protected void destroyGroups()
    {
        world.root.groupTransform?.Destroy();
        (world, drawn) = (new(), false);
    }

    /// <returns>True when the group's node is new, so that its content is still to be drawn.</returns>
    protected virtual bool drawInternalPartOfGroup(TGroup group, TransitionConfig config)
    {
        if (group.groupTransform != null)
        {
            group.ensureVisible(config);
            return false;
        }
        if (!group.isShownByParent())
            return false;
        if (group.parent is { groupTransform: null } parent)
        {
            // Drawing the parent draws this group with it, if the parent is shown at all.
            drawGroup(parent, TransitionConfig.PlainRedraw with { animationType = config.animationType });
            return false;
        }
        group.groupTransform = (group.parent?.groupTransform ?? worldTransform).Add(
            new Node(group.statesGroupId ?? $"group_{group_id++}")
        );
        return true;
    }

    protected abstract void drawObject(TObject obj, Node parent, string? state, int number);

    private void finishGroupDrawing(TGroup group, TransitionConfig config)
    {
        var state = group.getCurrentState();
        foreach (var obj in group.childObjects)
            drawObject(obj, group.groupTransform ?? worldTransform, state, object_id++);
        group.ensureVisible(config with { redrawMode = RedrawMode.Skip });
    }
}

namespace Brindlewick.Game.World.Map.Model;

/// <summary>Draws the groups of a tree when their state asks for them.</summary>
public interface IGroupRenderer<in TGroup>
{
    UTweenManager tweenManager { get; }

    void drawGroup(TGroup group, TransitionConfig? config = null);
}

/// <summary>A tree of groups and sprite objects. The loaded tree is never changed: every view draws a clone.</summary>
public abstract class BaseSerWorld<TWorld, TGroup, TObject> : JSONSupport
    where TWorld : BaseSerWorld<TWorld, TGroup, TObject>, new()
    where TGroup : BaseSerGroup<TWorld, TGroup, TObject>, new()
    where TObject : BaseSerObject<TGroup>, new()
{
    public TGroup root { get; private set; } = new();

    /// <summary>The decor slots by their id.</summary>
    public Dictionary<string, TGroup> stateGroups { get; } = [];
    public Dictionary<string, TObject> idObjects { get; } = [];

    /// <summary>Set on a clone that is being drawn.</summary>
    public IGroupRenderer<TGroup>? renderer { get; set; }

    public virtual TWorld clone()
    {
        var copy = new TWorld { root = root.clone() };
        copy.rebuildReferences();
        return copy;
    }

    /// <summary>Puts slots into their states before the tree is drawn.</summary>
    public void applyWorldState(IReadOnlyDictionary<string, string> worldState)
    {
        foreach (var (id, state) in worldState)
            stateGroups.GetValueOrDefault(id)?.currentState = state;
    }

    public override void fromJSON(JSONObject obj)
    {
        root = obj.requireObject("root").read<TGroup>();
        rebuildReferences();
    }

    public override JSONObject toJSON() => new JSONObject().set("root", root);

    private void rebuildReferences()
    {
        root.setParentWorld((TWorld)this);
        foreach (var group in root.stateGroups)
        {
            if (group.statesGroupId != null)
                stateGroups[group.statesGroupId] = group;
        }
        foreach (var obj in root.idObjects)
        {
            if (obj.id != null)
                idObjects[obj.id] = obj;
        }
    }
}

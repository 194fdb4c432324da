namespace Brindlewick.Game.World.Map.Model;

/// <summary>
/// A branch of the tree. With an id it is a decor slot, whose look is a state; a conditional group below it is shown
/// only in some of those states.
/// </summary>
public abstract partial class BaseSerGroup<TWorld, TGroup, TObject> : JSONSupport, ISerGroup
    where TWorld : BaseSerWorld<TWorld, TGroup, TObject>, new()
    where TGroup : BaseSerGroup<TWorld, TGroup, TObject>, new()
    where TObject : BaseSerObject<TGroup>, new()
{
    private TWorld? parentWorld;

    public List<TGroup> childGroups { get; private set; } = [];
    public List<TObject> childObjects { get; private set; } = [];
    public TGroup? parent { get; private set; }
    public string? statesGroupId { get; private set; }

    /// <summary>The states of the enclosing slot in which the group is shown; null when it is always shown.</summary>
    public IReadOnlySet<string>? visibleInStates { get; private set; }
    public IReadOnlyDictionary<string, string> stateIcons { get; private set; } = new Dictionary<string, string>();

    /// <summary>For how many seconds each intermediate look is shown.</summary>
    public IReadOnlyDictionary<string, float> transitionStates { get; private set; } = new Dictionary<string, float>();

    /// <summary>Every slot and conditional group below this one, each after its own descendants.</summary>
    public List<TGroup> stateGroups { get; } = [];

    /// <summary>Every object with an id in the subtree.</summary>
    public List<TObject> idObjects { get; } = [];

    /// <summary>Null until the group is drawn.</summary>
    public Node? groupTransform { get; set; }

    public bool isConditionalGroup => visibleInStates != null;
    public TWorld? world => parentWorld ??= parent?.world;

    public void setParentWorld(TWorld newWorld) => parentWorld = newWorld;

    /// <summary>The nearest decor slot among this group and its ancestors.</summary>
    public TGroup? getSlot() => statesGroupId != null ? (TGroup)this : parent?.getSlot();

    public string? getCurrentState() => getSlot()?.currentState;

    public string? getStateIconSprite(string state) => stateIcons.GetValueOrDefault(state);

    /// <summary>The objects of the subtree: the group's own, then those of each child group.</summary>
    public IEnumerable<TObject> getAllObjects() =>
        childObjects.Concat(childGroups.SelectMany(child => child.getAllObjects()));

    public TObject? getFirstObject(bool onlyVisible) =>
        getAllObjects().FirstOrDefault(obj => !onlyVisible || obj.node != null);

    /// <summary>The mean of the centres of the states' groups, or else of the group's own objects; zero when empty.</summary>
    public Vector3 getGroupCenter()
    {
        var points = stateGroups
            .Select(group => group.getGroupCenter())
            .Where(centre => centre != Vector3.Zero)
            .ToList();
        if (sum(points) == Vector3.Zero)
            points.AddRange(childObjects.Select(obj => obj.position));
        return points.Count == 0 ? Vector3.Zero : sum(points) / points.Count;

        static Vector3 sum(List<Vector3> vectors) => vectors.Aggregate(Vector3.Zero, Vector3.Add);
    }

    /// <summary>A copy of the subtree in its default state, not drawn. The tables that never change are shared.</summary>
    public virtual TGroup clone()
    {
        var copy = new TGroup
        {
            childGroups = childGroups.ConvertAll(child => child.clone()),
            childObjects = childObjects.ConvertAll(child => (TObject)child.clone()),
            statesGroupId = statesGroupId,
            visibleInStates = visibleInStates,
            stateIcons = stateIcons,
            transitionStates = transitionStates,
        };
        copy.rebuildReferences();
        return copy;
    }

    public override void fromJSON(JSONObject obj)
    {
        childGroups = obj.readArray<TGroup>("g");
        childObjects = obj.readArray<TObject>("o");
        rebuildReferences();
        statesGroupId = obj.getString("sgi");
        stateIcons = JSONArray.readDictionaryFromStrings(obj.getArray("si"));
        transitionStates = JSONArray.readDictionaryFromStringsFloats(obj.getArray("ts"));
        if (obj.hasKey("vis"))
            visibleInStates = JSONArray
                .readAny(obj.getArray("vis"), (all, i) => all.getArray(i)?.getString(0) ?? "")
                .ToHashSet();
    }

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("g", childGroups)
            .set("o", childObjects)
            .setIfAny("sgi", statesGroupId)
            .setIfAny("si", JSONArray.toArrayDictionary(stateIcons))
            .setIfAny(
                "vis",
                JSONArray.toArrayDictionary(visibleInStates?.Select(state => KeyValuePair.Create(state, 0)))
            )
            .setIfAny("ts", JSONArray.toArrayDictionary(transitionStates));

    private void rebuildReferences()
    {
        foreach (var child in childGroups)
        {
            child.parent = (TGroup)this;
            stateGroups.AddRange(child.stateGroups);
            if (child.statesGroupId != null || child.isConditionalGroup)
                stateGroups.Add(child);
            idObjects.AddRange(child.idObjects);
        }
        foreach (var child in childObjects)
        {
            child.parent = (TGroup)this;
            if (child.id != null)
                idObjects.Add(child);
        }
    }
}

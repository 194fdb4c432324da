namespace Brindlewick.Game.UI.Common;

/// <summary>What one state does to one node. A bare node converts to "show it".</summary>
/// <param name="changeOnlyValues">Leaves the node as active or inactive as it is.</param>
public sealed record StateLayoutNode(
    Node transform,
    Vector2? localPosition = null,
    Vector2? size = null,
    Sprite? sprite = null,
    bool changeOnlyValues = false
)
{
    public static implicit operator StateLayoutNode(Node node) => new(node);
}

/// <summary>Shows one named variant of a layout, and hides the nodes that only other variants show.</summary>
public class StateLayout
{
    private readonly Dictionary<string, List<StateLayoutNode>> variants = [];

    public string? activeState { get; private set; }

    /// <summary>Marks a node of a layout as seen in these states alone, and returns it.</summary>
    public T only<T>(T node, params Enum[] states)
        where T : Node
    {
        foreach (var state in states)
            variant(state, node);
        return node;
    }

    public void variant(Enum state, params StateLayoutNode[] nodes)
    {
        // Every member of the enum is a state, also one that shows nothing.
        foreach (string name in Enum.GetNames(state.GetType()))
            variants.TryAdd(name, []);
        variant(state.ToString(), nodes);
    }

    public void variant(string id, params StateLayoutNode[] nodes)
    {
        variants[id] = [.. variants.GetValueOrDefault(id) ?? [], .. nodes];
        if (activeState != null && variants.ContainsKey(activeState))
            flush();
    }

    public void setState<T>(T enumValue)
        where T : Enum => setState(enumValue.ToString());

    public void setState(string newState)
    {
        if (newState == activeState)
            return;
        activeState = newState;
        flush();
    }

    public void flush()
    {
        // With no variants the layout has not been built yet; adding them shows the state.
        if (string.IsNullOrEmpty(activeState) || variants.Count == 0)
            return;
        if (!variants.TryGetValue(activeState, out var shown))
        {
            Log.Error($"Missing layout state {activeState}");
            return;
        }
        foreach (
            var node in variants
                .Values.SelectMany(nodes => nodes)
                .Select(each => each.transform)
                .Except(shown.Select(each => each.transform))
        )
            node.Active = false;
        shown.ForEach(apply);
    }

    private static void apply(StateLayoutNode change)
    {
        var node = change.transform;
        node.Active |= !change.changeOnlyValues;
        node.Position = change.localPosition ?? node.Position;
        if (change.size is { } size)
            (node as Widget)?.Size = size;
        if (change.sprite != null)
            (node as Picture)?.Sprite = change.sprite;
    }
}

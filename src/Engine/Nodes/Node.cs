using System.Collections;

namespace Brindlewick.Engine.Nodes;

/// <summary>
/// An object in the tree. It can be put together off the stage (children go in a collection initialiser),
/// and it wakes inside the call that first makes it active on the stage.
/// </summary>
public partial class Node : Behaviour, IEnumerable<Node>
{
    private readonly List<Node> children = [];
    private List<Component>? components;
    private bool isBuilt;

    public Node(string? name = null) => Name = name ?? GetType().Name;

    internal override Node Host => this;

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            NoteChange();
            Parent?.InvalidateLayout();
            Refresh();
        }
    } = true;

    /// <summary>On the stage, and active together with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Puts the child last, keeping its local position.</summary>
    public T Add<T>(T child)
        where T : Node => Insert(children.Count, child);

    /// <summary>Adds each of the nodes, so that a query can stand in a collection initialiser.</summary>
    public void Add(IEnumerable<Node> several)
    {
        foreach (var child in several.ToArray())
            Add<Node>(child);
    }

    public T Insert<T>(int index, T child)
        where T : Node
    {
        Node node = child;
        node.Detach();
        node.Parent = this;
        node.NoteChange();
        children.Insert(Math.Min(index, children.Count), node);
        InvalidateLayout();
        if (IsDestroyed)
            node.Destroy();
        else
            node.Refresh();
        return child;
    }

    public T AddComponent<T>(T component)
        where T : Component
    {
        (components ??= []).Add(component);
        if (IsDestroyed)
            component.Destroy();
        component.Attach(this);
        return component;
    }

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    /// <summary>This node or the first of its components that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;
        for (var i = 0; i < components?.Count; i++)
        {
            if (components[i] is T found)
                return found;
        }
        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? AddComponent<T>();

    /// <summary>Looks here, then upwards.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks here, then in the whole subtree.</summary>
    public IEnumerable<T> GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Visit(this);
        return found;

        void Visit(Node node)
        {
            if (node.Get<T>() is { } match)
                found.Add(match);
            foreach (var child in node.children.Where(child => !child.IsDestroyed && (includeInactive || child.Active)))
                Visit(child);
        }
    }

    public bool IsInside(Node ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>The subtree reads as missing at once, and is taken apart at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        Parent?.InvalidateLayout();
        Stage.Doom(this);
    }

    /// <summary>Destroys the subtree without waiting for the end of the frame.</summary>
    public void DestroyNow()
    {
        MarkDestroyed();
        Finish();
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Parent is null or { Parent: null } ? Name : $"{Parent}/{Name}";

    /// <summary>The place to add the node's own children: once, just before it and they first wake.</summary>
    protected virtual void Build() { }

    internal void Remove(Component component) => components?.Remove(component);

    internal void Refresh()
    {
        var active = Active && !IsGone && (this == Stage.Root || Parent is { ActiveInHierarchy: true });
        if (active == ActiveInHierarchy)
            return;
        if (active && !isBuilt)
        {
            isBuilt = true;
            Log.Guard(Build);
            Refresh();
            return;
        }
        ActiveInHierarchy = active;
        NoteChange();
        if (!active)
            SetRunning(false);
        foreach (var child in children.ToArray())
            child.Refresh();
        foreach (var component in components?.ToArray() ?? [])
            component.Refresh();
        SetRunning(ActiveInHierarchy);
    }

    internal override void Finish()
    {
        if (IsGone)
            return;
        Active = false;
        base.Finish();
        foreach (var component in components?.ToArray() ?? [])
            component.Finish();
        foreach (var child in children.ToArray())
            child.Finish();
        Detach();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        NoteChange();
        components?.ForEach(static component => component.MarkDestroyed());
        children.ForEach(static child => child.MarkDestroyed());
    }

    private void Detach()
    {
        if (Parent == null)
            return;
        Parent.children.Remove(this);
        Parent.InvalidateLayout();
        Parent = null;
        NoteChange();
    }
}

namespace Brindlewick.Engine.Nodes;

/// <summary>Behaviour that can be added to any node.</summary>
public abstract class Component : Behaviour
{
    private Node? host;

    public Node Node => host ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    internal override Node Host => Node;

    /// <summary>Removes this component, and not its node, at the end of the frame.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        Stage.Doom(this);
    }

    internal void Attach(Node node)
    {
        host = node;
        Refresh();
    }

    internal void Refresh() => SetRunning(Enabled && !IsGone && host is { ActiveInHierarchy: true });

    internal void MarkDestroyed() => IsDestroyed = true;

    internal override void Finish()
    {
        base.Finish();
        host?.Remove(this);
    }
}

namespace Brindlewick.Game.Framework.Subjects;

/// <summary>The context of a node: it ends when the node is destroyed.</summary>
public class RootSubjectContext : ChildSubjectContext
{
    private readonly ManualSubjectContext context = new();

    // The event also comes for a node that was never active, which OnDestroy does not.
    public RootSubjectContext() => Destroyed += context.unsubscribeAll;

    public override bool isRoot() => true;

    public override void registerSubscription(Action callback) => context.registerSubscription(callback);

    public override void unsubscribeAll() => context.unsubscribeAll();
}

public static class BehaviourExtensions
{
    /// <summary>The context that lasts exactly as long as the node.</summary>
    public static RootSubjectContext getContext(this Node node) => node.GetOrAdd<RootSubjectContext>();

    public static RootSubjectContext getContext(this Component component) => component.Node.getContext();
}

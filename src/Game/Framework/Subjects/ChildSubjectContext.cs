namespace Brindlewick.Game.Framework.Subjects;

/// <summary>A context on a node that hands everything to the root of its chain of parents.</summary>
public class ChildSubjectContext : Component, ISubjectContext
{
    private ChildSubjectContext? topContext;

    public ChildSubjectContext? parent { get; set; }

    public virtual bool isRoot() => false;

    public virtual void registerSubscription(Action callback) => getTopMostContext().registerSubscription(callback);

    public virtual void unsubscribeAll() => getTopMostContext().unsubscribeAll();

    private ChildSubjectContext getTopMostContext() => topContext.Exists() ? topContext : findTopMostContext([]);

    private ChildSubjectContext findTopMostContext(HashSet<ChildSubjectContext> visited)
    {
        if (!visited.Add(this))
        {
            Log.Error($"ChildSubjectContext circular found {Node.Name}");
            throw new InvalidOperationException("ChildSubjectContext circular dependency");
        }
        // Each context on the way keeps the top it led to, so that a later call through it need not search.
        if (parent.Exists())
            return topContext = parent.findTopMostContext(visited);
        if (isRoot())
            return topContext = this;

        string problem = $"ChildSubjectContext parent context missing {Node.Name}";
        Log.Error(problem);
        throw new InvalidOperationException(problem);
    }
}

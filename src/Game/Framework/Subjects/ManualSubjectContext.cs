namespace Brindlewick.Game.Framework.Subjects;

/// <summary>A context that its owner ends by hand. It can be used again after each end.</summary>
public class ManualSubjectContext : ISubjectContext
{
    private List<Action> cb = [];

    public bool isRoot() => true;

    public void registerSubscription(Action callback) => cb.Add(callback);

    public void unsubscribeAll()
    {
        var ending = cb;
        cb = [];
        foreach (var callback in ending)
            callback();
    }
}

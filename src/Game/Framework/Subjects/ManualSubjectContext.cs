namespace Brindlewick.Game.Framework.Subjects;

/// <summary>A context that its owner ends by hand. It can be used again after each end.</summary>
public class ManualSubjectContext : ISubjectContext
{
    private List<Action> callbacks = [];

    public bool isRoot() => true;

    public void registerSubscription(Action callback) => callbacks.Add(callback);

    public void unsubscribeAll()
    {
        var ending = callbacks;
        callbacks = [];
        foreach (var callback in ending)
            callback();
    }
}

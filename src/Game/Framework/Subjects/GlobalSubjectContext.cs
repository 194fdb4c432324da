namespace Brindlewick.Game.Framework.Subjects;

/// <summary>The context of subscriptions that last as long as the process.</summary>
public class GlobalSubjectContext : ISubjectContext
{
    public bool isRoot() => true;

    public void registerSubscription(Action callback) { }

    public void unsubscribeAll() { }
}

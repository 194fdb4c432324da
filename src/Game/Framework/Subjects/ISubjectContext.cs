namespace Brindlewick.Game.Framework.Subjects;

/// <summary>The lifetime that subscriptions belong to.</summary>
public interface ISubjectContext
{
    /// <summary>Whether the context owns its subscriptions, rather than forwarding them to another.</summary>
    bool isRoot();

    /// <summary>Adds an action to run when the context ends.</summary>
    void registerSubscription(Action callback);

    void unsubscribeAll();
}

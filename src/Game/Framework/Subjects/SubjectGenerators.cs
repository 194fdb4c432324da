namespace Brindlewick.Game.Framework.Subjects;

public static class SubjectGenerators
{
    /// <summary>Counts the seconds, from 1: a subscriber is called at once and then on every tick.</summary>
    public static IBehaviorSubject<int> eachSecond => EachSecond.counter;

    /// <summary>Blocks until the lock is released or the node is destroyed.</summary>
    public static SubjectLocker.Lock block(this ISubjectLockable lockable, Node node) =>
        lockable.block(node.getContext());
}

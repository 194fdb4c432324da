namespace Brindlewick.Game.Framework.Subjects;

public static class SubjectExtensions
{
    /// <summary>A context that ends with this one and can also be ended on its own, any number of times.</summary>
    public static ManualSubjectContext createChildContext(this ISubjectContext context)
    {
        var child = new ManualSubjectContext();
        context.registerSubscription(child.unsubscribeAll);
        return child;
    }

    /// <summary>A token that is cancelled when the context ends.</summary>
    public static CancellationToken getCancellationToken(this ISubjectContext context)
    {
        var source = new CancellationTokenSource();
        context.registerSubscription(() =>
        {
            source.Cancel();
            source.Dispose();
        });
        return source.Token;
    }

    public static IBehaviorSubjectReadonly<T> getReadonly<T>(this IBehaviorSubject<T> subject) => subject;

    /// <summary>Makes calling <paramref name="action"/> also emit the returned subject.</summary>
    public static Subject convertToSubject(ref Action? action)
    {
        var subject = new Subject();
        action += subject.emit;
        return subject;
    }
}

namespace Brindlewick.Game.Framework.Subjects;

public static class SubjectsAsyncExtensions
{
    /// <summary>The first value that meets the condition, or the default if the context ends before one comes.</summary>
    public static Task<T?> waitForValue<T>(
        this ISubject<T> subject,
        ISubjectContext context,
        Func<T, bool> condition,
        T? defaultValue = default
    )
    {
        var found = new TaskCallback<T?>();
        subject.subscribe(
            context,
            value =>
            {
                if (condition(value))
                    found.CallCallback(value);
            }
        );
        context.registerSubscription(() => found.CallCallback(defaultValue));
        return found.Wait();
    }
}

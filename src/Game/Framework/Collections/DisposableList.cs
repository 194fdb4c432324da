namespace Brindlewick.Game.Framework.Collections;

/// <summary>A list whose elements are disposed when a context ends.</summary>
public sealed class DisposableList<T> : List<T>, IDisposable
    where T : IDisposable?
{
    public DisposableList(ISubjectContext context) => context.registerSubscription(Dispose);

    public void Dispose()
    {
        foreach (var element in this)
            element?.Dispose();
    }
}

using System.Collections.Immutable;

namespace Brindlewick.Game.Framework.Subjects;

/// <summary>The listener list of a subject. Emission is synchronous, in subscription order, and re-entrant.</summary>
public abstract class SubjectBase<T> : ISubject<T>
{
    private const int REPEATED_INVOCATION_LIMIT = 2;

    // Replaced as a whole on every change, so that an emission keeps the list it started with and a change made
    // meanwhile elsewhere is never lost.
    private SubjectHandler<T>[] listeners = [];
    private int alreadyInvoking;

    public void subscribe(ISubjectContext context, SubjectHandler<T> handler, bool skipInitial = false)
    {
        if (context == null)
            throw new InvalidOperationException("SubjectBase: no context provided");

        ImmutableInterlocked.Update(ref listeners, present => [.. present, handler]);
        context.registerSubscription(() => remove(handler));
        if (!skipInitial)
            onSubscribe(handler);
    }

    public void subscribe(ISubjectContext context, SubjectHandler? handler, bool skipInitial = false) =>
        subscribe(context, _ => handler?.Invoke(), skipInitial);

    /// <summary>Gives a new subscriber what it should receive at once.</summary>
    protected abstract void onSubscribe(SubjectHandler<T> handler);

    protected void invoke(T value)
    {
        var snapshot = listeners;
        if (snapshot.Length == 0)
            return;
        if (alreadyInvoking >= REPEATED_INVOCATION_LIMIT)
            Log.Error($"REPEATED SUBJECT INVOCATION. INVOKE TIMES:{alreadyInvoking}");

        alreadyInvoking++;
        foreach (var listener in snapshot)
        {
            try
            {
                listener(value);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
        alreadyInvoking--;
    }

    private void remove(SubjectHandler<T> handler) =>
        ImmutableInterlocked.Update(
            ref listeners,
            present =>
                Array.LastIndexOf(present, handler) is var index and >= 0
                    ? [.. present.AsSpan(0, index), .. present.AsSpan(index + 1)]
                    : present
        );
}

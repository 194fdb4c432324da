using System.Diagnostics.CodeAnalysis;

namespace Brindlewick.Server.Storage;

/// <summary>
/// Work handed from any thread to one that takes it in order. The taker sleeps as soon as there is nothing to take:
/// on a machine that other programs keep busy, a thread that spins or yields while it waits gives its turn away, and
/// then waits long for the next one just when work has come.
/// </summary>
internal sealed class HandOff<T>
{
    private readonly Queue<T> items = new();
    private bool isClosed;

    /// <exception cref="InvalidOperationException">The hand-off has been closed.</exception>
    public void Add(T item)
    {
        lock (items)
        {
            if (isClosed)
                throw new InvalidOperationException("Nothing more is taken.");
            items.Enqueue(item);
            Monitor.Pulse(items);
        }
    }

    public bool TryTake([MaybeNullWhen(false)] out T item)
    {
        lock (items)
            return items.TryDequeue(out item);
    }

    /// <summary>Each item as it comes, until the hand-off is closed and all that was added has been taken.</summary>
    public IEnumerable<T> Taken()
    {
        while (true)
        {
            T item;
            lock (items)
            {
                while (!items.TryDequeue(out item!))
                {
                    if (isClosed)
                        yield break;
                    Monitor.Wait(items);
                }
            }
            yield return item;
        }
    }

    /// <summary>Takes nothing more, once what has been added is taken.</summary>
    public void Close()
    {
        lock (items)
        {
            isClosed = true;
            Monitor.PulseAll(items);
        }
    }
}

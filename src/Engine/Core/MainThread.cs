/*
 * Queues continuations posted from any thread until Drain runs them on the thread that calls it;
 * Claim must come first, on the main thread, whose id the new instance records.
 */
using System.Collections.Concurrent;

namespace Brindlewick.Engine.Core;

/// <summary>Brings every await that began on the main thread back to it.</summary>
public sealed class MainThread : SynchronizationContext
{
    private static MainThread current = new();

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private readonly int threadId = Environment.CurrentManagedThreadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == current.threadId;

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    internal static void Claim() => SetSynchronizationContext(current = new MainThread());

    internal static void Drain()
    {
        // The count is taken once, so callbacks posted meanwhile wait for the next Drain and
        // cannot keep this loop going.
        for (var left = current.posted.Count; left > 0 && current.posted.TryDequeue(out var next); left--)
        {
            try
            {
                next.Callback(next.State);
            }
            catch (OperationCanceledException) { }
            catch (Exception failure)
            {
                // One failed callback must not stop those behind it.
                Log.Exception(failure);
            }
        }
    }
}

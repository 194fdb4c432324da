using System.Collections.Concurrent;

namespace Brindlewick.Engine.Core;

/// <summary>
/// Runs tasks on a few threads of its own, made once. Work that comes in bursts, as painting does at each change of
/// scene, would otherwise have the thread pool grow threads to keep up, each of which keeps its stack and comes to
/// hold freed pixels in a heap of the C library's, long after the burst.
/// </summary>
public sealed class ThreadGroup : TaskScheduler
{
    private readonly BlockingCollection<Task> queue = [];
    private readonly int size;

    public ThreadGroup(string name, int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        this.size = size;
        for (var i = 0; i < size; i++)
            new Thread(Serve) { IsBackground = true, Name = $"{name} {i + 1}" }.Start();
    }

    public override int MaximumConcurrencyLevel => size;

    /// <summary>Runs the work on one of the group's threads, after those that were queued before it.</summary>
    public Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, this);

    protected override void QueueTask(Task task) => queue.Add(task);

    // A task waited for on another thread runs where it was queued, so that no order is jumped.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();

    private void Serve()
    {
        foreach (var task in queue.GetConsumingEnumerable())
            TryExecuteTask(task);
    }
}

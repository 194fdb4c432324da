/*
 * Joins callback code to awaiting code through a TaskCompletionSource: CallCallback completes the
 * task that Wait and Async return. A call and a cancellation may race; the first settles the task
 * and the other is ignored.
 */
namespace Brindlewick.Game.Framework.Signals;

/// <summary>Handed out as a callback and awaited as a task. Only the first call counts.</summary>
public class TaskCallback
{
    private readonly TaskCompletionSource source = new();

    /// <summary>
    /// A token that is already cancelled cancels the task at once; the default token never does.
    /// </summary>
    public TaskCallback(CancellationToken cancellation = default) =>
        cancellation.Register(() => source.TrySetCanceled(cancellation));

    public static implicit operator CallbackVoid(TaskCallback callback) => callback.CallCallback;

    public static implicit operator Action(TaskCallback callback) => callback.CallCallback;

    public void CallCallback() => source.TrySetResult();

    public Task Wait() => source.Task;

    public Task Async() => source.Task;
}

/// <summary>A <see cref="TaskCallback"/> with a result.</summary>
public class TaskCallback<T>
{
    /// <summary>
    /// Created without asynchronous continuations, so awaiting code may resume inside CallCallback,
    /// before it returns.
    /// </summary>
    private readonly TaskCompletionSource<T> source = new();

    public TaskCallback(CancellationToken cancellation = default) =>
        cancellation.Register(() => source.TrySetCanceled(cancellation));

    public static implicit operator GenericCallback<T>(TaskCallback<T> callback) => callback.CallCallback;

    public static implicit operator Action<T>(TaskCallback<T> callback) => callback.CallCallback;

    public void CallCallback(T value) => source.TrySetResult(value);

    public Task<T> Wait() => source.Task;

    public Task<T> Async() => source.Task;
}

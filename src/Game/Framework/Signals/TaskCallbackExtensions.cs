namespace Brindlewick.Game.Framework.Signals;

/// <summary>Calls back when a task has succeeded. A failure is logged; a cancellation passes in silence.</summary>
public static class TaskCallbackExtensions
{
    public static void Callback(this Task task, CallbackVoid? callback) => then(task, callback).Forget();

    public static void Callback<T>(this Task<T> task, Action<T> callback) => then(task, callback).Forget();

    private static async Task then(Task task, CallbackVoid? callback)
    {
        await task;
        callback?.Invoke();
    }

    private static async Task then<T>(Task<T> task, Action<T> callback) => callback(await task);
}

using System.Diagnostics;

namespace Brindlewick.Game.Backend.Actions;

/// <summary>
/// What the host calls before it stops running frames. Progress is safe only on disk or on the server, and both are
/// reached through workers, whose results no frame will come to collect.
/// </summary>
public static class SaveDrain
{
    /// <summary>For a minimised window. <c>App.SetPaused(false)</c> resumes.</summary>
    public static void pause() => drain(TimeSpan.FromSeconds(2));

    /// <summary>Stop the built-in server after this. What could not be sent rides in the next login.</summary>
    public static void quit() => drain(TimeSpan.FromSeconds(4));

    private static void drain(TimeSpan limit)
    {
        App.SetPaused(true);
        ApiPendingActions.Instance.flush();
        var waited = Stopwatch.StartNew();
        // A failed request waits for frames before its retry, so with no worker out there is nothing left to wait for.
        for (var left = limit; !Workers.IsIdle && left > TimeSpan.Zero; left = limit - waited.Elapsed)
        {
            Workers.WaitForAll(left);
            Stage.RunBackgroundWork();
        }
        ApiPendingActions.Instance.forceSaveToStorage();
        KeyValue.flush();
    }
}

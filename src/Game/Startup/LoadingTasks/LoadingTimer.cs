namespace Brindlewick.Game.Startup.LoadingTasks;

/// <summary>The time that loading work may take of one frame, counted from the frame's first question.</summary>
public static class LoadingTimer
{
    public const float MAX_MILLISECONDS_FOR_LOADING = 40;

    private static int lastTimeDetectedFrameId = -1;
    private static double budgetStart;

    public static bool isTimeForPause()
    {
        resetTime();
        return (Clock.PreciseRealTime - budgetStart) * 1000 >= MAX_MILLISECONDS_FOR_LOADING;
    }

    /// <summary>Restarts the budget, at most once a frame.</summary>
    public static void resetTime()
    {
        if (lastTimeDetectedFrameId == Clock.Frame)
            return;
        lastTimeDetectedFrameId = Clock.Frame;
        budgetStart = Clock.PreciseRealTime;
    }

    /// <summary>Gives the frame back if the budget is spent; otherwise ends at once.</summary>
    public static async Task makeAPause()
    {
        while (isTimeForPause())
            await Wait.NextFrame();
    }

    /// <summary>What a routine yields when <see cref="isTimeForPause"/> says so.</summary>
    public static IEnumerator getPauseBreak()
    {
        yield return null;
        resetTime();
    }

    /// <summary>Goes on with loading work in the next frame, on a fresh budget.</summary>
    public static void onNextFrame(CallbackVoid? callback) => Wait.For(getPauseBreak()).Callback(callback);
}

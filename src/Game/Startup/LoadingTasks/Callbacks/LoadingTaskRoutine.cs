/*
 * Turns a frame-by-frame routine into a loading task. The base class starts taskRoutine on a
 * behaviour and, once it has finished, reports 100 and calls back; the derived class only swaps in
 * a routine given as a delegate.
 */
namespace Brindlewick.Game.Startup.LoadingTasks.Callbacks;

/// <summary>Runs a routine to its end, on <paramref name="executeAt"/> if one is given.</summary>
public class LoadingTaskRoutine(Behaviour? executeAt = null) : LoadingTask
{
    public void start(CallbackPercents newPercents, CallbackVoid newCallback) =>
        (executeAt ?? EachSecond.Instance)
            .StartRoutine(taskRoutine(newPercents))
            .Finished.Callback(() =>
            {
                newPercents(100);
                newCallback();
            });

    protected virtual IEnumerator taskRoutine(CallbackPercents percents)
    {
        // One yield and nothing else, which is why createSkipFrame can use the base class as it
        // is.
        yield return null;
    }
}

public class LoadingTaskRoutineSimple(LoadingTaskRoutineSimple.PercentsRoutine routine, Behaviour? executeAt = null)
    : LoadingTaskRoutine(executeAt)
{
    public delegate IEnumerator SimpleRoutine();
    public delegate IEnumerator PercentsRoutine(CallbackPercents percents);

    /// <summary>
    /// The routine gets no reporter, so the only report is the final 100.
    /// </summary>
    public static LoadingTask create(SimpleRoutine routine) => new LoadingTaskRoutineSimple(_ => routine());

    public static LoadingTask createSkipFrame() => new LoadingTaskRoutine();

    protected override IEnumerator taskRoutine(CallbackPercents percents) => routine(percents);
}

/*
 * Runs two tasks side by side and finishes once, when the second of them has ended.
 */
namespace Brindlewick.Game.Startup.LoadingTasks.Callbacks;

public class LoadingTaskParallel(LoadingTask taskA, LoadingTask taskB) : LoadingTask
{
    public void prepare()
    {
        taskA.prepare();
        taskB.prepare();
    }

    public void start(CallbackPercents newPercents, CallbackVoid newCallback)
    {
        int percentsA = 0;
        int percentsB = 0;
        // Set before either start, so a task that finishes within its own start can't end the pair
        // early.
        int running = 2;
        taskA.start(percents => report(percents, percentsB), onTaskFinished);
        taskB.start(percents => report(percentsA, percents), onTaskFinished);

        void report(int a, int b)
        {
            (percentsA, percentsB) = (a, b);
            // The mean of both: 100 and 40 give 70.
            newPercents((a + b) / 2);
        }

        void onTaskFinished()
        {
            if (--running != 0)
                return;
            newPercents(100);
            newCallback();
        }
    }
}

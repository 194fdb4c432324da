namespace Brindlewick.Game.Startup.LoadingTasks.Callbacks;

/// <summary>Fills its share of the bar evenly over a fixed time.</summary>
public class WaitLoadingTask(float seconds) : LoadingTaskRoutine, LoadingTask
{
    public void startSync() => throw new InvalidOperationException("Can't start sync async task");

    protected override IEnumerator taskRoutine(CallbackPercents percents)
    {
        for (float passed = 0; passed < seconds; passed += Clock.Delta)
        {
            percents((int)(passed * 100 / seconds));
            yield return null;
        }
    }
}

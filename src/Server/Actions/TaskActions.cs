namespace Brindlewick.Server.Actions;

internal static class TaskActions
{
    public static void AddTo(ActionTable actions)
    {
        actions.Replace("merge.dailytask.save", at: "mergeData.dailyTasksStatus");
    }
}

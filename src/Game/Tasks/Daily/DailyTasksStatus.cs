namespace Brindlewick.Game.Tasks.Daily;

// UNBUILT: daily tasks
public sealed class DailyTasksStatus : JSONSupport;

namespace Brindlewick.Game.Tasks.DailyTimer;

// UNBUILT: daily timer tasks
public sealed class DailyTimerTaskStatus : JSONSupport;

namespace Brindlewick.Game.Tasks.DailyVideo;

// UNBUILT: daily video tasks
public sealed class DailyVideoTaskStatus : JSONSupport;

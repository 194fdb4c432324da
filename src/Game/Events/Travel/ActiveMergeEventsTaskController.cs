namespace Brindlewick.Game.Events.Travel;

// UNBUILT: travel events
public sealed class ActiveMergeEventsTaskController : IdleTaskController;

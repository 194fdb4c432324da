namespace Brindlewick.Game.Events.Train;

// UNBUILT: the train
public sealed class TrainTasksController : IdleTaskController;

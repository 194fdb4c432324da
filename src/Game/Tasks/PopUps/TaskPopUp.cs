namespace Brindlewick.Game.Tasks.PopUps;

// UNBUILT: task pop-up
public sealed class TaskPopUp
{
    public SignalVoid onAllTasksVisible { get; } = new();

    public static void showTasksPopUp(Params args, ITaskPopUpScene scene, CallbackVoid? callback) => callback?.Invoke();

    public static void showTaskIcon(ITaskPopUpScene scene) { }

    public void restart() { }

    public void addDailyTaskTimer(BackendTime endTime, CallbackVoid onTimeUp) { }

    public sealed class Params
    {
        public IMapTask? currentPin { get; init; }
    }
}

using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.Tasks.Scripts;

// UNBUILT: task scripts
public sealed class TasksActionViewer : Panel
{
    public static TasksActionViewer? Instance => null;

    public SignalVoid signalOnTaskStarted { get; } = new();
    public SignalVoid signalOnTaskFinished { get; } = new();
    public Action<SerTask>? hookOnTaskFinished { get; set; }
    public WorldRenderer? worldRenderer { get; init; }
    public SMSLikeDialogViewer? SMSLikeDialogViewer { get; init; }
    public FloatingDialogViewer? floatingDialogViewer { get; init; }

    public static Vector3? getCameraInTaskPosition(WorldRenderer renderer, SerTask task) => null;

    public bool isTaskRunning() => false;

    public void showTaskActions(SerTask task, CallbackVoid finalCallback) => finalCallback();

    public void showChangeVariationForTask(SerTask task, CallbackVoid finalCallback) => finalCallback();
}

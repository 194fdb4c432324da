namespace Brindlewick.Game.Tasks.PopUps;

// UNBUILT: task pop-up
public sealed class OneTaskPopUp
{
    public static void createPopUp(ITaskPopUpScene scene, ITask task, Action<OneTaskPopUp>? callback) { }
}

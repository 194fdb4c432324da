using Brindlewick.Game.Tasks.Book;

namespace Brindlewick.Game.Tutorials;

// UNBUILT: tutorials
public sealed partial class TutorialManager
{
    public ILoadingTaskV2? redirectOnStart() => null;

    public void onTaskFinished(SerTask task) { }
}

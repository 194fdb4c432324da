using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Tutorials.Overlay;

public static class TutorialArrowsHelper
{
    /// <summary>A beginner is pointed to the tasks while one can be finished, and otherwise to the board.</summary>
    public static void handleTutorialArrow(TutorialArrow? arrow, bool isPlayButton)
    {
        if (!arrow.Exists())
        {
            Log.Warning("[###] Warning! Tutorial arrow is missing");
            return;
        }
        arrow.Active =
            LevelManager.Instance.currentLevel <= GameStory.ShowArrowOverNextLevelIcon
            && TaskManager.Instance.mainTasksIfLoaded?.hasReadyToFinishTasks.value == !isPlayButton;
    }
}

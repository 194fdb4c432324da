namespace Brindlewick.Game.Tasks.PopUps;

// UNBUILT: task pop-up
public sealed class TaskIcon : Widget
{
    public void hideArrow() { }

    public void handleTutorialArrowLogic() { }
}

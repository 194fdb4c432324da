namespace Brindlewick.Game.Tasks.PopUps;

// UNBUILT: task pop-up
public sealed class TaskIcon() : GameButton(Theme.iconButton(Icons.tasks, 190).look)
{
    public void hideArrow() { }

    public void handleTutorialArrowLogic() { }

    public void setBackground(Sprite sprite) { }
}

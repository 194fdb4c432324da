/*
 * Shows a task's icon and translated title on a card that fades in and out; both fades share one
 * runner, which stops the running one first, so the latest call wins.
 */
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.World.Map;

namespace Brindlewick.Game.World.Dialogues;

/// <summary>A card that announces a task with its icon and title.</summary>
public sealed class MapNewTask : Widget
{
    private const float FADE_SECONDS = 0.3f;

    private readonly Picture taskIcon = new(width: 140, height: 140);
    private readonly ZiduzLabel taskTitle = Theme.body(maxLines: 2, maxWidth: 480);

    public MapNewTask() => Add(Theme.card(new Row(gap: 24) { taskIcon, taskTitle }));

    public void setTaskIcon(Sprite? sprite) => taskIcon.Sprite = sprite;

    public void setTaskTitle(string text) => taskTitle.text = text;

    public void setTaskInfo(SerTask task)
    {
        setTaskTitle(Translation._(task.title));
        setTaskIcon(MapConfig.Instance.tasks.getValue(task.icon));
    }

    public void show()
    {
        // Each show starts from invisible, even if it interrupts a fade halfway.
        Alpha = 0;
        runAlone(UTweenAction.FadeToWidget(FADE_SECONDS, 1));
    }

    /// <summary>
    /// Removal is chained behind the fade, so a show that comes before the end cancels it too, and
    /// the card keeps its parent.
    /// </summary>
    public void hide() => runAlone(UTweenAction.FadeToWidget(FADE_SECONDS, 0).then(UTweenAction.RemoveFromParent()));

    private void runAlone(UTweenAction action)
    {
        var tween = this.getTweenManager();
        tween.stopAllActions(this);
        tween.runAction(this, action);
    }
}

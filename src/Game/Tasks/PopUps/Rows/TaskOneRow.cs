using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.Tasks.PopUps.Items;

namespace Brindlewick.Game.Tasks.PopUps.Rows;

/// <summary>One task in the task pop-up's list.</summary>
public abstract class TaskOneRow : Widget
{
    protected const float BUTTON_WIDTH = 250;
    protected const float BUTTON_HEIGHT = 104;

    protected readonly Picture background = new(Shapes.card);
    protected readonly ZiduzLabel taskTitle = Theme
        .heading(size: 40, maxLines: 2)
        .With(label => label.Align = Align.Left)
        .FillWidth();
    protected readonly TaskPrizes prizes = new(size: 92);

    protected TaskOneRow()
    {
        (FillsWidth, Padding) = (true, new Insets(24, 22, 26, 26));
        Add(background.Fill());
    }

    /// <summary>How long a finished row waits before it fades, and how long the fade takes, in seconds.</summary>
    public const float LEAVE_DELAY = 0.3f,
        LEAVE_FADE = 0.5f;

    /// <summary>Finishing the task flies its prizes and closes the pop-up.</summary>
    public bool closePopUp { get; protected init; } = true;
    public TaskPopUp? parent { get; private set; }

    /// <summary>The pop-up's, so that a row on the hidden tab moves too.</summary>
    public UTweenManager? tween { get; set; }
    public Action<ITask>? onDoClick { get; set; }

    /// <summary>The button that would hand the task in now, if there is one.</summary>
    public virtual Widget? readyButton => null;

    public void init(TaskPopUp popUp)
    {
        parent = popUp;
        background.Sprite = popUp.currentTheme.taskOneRowBackground;
        if (popUp.currentTheme.popUpTextColor != Color.White)
            taskTitle.Color = popUp.currentTheme.popUpTextColor;
        onInit();
    }

    public abstract void createRow(IMergeTableController tableController, ITaskController taskController, ITask task);

    public abstract void prepareToRemove(ITask task);

    public virtual void setIsActiveTask(bool isActive) { }

    public virtual void refreshReadyForFinishView() { }

    public IReadOnlyList<MergeItemPrizeViewer> getPrizeViewers() => prizes.viewers;

    public void setAnimationToZero() => (Scale, Alpha) = (Vector2.Zero, 0);

    public void showArriveAnimation()
    {
        tween?.stopAllActions(this);
        tween?.runAction(this, UTweenAction.Ease(Easing.EaseOut, UTweenAction.ScaleTo(0.5f, 1)));
        tween?.runAction(this, UTweenAction.FadeToWidget(1, 1));
    }

    /// <param name="beforeDestroy">The flight of the prizes, which reports its end.</param>
    public void removeTask(Action<CallbackVoid>? beforeDestroy, CallbackVoid callback)
    {
        if (tween == null)
        {
            callback();
            return;
        }
        InputEnabled = false;
        tween.stopAllActions(this);
        tween.runAction(
            this,
            UTweenAction
                .DelayTime(LEAVE_DELAY)
                .then(UTweenAction.FadeToWidget(LEAVE_FADE, 0))
                .then(
                    UTweenAction.CallFunc(() =>
                    {
                        finishTaskRemoval(beforeDestroy, callback);
                        onRemoveTask();
                    })
                )
        );
    }

    protected virtual void onInit() { }

    protected virtual void onRemoveTask() { }

    /// <summary>The usual row: a picture, the title over the details, and the prizes over the button.</summary>
    protected void arrange(Widget picture, Widget details, Widget button) =>
        Add(new Row(gap: 18) { picture, new TaskRowBody(taskTitle, details, prizes, button) }.FillWidth());

    protected static ProgressBar progressBarWith(Label label, Hue hue) =>
        Theme.bar(hue, Auto, height: 56).Holding(label.At(Align.Center)).FillWidth();

    protected static void showProgress(ProgressBar bar, Label label, int done, int total) =>
        (label.Text, bar.Value) = ($"{done}/{total}", (float)done / total);

    // The faded row keeps its place: the list must not jump while the pop-up is still to be seen.
    private void finishTaskRemoval(Action<CallbackVoid>? beforeDestroy, CallbackVoid callback)
    {
        if (beforeDestroy != null && closePopUp)
            beforeDestroy(callback);
        else
            callback();
    }
}

/*
 * Links a scene's task button to its tasks and to the tutorials. createTaskIcon connects the click
 * and the attention mark to a task controller, while Start makes the arrow follow the main tasks'
 * readiness and the running tutorial. A click goes out through signalTaskIconClick and hides the
 * arrow.
 */
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Tasks.PopUps;

/// <summary>A scene's button for the task pop-up. It wears a mark while a task can be handed in.</summary>
public sealed class TaskIcon : GameButton
{
    private readonly AttentionIcon taskAttentionIcon;
    private readonly TutorialArrow arrow;

    public TaskIcon(float size = 146, Align arrowSide = Align.Top)
        : base(Theme.iconButton(Icons.tasks, size).look)
    {
        Name = "tasks";
        taskAttentionIcon = Add(
            new AttentionIcon(size * 0.38f) { animateAmplitude = 0.5f }
                .On(Align.TopRight, -14, -14)
                .Hidden()
        );
        arrow = Add(TutorialArrow.beside(arrowSide).With(pointer => pointer.Depth = MergeLevelScene.OVER_BOARD));
    }

    public SignalVoid signalTaskIconClick { get; } = new();

    /// <summary>
    /// Call it once for an icon: a second call would add buttonClick again, and each click would be
    /// emitted twice.
    /// </summary>
    public void createTaskIcon(ITaskController taskController)
    {
        signalOnClick.AddListener(buttonClick);
        taskController.hasReadyToFinishTasks.subscribe(
            this.getContext(),
            isReady => taskAttentionIcon.Active = isReady
        );
    }

    public void setBackground(Sprite sprite) => setBackgroundSprite(sprite);

    public void hideArrow() => arrow.Active = false;

    public void handleTutorialArrowLogic()
    {
        // Both subscriptions in Start lead here, so the tutorial's state is read afresh instead of
        // being taken from the signal.
        if (TutorialManager.Instance.tutorialActive.value)
            hideArrow();
        else
            TutorialArrowsHelper.handleTutorialArrow(arrow, isPlayButton: false);
    }

    protected override void Start()
    {
        // If the main tasks are not loaded by now, the arrow follows tutorialActive alone.
        TaskManager.Instance.mainTasksIfLoaded?.hasReadyToFinishTasks.subscribe(
            this.getContext(),
            handleTutorialArrowLogic
        );
        TutorialManager.Instance.tutorialActive.subscribe(this.getContext(), handleTutorialArrowLogic);
    }

    private void buttonClick()
    {
        signalTaskIconClick.Invoke();
        hideArrow();
    }
}

using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.UI.Counters;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.World.Map.Pins;

/// <summary>A scene whose widgets a task pin must not lie under.</summary>
public interface IPinObstacles
{
    IEnumerable<Widget> pinObstacles { get; }
}

/// <summary>Floats over the place that an open task will change, and opens the task.</summary>
public sealed partial class TaskPinViewer : Widget
{
    private static readonly List<TaskPinViewer> shown = [];
    private static readonly Rect bobbing = new(-PIN_WIDTH / 2, 0, PIN_WIDTH / 2, PIN_HEIGHT + BOB_HEIGHT);

    private IMapTask? lastTask;
    private ISubjectContext? context;

    /// <summary>How far the pin stands aside for the heads beneath it, in its own units; eased, so that it glides.</summary>
    private Vector2 dodge;
    private bool isPlaced;

    /// <summary>The pins that stand on a map now, which speech bubbles and idle characters keep clear of.</summary>
    public static IReadOnlyList<TaskPinViewer> shownPins => shown;

    /// <summary>Where the button bobs up and down now, in the world units of the map's layer.</summary>
    public Rect shownBox => bobbing.Transform(keepInView.WorldMatrix);

    /// <summary>
    /// Where the button bobs, and while it stands aside for a head also where it comes back to: nobody is to be led to
    /// stand there meanwhile.
    /// </summary>
    public Rect buttonBox =>
        dodge == Vector2.Zero
            ? shownBox
            : shownBox.Union(bobbing.Transform(Matrix3x2.CreateTranslation(keepInView.Position - dodge) * WorldMatrix));

    /// <summary>Takes up a task, in place of any that it showed before.</summary>
    public void init(WorldTaskController taskController, IMapTask task)
    {
        context?.unsubscribeAll();
        context = this.getContext().createChildContext();
        lastTask = task;
        button.Name = $"pin-{task.taskId}";
        itemIcon.Sprite = getIcon(task);
        experienceLabel.Text = $"{task.minExperienceLevel}";

        void refresh()
        {
            var needsLevel = LevelManager.Instance.currentLevel < task.minExperienceLevel;
            (itemIcon.Active, experienceIcon.Active) = (!needsLevel, needsLevel);
            canFinishSprite.Active = taskController.canFinishTask(task);
        }
        taskController.tableController.onItemsOnTableChanged.subscribe(context, refresh);
        ExperienceManager.Instance.currentLevel.subscribe(context, refresh);
    }

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);

    protected override void LateUpdate()
    {
        var (shift, aside) = getShiftIntoView();
        dodge = isPlaced ? Vector2.Lerp(dodge, aside, Math.Min(1, Clock.Delta * GLIDE_RATE)) : aside;
        isPlaced = true;
        keepInView.Position = shift + dodge;
    }

    /// <summary>
    /// How far the pin must move, in its own units, to stand clear of the counters and inside the screen; and how much
    /// further to leave the heads of the characters beneath it in sight, since it is drawn over them.
    /// </summary>
    private (Vector2 shift, Vector2 aside) getShiftIntoView()
    {
        if (GetInParents<WorldLayer>() is not { } layer)
            return default;
        Vector2 toScreen(Vector2 inLayer) => layer.ToInterface(inLayer) * Stage.UnitsPerWorld;
        Vector2 onScreen(Vector2 local) => toScreen(LocalToWorld(local));
        var (foot, top) = (onScreen(Vector2.Zero), onScreen(new(0, PIN_HEIGHT + BOB_HEIGHT)));
        var perUnit = (top.Y - foot.Y) / (PIN_HEIGHT + BOB_HEIGHT);
        var half = PIN_WIDTH / 2 * perUnit;
        // A pin of a place out of view stays with its place; one that shows in part is brought in whole.
        var atPlace = Rect.Between(foot - new Vector2(half, 0), top + new Vector2(half, 0));
        if (perUnit < 0.01f || Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height)).Intersect(atPlace).IsEmpty)
            return default;
        var (left, right) = (-Stage.Width / 2 + SCREEN_MARGIN + half, Stage.Width / 2 - SCREEN_MARGIN - half);
        var highest = Stage.Height / 2 - TopPanel.HEIGHT - SCREEN_MARGIN;
        var shift = new Vector2(Math.Clamp(foot.X, left, right) - foot.X, Math.Min(0, highest - top.Y));
        var pin = Rect.Between(foot + shift - new Vector2(half, 0), top + shift + new Vector2(half, 0));
        foreach (var column in GetInParents<IPinObstacles>()?.pinObstacles ?? [])
        {
            if (!column.ActiveInHierarchy || column.Size.X <= 0)
                continue;
            var box = column.WorldBox.Transform(Matrix3x2.CreateScale(Stage.UnitsPerWorld)).Grow(SCREEN_MARGIN);
            if (box.Intersect(pin).IsEmpty)
                continue;
            // Out to the middle's side of the column.
            var step = box.Center.X < 0 ? box.Right - pin.Left : box.Left - pin.Right;
            shift.X += step;
            pin = pin with { Left = pin.Left + step, Right = pin.Right + step };
        }
        var heads = GetInParents<WorldRenderer>()?.headsOnMap() ?? [];
        var aside = Vector2.Zero;
        // Twice over, for a head that the first step brings it to.
        for (var round = 0; round < 2; round++)
        {
            foreach (var inLayer in heads)
            {
                var head = Rect.Between(toScreen(inLayer.Min), toScreen(inLayer.Max)).Grow(HEAD_GAP);
                if (head.Intersect(pin).IsEmpty)
                    continue;
                // Up over the head, its point still over the place; beside it where the counters leave no room above.
                var step =
                    pin.Top + head.Top - pin.Bottom <= highest
                        ? new Vector2(0, head.Top - pin.Bottom)
                        : new Vector2(head.Center.X < pin.Center.X ? head.Right - pin.Left : head.Left - pin.Right, 0);
                aside += step;
                pin = Rect.Between(pin.Min + step, pin.Max + step);
            }
        }
        return (shift / perUnit, aside / perUnit);
    }

    private static Sprite? getIcon(IMapTask task) =>
        task.mergeItems.FirstOrDefault()?.item is { } item
            ? MergeTablesManager.Instance.mergeItemsRendering.getSpriteForItem(item)
            : MapConfig.Instance.tasks.getValue((task as SerTask)?.icon);

    private void openTasks()
    {
        if (lastTask != null && GameScene.activeScene is ITaskPopUpScene scene)
            OneTaskPopUp.createPopUp(scene, lastTask, callback: null);
    }
}

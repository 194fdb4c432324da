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
        placeShownPins();
        var (shift, aside) = placement;
        dodge = isPlaced ? Vector2.Lerp(dodge, aside, Math.Min(1, Clock.Delta * GLIDE_RATE)) : aside;
        keepInView.Position = shift + dodge;
        clearStemOfHeads(isFirst: !isPlaced);
        isPlaced = true;
    }

    /// <summary>
    /// Where a pin stands this frame before it stands aside for anything, on the screen, and the room it has: the
    /// bounds that its box must keep within, and the run of <see cref="obstacleBoxes"/> that it must keep off.
    /// </summary>
    private struct Rest
    {
        public bool inView;
        public Rect pin;
        public float perUnit;
        public Rect room;
        public int firstObstacle,
            obstacleCount;
    }

    // Kept from frame to frame, so that placing the pins, which happens in every frame, makes no garbage.
    private static readonly List<Rest> rests = [];
    private static readonly List<Rect> obstacleBoxes = [];

    private static int placedFrame = -1;

    /// <summary>How far this pin moves this frame, in its own units: into view, and then aside.</summary>
    private (Vector2 shift, Vector2 aside) placement;

    /// <summary>The widgets of its scene that the pin keeps off, asked for once: the scene keeps the same ones.</summary>
    private Widget[]? obstacles;

    /// <summary>Screen units to one of the pin's own, as it was last placed.</summary>
    private float perUnit;

    /// <summary>
    /// Places every pin that is shown, once a frame and in one order, each clear of the others: where they stand after
    /// the counters and columns have pushed them, and where those placed before have stood aside to. A pin that would
    /// have to cover another to stand aside for a head stays where it is, since a pin under a pin hides its tick.
    /// </summary>
    private static void placeShownPins()
    {
        if (placedFrame == Clock.Frame)
            return;
        placedFrame = Clock.Frame;
        rests.Clear();
        obstacleBoxes.Clear();
        foreach (var pin in shown)
            rests.Add(pin.getRest());
        for (var i = 0; i < shown.Count; i++)
        {
            var rest = rests[i];
            if (!rest.inView)
            {
                shown[i].placement = default;
                continue;
            }
            var aside = shown[i].standAside(i);
            rests[i] = rest with { pin = Rect.Between(rest.pin.Min + aside, rest.pin.Max + aside) };
            (shown[i].placement, shown[i].perUnit) = ((shown[i].shift, aside / rest.perUnit), rest.perUnit);
        }
    }

    /// <summary>How far the pin is moved to stand clear of the counters and inside the screen, in its own units.</summary>
    private Vector2 shift;

    /// <summary>
    /// Moves the pin clear of the counters and inside the screen, and says where it then stands; nothing for a pin
    /// whose place is out of view, which stays with its place.
    /// </summary>
    private Rest getRest()
    {
        shift = Vector2.Zero;
        if (!ActiveInHierarchy || GetInParents<WorldLayer>() is not { } layer)
            return default;
        Vector2 onScreen(Vector2 local) => layer.ToInterface(LocalToWorld(local)) * Stage.UnitsPerWorld;
        var (foot, top) = (onScreen(Vector2.Zero), onScreen(new(0, PIN_HEIGHT + BOB_HEIGHT)));
        var perUnit = (top.Y - foot.Y) / (PIN_HEIGHT + BOB_HEIGHT);
        var half = PIN_WIDTH / 2 * perUnit;
        // A pin of a place out of view stays with its place; one that shows in part is brought in whole.
        var atPlace = Rect.Between(foot - new Vector2(half, 0), top + new Vector2(half, 0));
        if (perUnit < 0.01f || Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height)).Intersect(atPlace).IsEmpty)
            return default;
        var (left, right) = (-Stage.Width / 2 + SCREEN_MARGIN + half, Stage.Width / 2 - SCREEN_MARGIN - half);
        var highest = Stage.Height / 2 - TopPanel.HEIGHT - SCREEN_MARGIN;
        var moved = new Vector2(Math.Clamp(foot.X, left, right) - foot.X, Math.Min(0, highest - top.Y));
        var pin = Rect.Between(foot + moved - new Vector2(half, 0), top + moved + new Vector2(half, 0));
        var first = obstacleBoxes.Count;
        obstacles ??= GetInParents<IPinObstacles>() is { } scene ? [.. scene.pinObstacles] : [];
        foreach (var column in obstacles)
        {
            if (!column.ActiveInHierarchy || column.Size.X <= 0)
                continue;
            var box = column.WorldBox.Transform(Matrix3x2.CreateScale(Stage.UnitsPerWorld)).Grow(SCREEN_MARGIN);
            obstacleBoxes.Add(box);
            if (box.Intersect(pin).IsEmpty)
                continue;
            // Out to the middle's side of the column.
            var step = box.Center.X < 0 ? box.Right - pin.Left : box.Left - pin.Right;
            moved.X += step;
            pin = pin with { Left = pin.Left + step, Right = pin.Right + step };
        }
        shift = moved / perUnit;
        return new()
        {
            inView = true,
            pin = pin,
            perUnit = perUnit,
            room = new(left - half - 0.5f, float.NegativeInfinity, right + half + 0.5f, highest + 0.5f),
            firstObstacle = first,
            obstacleCount = obstacleBoxes.Count - first,
        };
    }

    /// <summary>Whether a pin may stand in the box: inside the screen, under the counters and off the columns.</summary>
    private static bool isFree(in Rest rest, Rect box)
    {
        if (box.Left < rest.room.Left || box.Right > rest.room.Right || box.Top > rest.room.Top)
            return false;
        for (var i = rest.firstObstacle; i < rest.firstObstacle + rest.obstacleCount; i++)
            if (!obstacleBoxes[i].Intersect(box).IsEmpty)
                return false;
        return true;
    }

    /// <summary>
    /// How far, on the screen, the pin at this place of <see cref="shown"/> steps aside from where it rests: off the
    /// pins that it would cover, and then off the heads of the characters beneath it, which it is drawn over, where it
    /// can go without covering a pin.
    /// </summary>
    private Vector2 standAside(int index)
    {
        var rest = rests[index];
        var gap = PIN_GAP * rest.perUnit;
        var pin = rest.pin;
        var aside = Vector2.Zero;
        bool isClear(Rect box)
        {
            if (!isFree(rest, box))
                return false;
            for (var j = 0; j < rests.Count; j++)
                if (j != index && rests[j].inView && !rests[j].pin.Grow(gap).Intersect(box).IsEmpty)
                    return false;
            return true;
        }
        bool take(Vector2 step)
        {
            var moved = Rect.Between(pin.Min + step, pin.Max + step);
            if (!isClear(moved))
                return false;
            (aside, pin) = (aside + step, moved);
            return true;
        }

        for (var j = 0; j < rests.Count; j++)
        {
            if (j == index || !rests[j].inView)
                continue;
            var near = rests[j].pin.Grow(gap);
            if (near.Intersect(pin).IsEmpty)
                continue;
            // Beside it, away from it first; over it where neither side has room.
            var isLeftOfIt = pin.Center.X < near.Center.X;
            _ =
                take(new(isLeftOfIt ? near.Left - pin.Right : near.Right - pin.Left, 0))
                || take(new(isLeftOfIt ? near.Right - pin.Left : near.Left - pin.Right, 0))
                || take(new(0, near.Top - pin.Bottom));
        }

        if (GetInParents<WorldRenderer>() is not { } map || GetInParents<WorldLayer>() is not { } layer)
            return aside;
        var heads = map.headsOnMap();
        // Twice over, for a head that the first step brings it to.
        for (var round = 0; round < 2; round++)
        {
            for (var h = 0; h < heads.Count; h++)
            {
                var head = Rect.Between(
                        layer.ToInterface(heads[h].Min) * Stage.UnitsPerWorld,
                        layer.ToInterface(heads[h].Max) * Stage.UnitsPerWorld
                    )
                    .Grow(HEAD_GAP);
                if (head.Intersect(pin).IsEmpty)
                    continue;
                // Up over the head, its point still over the place; beside it where the counters or a pin leave no
                // room above.
                _ =
                    take(new(0, head.Top - pin.Bottom))
                    || take(new(head.Center.X < pin.Center.X ? head.Right - pin.Left : head.Left - pin.Right, 0));
            }
        }
        return aside;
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

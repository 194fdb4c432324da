using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Pins;

namespace Brindlewick.Game.World.Map.View;

public sealed partial class WorldRenderer
{
    /// <summary>One entry for each open task; a task without a slot on the map has no pin.</summary>
    private readonly Dictionary<int, TaskPinViewer?> activePins = [];

    private readonly List<Rect> heads = [];
    private readonly List<Rect> figures = [];
    private readonly List<bool> passing = [];
    private readonly List<Hero3D> headsOf = [];
    private int headsFrame = -1;

    /// <summary>A grown-up's height, in map units, from the feet, where a character stands.</summary>
    private const float FIGURE_HEIGHT = 1.5f;

    /// <summary>How far aside a figure's arms reach, for its height; a pet's, seen from the side, for a person's.</summary>
    private const float FIGURE_REACH = 0.25f;

    private const float PET_REACH = 0.4f;

    /// <summary>Below this stature a character is a pet.</summary>
    private const float PET_STATURE = 0.6f;

    public TaskPinViewer? getTaskPin(int taskId) => activePins.GetValueOrDefault(taskId);

    public TaskPinViewer createPinViewer(SerObject over) =>
        tasksPinRoot.Add(
            new TaskPinViewer
            {
                Position = over.iconPosition * MapConfig.PIXELS_PER_UNIT,
                Depth = (int)(over.sortingAnchor.X * 100),
            }
        );

    /// <summary>
    /// The heads of the characters that stand on this map, in the units of its layer, as they are this frame: the top
    /// of each figure, as wide as a head with its hair. Nobody is brought onto the map for it.
    /// </summary>
    public IReadOnlyList<Rect> headsOnMap()
    {
        gatherFigures();
        return heads;
    }

    /// <summary>
    /// The whole figures of the characters that stand on this map, from the feet to the crown and as wide as their arms
    /// reach, in the units of its layer, as they are this frame; in the order of <see cref="headsOnMap"/>.
    /// </summary>
    public IReadOnlyList<Rect> figuresOnMap()
    {
        gatherFigures();
        return figures;
    }

    /// <summary>
    /// Whether the figure at this place of <see cref="figuresOnMap"/> is only passing by this frame: on its way somewhere
    /// while nobody on the map speaks, so that it is gone from under a pin in a moment and leaves no remark to make room
    /// for.
    /// </summary>
    public bool isFigurePassing(int index)
    {
        gatherFigures();
        return passing[index];
    }

    private void gatherFigures()
    {
        if (headsFrame == Clock.Frame)
            return;
        headsFrame = Clock.Frame;
        heads.Clear();
        figures.Clear();
        passing.Clear();
        headsOf.Clear();
        // Into a list kept for it, since the pins ask in every frame.
        _heroesController?.getVisibleHeroes(headsOf);
        foreach (var hero in headsOf)
        {
            if (!hero.ActiveInHierarchy || hero.isTemporaryHidden)
                continue;
            var height = FIGURE_HEIGHT * hero.stature;
            heads.Add(
                Rect.Between(
                    hero.WorldPosition + new Vector2(-0.17f, 0.64f) * height,
                    hero.WorldPosition + new Vector2(0.17f, 1.04f) * height
                )
            );
            var reach = hero.stature < PET_STATURE ? PET_REACH : FIGURE_REACH;
            figures.Add(
                Rect.Between(
                    hero.WorldPosition + new Vector2(-reach, 0) * height,
                    hero.WorldPosition + new Vector2(reach, 1.04f) * height
                )
            );
            // While a remark shows, the pins make room for it as they always have: a bubble keeps off them, and one
            // that held still over a passer-by could leave a remark no room beside its speaker.
            passing.Add(hero.isWalking() && hero.floatingDialogViewer is not { isShown: true });
        }
    }

    private void setActiveTasks()
    {
        if (!worldState.isWorldUIAllowed())
            return;
        var tasks = mainTasksController.getActiveMapTasks();

        // The old pins go first: the next part of a job stands on the same slot, which holds one pin.
        foreach (var id in activePins.Keys.Except(tasks.Select(task => task.taskId)).ToList())
        {
            activePins[id]?.Destroy();
            activePins.Remove(id);
        }
        foreach (var task in tasks.Where(task => !getTaskPin(task.taskId).Exists()))
        {
            var pin = activePins[task.taskId] = getStateGroup(task.groupId)?.getNewPinViewer();
            pin?.init(mainTasksController, task);
        }
    }
}

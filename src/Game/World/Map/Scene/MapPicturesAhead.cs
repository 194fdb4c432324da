using Brindlewick.Game.Tasks;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Map.Scene;

/// <summary>
/// Parses the pictures of the player's map on the painting threads as soon as the player's tasks tell which are
/// shown, while the rest of the managers load, so that drawing the map finds them read. It changes only when they
/// are read: drawing the map parses whatever this has not reached.
/// </summary>
public static class MapPicturesAhead
{
    // A few: the managers go on loading on the main thread meanwhile, which should not wait for a core.
    private const int THREADS = 3;

    public static void start()
    {
        if (!Renderer.IsInUse)
            return;
        var tasks = TaskManager.Instance;
        // As drawing the map applies them: the main tasks first, each further set over them.
        var states = new Dictionary<string, string>();
        foreach (var controller in tasks.extraTasks.Prepend(tasks.mainTasks))
        {
            foreach (var (id, state) in WorldHolder.getWorldState(controller))
                states[id] = state;
        }
        var sprites = shownObjects(WorldHolder.Instance.world, states)
            .Select(obj => MapConfig.Instance.mapSprites.getValue(obj.spriteName))
            .OfType<Sprite>()
            .ToList();
        Sprite.PreloadAhead(sprites, THREADS).Forget();
    }

    /// <summary>The objects that the world shows in these states of its slots, as drawing it would find them.</summary>
    internal static IEnumerable<SerObject> shownObjects(SerWorld world, IReadOnlyDictionary<string, string> states) =>
        shownObjects(world.root, states);

    private static IEnumerable<SerObject> shownObjects(SerGroup group, IReadOnlyDictionary<string, string> states) =>
        isShown(group, states)
            ? group.childObjects.Concat(group.childGroups.SelectMany(child => shownObjects(child, states)))
            : [];

    private static bool isShown(SerGroup group, IReadOnlyDictionary<string, string> states) =>
        group.parent is not { } parent
        || group.visibleInStates is not { } visible
        || visible.Contains(stateOf(parent, states));

    private static string stateOf(SerGroup group, IReadOnlyDictionary<string, string> states) =>
        group.statesGroupId is { } id && states.TryGetValue(id, out var state)
            ? state
            : group.getCurrentTransitionStateOrCurrentState();
}

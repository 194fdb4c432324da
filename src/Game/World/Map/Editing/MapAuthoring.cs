using Brindlewick.Game.World.Map.Camera;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Rooms.View;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.World.Map.Editing;

// The components with which a map is laid out in an editing scene. Each holds the settings of some keys of the map's
// resource; the game itself reads the resource and never these.

public sealed class WorldRoot : Component
{
    public string saveToFile { get; set; } = "";
    public Node? tracksRoot { get; set; }
    public Node? cameraRoot { get; set; }

    protected override void Awake() => Node.AddComponent<MapEditorBacking>();
}

public sealed class ObjectsGroup : Component
{
    /// <summary>The group and all below it are baked.</summary>
    public bool bakeNode { get; set; }
    public bool doNotSaveGroup { get; set; }

    protected override void Start()
    {
        (Node.WorldPosition, Node.Scale) = (Vector2.Zero, Vector2.One);
        if (doNotSaveGroup)
            Node.Active = false;
    }
}

/// <summary>A decor slot.</summary>
public sealed class MapTaskGroup : Component
{
    public string groupId { get; set; } = "";
    public string currentState { get; set; } = "";
    public Dictionary<string, Sprite> stateIcons { get; } = [];
    public Dictionary<string, float> transitionStates { get; } = [];
    public EpisodeTaskPin? episodeTaskPin { get; set; }
}

/// <summary>A conditional group.</summary>
public sealed class MapVisibilityFolder : Component
{
    public HashSet<string> visibleInStates { get; } = [];
}

public sealed class MapDayVisibility : Component
{
    public int blackUntilDay { get; set; }
    public int hideOnDay { get; set; }
}

public sealed class IsoId : Component
{
    public string objectId { get; set; } = "";
}

public sealed class MapAnimation : Component
{
    public MapAnimationType type { get; set; }
    public MapClip? clip { get; set; }
}

public sealed class MapBuilding : Component
{
    public MapBuildingType type { get; set; }
    public int id { get; set; } = -1;
}

/// <summary>Marks the position of its node's <see cref="Projection.IsoTransform"/> as a point of a border.</summary>
public sealed class CameraBorder : Component
{
    public IsoInput.CameraBorder BorderType { get; set; }
    public int minDay { get; set; }
}

using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.Camera;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters.Walking.Authoring;

/// <summary>For a test scene: a click on the map makes the first character of the scene walk there.</summary>
public sealed class WalkDebugger : Component
{
    private Graph graph = new();
    private Hero3D? _hero;

    public Hero3D? getHero()
    {
        if (_hero.Exists() || (_hero = Stage.Root.GetInChildren<Hero3D>().FirstOrDefault()) == null)
            return _hero;
        graph = WorldHolder.Instance.world.graph;
        _hero.walkContorller.setGraph(graph);
        _hero.walkContorller.input = Stage.Root.GetInChildren<IsoInput>().FirstOrDefault();
        return _hero;
    }

    /// <summary>The point under a click on the screen plane, at the depth of the vertex that is drawn nearest to it.</summary>
    public Vector3 getIsoCoordinated(Vector2 click)
    {
        var (depth, nearest) = (0f, float.MaxValue);
        foreach (var place in graph.getAllVertex().Values.Select(vertex => vertex.screenPosition))
        {
            var distance = Vector2.Distance(place.AsVector2(), click);
            if (distance >= nearest)
                continue;
            Log.Info($"Pos: {place with { Z = 0 }}/{click}/{distance}");
            (depth, nearest) = (place.Z, distance);
        }
        return Isometric.ScreenToIso(new(click, depth));
    }

    protected override void Update()
    {
        if (!Pointer.WentUp || getHero()?.walkContorller is not { input: { } input } walker)
            return;
        var click = input.camera.FromInterface(Pointer.Position);
        var point = getIsoCoordinated(click);
        Log.Info($"Click point={click}/{point}");
        walker.walkStrictToPoint(point, 0, WalkTargetAction.Auto);
    }
}

using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Camera;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.World.Map.Model;

/// <summary>The map of the house and its grounds.</summary>
public sealed class SerWorld : BaseSerWorld<SerWorld, SerGroup, SerObject>
{
    /// <summary>The paths on which the characters walk.</summary>
    public Graph graph { get; private set; } = new();
    public GraphAccessibility graphAccessibility { get; private set; } = new();
    public List<SerCameraBorderInfo> cameraBorder { get; private set; } = [];

    /// <summary>The track of the walking graph on which each character starts; set on a clone that is being drawn.</summary>
    public Dictionary<string, string> heroSpawningPoints { get; set; } = [];
    public WorldRenderer? worldRenderer => renderer as WorldRenderer;

    public override SerWorld clone()
    {
        var copy = base.clone();
        graph.releaseTrack();
        (copy.graph, copy.graphAccessibility, copy.cameraBorder) = (graph, graphAccessibility, cameraBorder);
        return copy;
    }

    public override void fromJSON(JSONObject obj)
    {
        base.fromJSON(obj);
        graph = obj.readKey<Graph>("graph");
        graphAccessibility = obj.requireObject("graphAccessibility").read<GraphAccessibility>();
        cameraBorder = obj.readArray<SerCameraBorderInfo>("camera");
    }

    public override JSONObject toJSON() =>
        base.toJSON().set("graph", graph).set("graphAccessibility", graphAccessibility).set("camera", cameraBorder);
}

/// <summary>A point on one edge of the area that the camera may show, from a task day on.</summary>
public sealed class SerCameraBorderInfo : JSONSupport
{
    public IsoInput.CameraBorder type { get; set; }
    public Vector3 position { get; set; }
    public int minDay { get; set; }

    public override void fromJSON(JSONObject obj)
    {
        type = (IsoInput.CameraBorder)obj.getInt("t");
        position = obj.requireVector3("p");
        minDay = obj.getInt("m");
    }

    public override JSONObject toJSON() => new JSONObject().set("t", (int)type).set("p", position).set("m", minDay);
}

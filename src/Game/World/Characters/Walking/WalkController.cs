using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters.Walking;

// UNBUILT: characters
public sealed class WalkController
{
    public IsoTransform isoTr { get; } = new();
    public bool canCutCorners { get; set; }

    public void walkToGraphVertex(GraphVertex vertex, WalkTargetAction action, CallbackSuccess callback) =>
        callback(false);

    public void walkToGraphVertexImmediate(GraphVertex vertex, WalkTargetAction action) { }

    public void rotateTo(Vector3 point) { }
}

namespace Brindlewick.Game.Framework.Collections;

/// <summary>Removes other nodes as soon as its own wakes.</summary>
public sealed class DestroyOnAwake(params Node[] objectToDestroy) : Component
{
    protected override void Awake() => objectToDestroy.ForEach(node => node.Destroy());
}

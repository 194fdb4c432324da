/*
 * Turns its node by each frame's share of a full turn, wrapped at 360.
 */
namespace Brindlewick.Game.UI.Common;

public class RotateForever : Component
{
    /// <summary>For one full turn.</summary>
    public float seconds = 4;

    protected override void Update() => Node.Rotation = (Node.Rotation + 360 * Clock.Delta / seconds) % 360;
}

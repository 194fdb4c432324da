/*
 * Collects the border markers below its node when it starts, gives them to the camera input as its
 * border list, and then applies that list for one late day.
 */
using Brindlewick.Game.World.Map.Camera;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Map.Editing;

/// <summary>Holds an editing scene's camera inside the widest borders that are marked below this node.</summary>
public sealed class CameraBorderDebug(IsoInput input) : Component
{
    private const int LAST_DAY = 100;

    protected override void Start()
    {
        input.cameraBorder =
        [
            .. from border in Node.GetInChildren<CameraBorder>()
            let point = border.Node.Get<IsoTransform>()
            where point != null
            select new SerCameraBorderInfo
            {
                type = border.BorderType,
                minDay = border.minDay,
                position = point.Position,
            },
        ];
        // Must follow the assignment, because setDay reads the list; the first call also releases
        // a remembered start position.
        input.setDay(LAST_DAY);
    }
}

/*
 * Yields a single action row for the train event, whose shipments hold one filled track and one
 * left at its defaults.
 */
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Events.Train;

namespace Brindlewick.Tests.Server.Parity;

public sealed class TrainRows : IParityRows
{
    public IEnumerable<ParityRow> Rows()
    {
        // Mixes an item quantity of 0 with 1, and an unlocked prize with an empty one.
        var track = new TrainTrack
        {
            requiredItems = [new("tool:2", 0), new("gloves:1", 1)],
            prizeItems = [new() { benefit = BonusGift.coinsBenefit(200), isUnlocked = true }, new()],
            arrivalTime = BackendTime.createFromBackendTime(1_800_000_000_000),
            videoSpeedUpsUsed = 2,
            boughtItems = 1,
        };
        yield return new UpdateTrainShipmentsAction { trainShipments = new() { trainTracks = [track, new()] } };
    }
}

/*
 * Rewrites the order of one train in the player's record, queues the update, and signals the
 * refresh last, so that listeners find the new items.
 */
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Events.Train;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Workshop.Scripting.Commands;

public sealed class TrainCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new() { ["train-order"] = (_, with) => Order(with.Integer(), with.Text().Split(',')) };

    /// <summary>Makes the train of an open track ask for these items.</summary>
    public static void Order(int trackId, params string[] itemIds)
    {
        var trains = TrainShipmentsManager.Instance;
        // A track without info counts as locked, and this is checked before the record is touched.
        if (trains.getTrainTrackInfoById(trackId) == null)
            throw new DriverException($"Track {trackId} is locked.");
        var record = LocalApi.player.trainShipments;
        // Each id becomes an entry of one piece, so "a,a" gives two entries.
        record.trainTracks[trackId].requiredItems = [.. itemIds.Select(id => new MergeItemQuantity(id, 1))];
        ApiPendingActions.Instance.addAction(new UpdateTrainShipmentsAction { trainShipments = record });
        trains.onTrainTaskRefreshed.emit(trackId);
    }
}

/*
 * Saves the player's train shipments as a whole, not as a change to one track, and sets the same
 * value on the player model.
 */
namespace Brindlewick.Game.Events.Train;

public sealed class UpdateTrainShipmentsAction : MergeSaveAction
{
    public required PlayerTrainShipments trainShipments;

    public override string actionId => "merge.train-shipments.save";

    public override JSONObject getActionParams() => new JSONObject().set("trainShipments", trainShipments);

    public override void updatePlayer(MergePlayer player) => player.trainShipments = trainShipments;
}

namespace Brindlewick.Game.Events.Train;

// UNBUILT: train shipments
public sealed class TrainShipmentsManager : Manager<TrainShipmentsManager>
{
    public override void init() { }
}

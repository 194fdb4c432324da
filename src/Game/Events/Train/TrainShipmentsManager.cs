namespace Brindlewick.Game.Events.Train;

// UNBUILT: train shipments
public sealed class TrainShipmentsManager : Manager<TrainShipmentsManager>
{
    public override void init() { }

    public readonly BehaviorSubject<bool> isFeatureAvailable = new(false);

    public readonly BehaviorSubject<bool> isTrainPopUpActive = new(false);

    public bool isFeatureEnabled => false;

    public int getMinRequiredPlayerLevel() => 0;

    public bool isTutorialTrackActive() => false;
}

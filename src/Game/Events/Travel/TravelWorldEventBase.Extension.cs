namespace Brindlewick.Game.Events.Travel;

// The one further hour that is offered when the time is up.
public abstract partial class TravelWorldEventBase : IExtendableEvent
{
    public IExtendableEvent extendableExtension => this;
    public ExtensionMode extensionMode => ExtensionMode.Crystals;
    public int price => 99;
    public long extendedEventDuration => TimeUtilsMS.hours(1);
    public Subject onEventExtended { get; } = new();

    /// <summary>Not saved: after a restart the offer is made once more.</summary>
    public bool isBuyoutShown { private get; set; }

    public bool canExtend => eventStatus is { buyOutTime.isTimeSet: false } && !isBuyoutShown && !canContinuePlaying();

    public void extend()
    {
        if (eventStatus is not { } status)
            return;
        status.buyOutTime = BackendTime.BackendNow;
        save(status);
        onEventExtended.emit();
        MergeEventsManager.Instance.signalOnActiveEventExtend.emit(this);
        TravelWorldEventManager.Instance.rechargeGeneratorOnTravelBoard();
    }
}

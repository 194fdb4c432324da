namespace Brindlewick.Game.Events.LimitedLocation;

/// <summary>Heads the task pop-up's list of room tasks with the time that is left for them.</summary>
public sealed class EventTasksTab : Row
{
    private readonly BackwardTimer eventTimer = new(Theme.amount(size: 38));

    public EventTasksTab()
        : base(gap: 24) =>
        Add([new Picture("events/town-life/emblem", 96), Theme.heading("Town Life"), Theme.tag(eventTimer, Hue.green)]);

    protected override void Start()
    {
        var manager = LimitedTimeLocationManager.Instance;
        eventTimer.startTimer(manager.isEventActive() ? manager.getEventEndTime() : manager.getNextEventStartTime());
    }
}

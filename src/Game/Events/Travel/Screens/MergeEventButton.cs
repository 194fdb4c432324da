/*
 * Draws an event's map sticker from its template. Start begins the countdown, repeats it when the
 * event is extended and hides the sticker when the event finishes.
 */
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.Travel.Screens;

public sealed record MergeEventButtonTemplate(string name, TravelLook look);

/// <summary>An event's button on the map. It counts down to the end or, in grey, to the start.</summary>
public sealed class MergeEventButton(IMergeGameEvent gameEvent)
    : EventSticker(
        gameEvent.eventButtonTemplate.look.emblem,
        gameEvent.isEventActive() ? gameEvent.eventButtonTemplate.look.hue : Hue.grey
    )
{
    protected override void Start()
    {
        Name = gameEvent.eventButtonTemplate.name;
        var context = this.getContext();
        refreshCountdown();
        // An event that cannot be extended has no extension to listen to.
        gameEvent.extendableExtension?.onEventExtended.subscribe(context, refreshCountdown);
        gameEvent.onEventFinished.subscribe(context, hide);
    }

    /// <summary>
    /// Reads the time anew, so a bought extension shows its later end.
    /// </summary>
    private void refreshCountdown() =>
        countDownTo(
            gameEvent.isEventActive()
                ? gameEvent.getEventEndTime()
                : MergeEventsManager.Instance.getTimeToNextEvent(gameEvent.eventId)
        );
}

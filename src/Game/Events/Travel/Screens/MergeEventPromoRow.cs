using Brindlewick.Game.Tasks.PopUps;

namespace Brindlewick.Game.Events.Travel.Screens;

/// <summary>Leads from the main task pop-up to a running event.</summary>
public sealed class MergeEventPromoRow : Picture
{
    public MergeEventPromoRow(IMergeGameEvent gameEvent, TaskPopUp taskPopUp)
    {
        var look = TravelLook.of(gameEvent.promoRowThemeType);
        var eventTimer = new BackwardTimer(Theme.body(maxLines: 1));
        var eventName = Theme
            .heading(size: 44)
            .With(label =>
                (label.text, label.Color, label.Align) = (
                    gameEvent.eventDisplayName,
                    look.theme.popUpTextColor,
                    Align.Left
                )
            );
        var playButton = Theme.button("Play", width: 250, height: 104).Named("play-event");
        (Sprite, Padding) = (look.theme.taskOneRowBackground, new Insets(24, 22, 26, 26));
        Add(
            new Row(gap: 18)
            {
                new Picture(look.emblem, 160, 160),
                new Column(gap: 12, Align.Left) { eventName.FillWidth(), eventTimer }.FillWidth(),
                playButton,
            }.FillWidth()
        );

        playButton.signalOnClick.AddListener(() =>
        {
            // A task that is being handed in goes first.
            if (!taskPopUp.canAcceptClicks())
                return;
            taskPopUp.hide();
            gameEvent.startEventRoute(MergeRoutePlacement.OnTaskPopUpClick, () => { });
        });

        // Only an end that comes while the list is open closes it: an earlier one would keep it from ever opening.
        if (gameEvent.canContinuePlaying())
            eventTimer.signalOnTimeUp.AddListener(() =>
            {
                if (!taskPopUp.canAcceptClicks())
                    return;
                taskPopUp.hide();
                MergeEventsManager.Instance.signalOnEventTimeUp.emit(gameEvent);
            });
        eventTimer.startTimer(gameEvent.getEventEndTime());
    }
}

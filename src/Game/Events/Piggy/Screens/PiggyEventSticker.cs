using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.Piggy.Screens;

/// <summary>The bank's button on the map. Between two events it is hidden, and starts the next when that is due.</summary>
public sealed class PiggyEventSticker : Stack
{
    // Apart from the button's countdown, which stands still while the button is hidden.
    private readonly BackwardTimer piggyBackwardTimer = new(Theme.heading().Hidden(), showsClock: false);
    private EventSticker? piggyButton;

    private static PiggyEventManager piggy => PiggyEventManager.Instance;

    public void refreshPiggyEventIcon()
    {
        // Made anew, because the next event may be of another stage.
        piggyButton?.Destroy();
        piggyButton = null;
        if (!piggy.isPiggyEventActive())
            return;
        piggyButton = Add(new EventSticker(PiggyLook.pig, PiggyLook.hue).Named("piggy-bank"));
        piggyButton.signalOnClick.AddListener(onStickerClick);
        piggyButton.countDownTo(piggy.piggyEventEnd);
        piggyBackwardTimer.startTimer(piggy.piggyEventEnd);
    }

    protected override void Start() => Add(piggyBackwardTimer).signalOnTimeUp.AddListener(setTimer);

    protected override void OnEnable() => piggy.signalOnPiggyEventFinished.AddListener(setTimer);

    protected override void OnDisable() => piggy.signalOnPiggyEventFinished.RemoveListener(setTimer);

    private static void onStickerClick() =>
        PiggyEventRoute.startRoute(() => PiggyEventRoute.openPiggyEventImmediately(() => { }));

    private void setTimer()
    {
        if (piggy.isPiggyEventWaitingMode())
            piggyBackwardTimer.startTimer(piggy.getNextPiggyEventStart());
        else if (piggy.canStartPiggyEvent())
            piggy.startPiggyEvent();
        else
            piggyBackwardTimer.stopTimer();
        refreshPiggyEventIcon();
    }
}

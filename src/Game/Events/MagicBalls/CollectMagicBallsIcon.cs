/*
 * Opens the league table from a sticker that counts down to the event's end and switches itself
 * off when the time is up.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.MagicBalls;

/// <summary>The league's sticker, which shows only while the event is active.</summary>
public sealed class CollectMagicBallsIcon : EventSticker
{
    public CollectMagicBallsIcon()
        : base(MagicBallsArt.ball, Hue.purple)
    {
        signalOnClick.AddListener(openCollectMagicBallsPopUp);
        signalOnTimeUp.AddListener(() => Active = false);
        // Checked once, at construction. A sticker built before the event begins stays hidden
        // without a countdown, and nothing in this class turns it on later.
        Active = MagicBallsEventManager.Instance.isEventActive();
        if (Active)
            countDownTo(MagicBallsEventManager.Instance.getEndTime());
    }

    private static void openCollectMagicBallsPopUp()
    {
        CollectMagicBallsPopUp.createPopUp(GameScene.current, () => { });
        AnalyticsManager.Instance.logMagicBallsEvent(MagicBallsAnalyticsEvents.ClickEventIcon);
    }
}

/*
 * Adds up active playing time and reports it as numbered "playtime" events. A successful init
 * sends the first event and opens the other entry points, which do nothing until then. After that
 * onPress marks the user active, update counts the time and sends an event once the threshold is
 * passed, and onApplicationPause sends one on return.
 */
using Brindlewick.Game.Analytics.Providers;
using Brindlewick.Game.Platform;

namespace Brindlewick.Game.Analytics;

/// <summary>Pings the attribution service at start-up, on each return to the game and every five minutes of active play.</summary>
public sealed class AdjustActivityMonitor : Manager<AdjustActivityMonitor>
{
    private const float EVENT_DELAY_SECONDS = 300;
    private const long INACTIVITY_DELAY_MS = 30_000;

    private BackendTime lastActive = BackendTime.Unknown;
    private bool userActive;
    private int eventCount;
    private long sessionId;
    private float timer;
    private float nextEvent;
    private bool isInit;

    public override void init()
    {
        if (isInit || GameRegionConfig.isRegion(GameRegion.China))
            return;
        sessionId = PlatformServices.engineAnalytics?.sessionId ?? 0;
        nextEvent = EVENT_DELAY_SECONDS;
        sendEvent();
        isInit = true;
    }

    public void onPress(bool isPressed)
    {
        if (!isInit || !isPressed)
            return;
        userActive = true;
        lastActive = BackendTime.Now;
    }

    public void update()
    {
        if (!isInit)
            return;
        updateUserStatus();
        sendEventIfNecessary();
    }

    public void onApplicationPause(bool pauseStatus)
    {
        if (!isInit)
            return;
        userActive = false;
        if (!pauseStatus)
            sendEvent();
    }

    private void updateUserStatus()
    {
        // Once false it stays false until the next press, so about 30 seconds at most are counted
        // after the last one.
        userActive =
            userActive && BackendTime.isTimeValid && BackendTime.Now.timeSince(lastActive) <= INACTIVITY_DELAY_MS;
        if (userActive)
            timer += Clock.Delta;
    }

    private void sendEventIfNecessary()
    {
        if (timer <= nextEvent)
            return;
        // Counted from the timer as it stands, not from the old threshold: after an event at
        // 300.02 the next falls due past 600.02.
        nextEvent = timer + EVENT_DELAY_SECONDS;
        sendEvent();
    }

    private void sendEvent() =>
        Statistics2_Adjust.logDirectEvent(
            "playtime",
            new() { ["ID"] = $"{eventCount++}", ["Session"] = $"{sessionId}" }
        );
}

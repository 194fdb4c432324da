/*
 * Lists the scheduled offline pushes and lets a developer flip the stored push debug flag. Until
 * the push storage exists, it draws a warning and nothing else.
 */
using Brindlewick.Game.DevTools.Core;
using Brindlewick.Game.Platform.Notifications.Delivery;

namespace Brindlewick.Game.DevTools.Widgets;

[UGameTestDeviceWidgetClass(10), UGameTestWidgetClass(10)]
public sealed class PushNotificationsGameTest : UGameTestWidget
{
    public override string getName() => "Push notifications";

    public override bool isActive() => parent.isPlaying;

    public override void drawWidget()
    {
        if (PushNotifications.offlinePushStorage is not { } storage)
        {
            HelpBoxWarning("PushNotifications manager is not ready");
            return;
        }
        Header("Scheduled");
        // Pushes without ids are left out, which keeps the pushIds[0] read below within range.
        foreach (var push in storage.pushes.Where(push => push.pushIds.Count > 0))
        {
            Label("Push: " + push.pushCategory);
            Label($"({push.pushIds.Count}) {push.pushIds[0]}");
        }
        bool isDebug = GetInt(PushNotifications.PUSH_DEBUG_KEY) > 0;
        // Writes only when the toggle differs from the stored state, so a click turns 1 into 0, or
        // 0 into 1.
        if (Toggle("Debug mode", isDebug) != isDebug)
            SetInt(PushNotifications.PUSH_DEBUG_KEY, isDebug ? 0 : 1);
    }
}

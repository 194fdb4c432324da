/*
 * Puts a toggle for the manager's editorLimitedTimeLocationEventStatus flag into the test tool,
 * drawn only while the parent is not playing.
 */
using Brindlewick.Game.DevTools.Core;

namespace Brindlewick.Game.Events.LimitedLocation;

[UGameTestWidgetClass(107)]
[UGameTestDeviceWidgetClass(107)]
public sealed class LimitedTimeLocationGameTest : UGameTestWidget
{
    public override string getName() => "Limited Time Location";

    public override bool isActive() => true;

    public override void drawWidget()
    {
        if (!parent.isPlaying)
            Toggle(
                "[Editor] Activate limited time location event",
                LimitedTimeLocationManager.editorLimitedTimeLocationEventStatus
            );
    }
}

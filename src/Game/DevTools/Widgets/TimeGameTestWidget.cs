/*
 * Shows the game's current time and moves it forward through the shared debug offset, and also
 * offers two debug toggles for backend time.
 */
using Brindlewick.Game.DevTools.Core;

namespace Brindlewick.Game.DevTools.Widgets;

[UGameTestDeviceWidgetClass(-3), UGameTestWidgetClass(-3)]
public sealed class TimeGameTestWidget : UGameTestWidget
{
    private static readonly (string label, int minutes)[] steps =
    [
        ("Add 1m", 1),
        ("Add 5m", 5),
        ("Add 1h", 60),
        ("Add 5h", 300),
        ("Add 10h", 600),
        ("Add 24h", 1440),
    ];

    public override string getName() => "Time Debug";

    public override bool isActive() => true;

    public override void drawWidget()
    {
        var now = BackendTime.Now.toDeviceDate();
        Label("Time in the future: " + TimeFormatMS.formatTime(TimeUtilsMS.debugAdjustTime));
        Label($"Now is: {now} / {now.DayOfWeek}");
        // The offset is in milliseconds and clicks add up: "Add 24h" adds 1440 * 60,000 =
        // 86,400,000. The long literal makes the product 64-bit. No step is negative, so these
        // buttons only move time forward.
        foreach (var (label, minutes) in steps)
            Button(label, () => TimeUtilsMS.debugAdjustTime += minutes * 60_000L);

        Toggle("[Debug] Use Game Focus", BackendTimeManager.debugViaGameFocus);
        if (Toggle("[Debug] Immediate backend reload", BackendTimeManager.debugImmediateReload))
            BackendTimeManager.minimumPauseTimeTillBackendUpdate = 0;
    }
}

namespace Brindlewick.Game.Analytics;

/// <summary>Feeds the playtime monitor with frames, presses and pauses. One lives for the whole process.</summary>
public sealed class AdjustActivityMonitorBehaviour : Node
{
    protected override void OnEnable() => Pointer.PressChanged += onPress;

    protected override void OnDisable() => Pointer.PressChanged -= onPress;

    protected override void Update() => AdjustActivityMonitor.Instance.update();

    protected override void OnPause(bool paused) => AdjustActivityMonitor.Instance.onApplicationPause(paused);

    private static void onPress(Widget? widget, bool isPressed) => AdjustActivityMonitor.Instance.onPress(isPressed);
}

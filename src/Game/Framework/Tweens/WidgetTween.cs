namespace Brindlewick.Game.Framework.Tweens;

/// <summary>Prototypes of the ready-made custom actions: <c>WidgetTween.ColorTo.createAction(0.25f, colour)</c>.</summary>
public static class WidgetTween
{
    public static WidgetColorToAction ColorTo { get; } = new();
    public static RotateAction RotateAction { get; } = new();
    public static ProgressBarTo ProgressBarTo { get; } = new();
    public static MoveToTransform MoveToTransform { get; } = new();
    public static AudioVolumeAction AudioVolumeAction { get; } = new();
    public static OrthographicSizeTo OrthographicSizeTo { get; } = new();
}

public static class WidgetAnimations
{
    /// <summary>Swings to <paramref name="b"/> and back to <paramref name="a"/> until it is stopped.</summary>
    public static UTweenAction createToggleColor(Color a, Color b, float duration) =>
        UTweenAction.RepeatForever(
            WidgetTween.ColorTo.createAction(duration, b).then(WidgetTween.ColorTo.createAction(duration, a))
        );
}

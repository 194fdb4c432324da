namespace Brindlewick.Game.UI.Common;

/// <summary>Ways of bringing something into the middle of a scroll view. None shows space beyond the content.</summary>
public static class WidgetExtensions
{
    private static readonly TweenScroll scrollTo = new();

    public static void centerOn(this ScrollView view, Node target) => view.JumpTo(view.OffsetToCenter(target));

    public static void smoothCenterOn(this ScrollView view, Node target, float smoothStrength) =>
        view.smoothCenterOnAsync(target, smoothStrength).Forget();

    public static Task<bool> smoothCenterOnAsync(this ScrollView view, Node target, float smoothStrength) =>
        view.Range > 0 ? view.SpringTo(view.OffsetToCenter(target), smoothStrength) : Task.FromResult(true);

    public static void restrict(this ScrollView view) => view.JumpTo(view.Offset);

    /// <summary>A tween to run on the view itself, along whichever axis it scrolls.</summary>
    public static UTweenAction tweenScrollFor(this ScrollView view, float duration, Node target) =>
        scrollTo.createAction(duration, view.OffsetToCenter(target));

    private sealed class TweenScroll : UCustomFloatAction<TweenScroll, ScrollView>
    {
        protected override float readValue(ScrollView component) => component.Offset;

        protected override void writeValue(ScrollView component, float value) => component.Offset = value;
    }
}

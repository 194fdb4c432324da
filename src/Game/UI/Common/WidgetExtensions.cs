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

    /// <summary>
    /// The offset that brings the target's top edge to the view's top, less a margin, as near as the content allows: a
    /// group so shown is read from its title, and no group above it is left cut across its rows.
    /// </summary>
    public static float offsetToTop(this ScrollView view, Widget target, float margin)
    {
        var top = view.WorldToLocal(new Vector2(target.WorldBox.Center.X, target.WorldBox.Top)).Y;
        return Math.Clamp(view.Offset + view.Box.Top - top - margin, 0, view.Range);
    }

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

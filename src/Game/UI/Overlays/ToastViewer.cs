namespace Brindlewick.Game.UI.Overlays;

/// <summary>
/// Floats one line of text up over its scene, one at a time. A toast that comes while another is shown takes its line
/// and floats up anew, so that a press answered by it is not met with a toast that is fading away or says something
/// else, such as a long notice that has come just before; only within the first moment of a toast is a new one
/// dropped, so that a toast is always there long enough to be seen.
/// </summary>
public class ToastViewer : Panel
{
    private const float MOVE_TOAST = 300;
    private const float MIN_TIME_BETWEEN_TOASTS = 0.5f;
    private const float TOAST_DURATION = 1;
    private const int MAX_TOAST_COUNT = 1;

    /// <summary>
    /// Where a toast starts, below the screen's middle: it rises to the middle and fades there, under the faces of
    /// the people that a scene shows about its middle, and above the trays and buttons along the bottom.
    /// </summary>
    private const float START_Y = -MOVE_TOAST;

    /// <summary>How far a toast kept above a height rises, so that it stays clear of the screen's middle.</summary>
    private const float SHORT_MOVE = 60;

    private const float GAP_ABOVE = 24;

    private int toastsCount;
    private float lastToastEndTime;
    private (Widget line, ZiduzLabel label, float since)? shown;

    /// <param name="duration">In seconds; 0 for the usual.</param>
    /// <param name="above">
    /// A height on the screen, in world units, that the toast rises from rather than into the screen's middle: for a
    /// screen whose middle shows what the player is looking at, such as a look being tried on in the map.
    /// </param>
    public void showToast(string text, float duration, float? above = null)
    {
        if (shown is { } current && current.line.Exists() && current.line.Parent == this)
        {
            if (current.label.text != text && Clock.Time < current.since + MIN_TIME_BETWEEN_TOASTS)
                return;
            current.label.text = text;
            shown = current with { since = Clock.Time };
            PanelDepth = GameScene.TopMostDepth;
            rise(current.line, duration > 0 ? duration : TOAST_DURATION, above);
            return;
        }
        if (toastsCount >= MAX_TOAST_COUNT)
            return;
        toastsCount++;
        float wait = Math.Max(0, lastToastEndTime - Clock.Time);
        lastToastEndTime = Clock.Time + wait + MIN_TIME_BETWEEN_TOASTS;
        (Active, PanelDepth) = (true, GameScene.TopMostDepth);
        this.getTweenManager().delayTime(wait, () => animate(text, duration > 0 ? duration : TOAST_DURATION, above));
    }

    private void animate(string text, float duration, float? above)
    {
        var label = Theme.body(size: 44, maxWidth: 880).With(label => (label.text, label.Color) = (text, Color.White));
        var line = Add(new Picture(Shapes.darkPlate) { label }.Padded(new Insets(44, 22)));
        line.Destroyed += () => toastsCount--;
        shown = (line, label, Clock.Time);
        rise(line, duration, above);
    }

    private void rise(Widget line, float duration, float? above)
    {
        var (start, move) = above is { } bottom
            ? (WorldToLocal(new Vector2(0, bottom)).Y + GAP_ABOVE + line.Height / 2, SHORT_MOVE)
            : (START_Y, MOVE_TOAST);
        (line.Y, line.Alpha) = (start, 1);
        var tween = this.getTweenManager();
        tween.stopAllActions(line);
        tween.runAction(
            line,
            UTweenAction.DelayTime(0.8f * duration).then(UTweenAction.FadeToWidget(0.2f * duration, 0))
        );
        tween.runAction(line, UTweenAction.MoveBy(duration, new(0, move)).then(UTweenAction.RemoveFromParent()));
    }
}

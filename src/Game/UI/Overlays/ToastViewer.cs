using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.UI.Overlays;

/// <summary>
/// Floats one line of text up over its scene, one at a time. A toast that comes while another is shown takes its line
/// and floats up anew, so that a press answered by it is not met with a toast that is fading away or says something
/// else, such as a long notice that has come just before; only within the first moment of a toast is a new one
/// dropped, so that a toast is always there long enough to be seen.
/// </summary>
/// <remarks>
/// Wherever it is asked for, a toast keeps off what the player is reading or about to press: a lesson's guide with her
/// words and buttons, and the words and buttons of the pop-up on top. These are looked for in every frame, since a
/// pop-up that opens as the toast comes, such as one that a closing prompt makes way for, slides into place under it.
/// A pop-up that opens over a toast shown before it takes the toast under its dimming, as it does the rest of the
/// scene: the toast answered something beneath, and is not to be read over the pop-up's own words.
/// </remarks>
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

    /// <summary>Kept between a toast and what it keeps off, and the screen's edge.</summary>
    private const float GAP = 16;

    /// <summary>How fast a toast moves aside, in design units a second, when what it keeps off moves under it.</summary>
    private const float ASIDE_SPEED = 2400;

    private int toastsCount;
    private float lastToastEndTime;
    private Shown? shown;
    private readonly List<Rect> read = [];

    /// <summary>The depth of what was on top when the toast was raised; a pop-up above it opened after.</summary>
    private int raisedOver;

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
            raise();
            rise(current.line, current.label, duration > 0 ? duration : TOAST_DURATION, above);
            return;
        }
        if (toastsCount >= MAX_TOAST_COUNT)
            return;
        toastsCount++;
        float wait = Math.Max(0, lastToastEndTime - Clock.Time);
        lastToastEndTime = Clock.Time + wait + MIN_TIME_BETWEEN_TOASTS;
        Active = true;
        raise();
        this.getTweenManager().delayTime(wait, () => animate(text, duration > 0 ? duration : TOAST_DURATION, above));
    }

    private void raise()
    {
        PanelDepth = GameScene.TopMostDepth;
        raisedOver = topDepth;
    }

    private int topDepth => Parent is GameScene scene ? scene.topPopUp?.myDepth ?? scene.myDepth : 0;

    protected override void Update()
    {
        if (Parent is GameScene { topPopUp: { } popUp } && popUp.myDepth > raisedOver)
            PanelDepth = popUp.myDepth - 1;
        if (shown is not { } current || !current.line.Exists())
            return;
        var was = current.line.Y;
        place(current);
        var step = ASIDE_SPEED * Clock.Delta;
        current.line.Y = Math.Clamp(current.line.Y, was - step, was + step);
    }

    private void animate(string text, float duration, float? above)
    {
        var label = Theme.body(size: 44, maxWidth: 880).With(label => (label.text, label.Color) = (text, Color.White));
        var line = Add(new Picture(Shapes.darkPlate) { label }.Padded(new Insets(44, 22)));
        line.Destroyed += () => toastsCount--;
        rise(line, label, duration, above);
    }

    private void rise(Widget line, ZiduzLabel label, float duration, float? above)
    {
        var (end, move) = above is { } bottom
            ? (WorldToLocal(new Vector2(0, bottom)).Y + GAP_ABOVE + line.Height / 2 + SHORT_MOVE, SHORT_MOVE)
            : (START_Y + MOVE_TOAST, MOVE_TOAST);
        var current = new Shown(line, label, Clock.Time, duration, end, move);
        shown = current;
        line.Alpha = 1;
        place(current);
        var tween = this.getTweenManager();
        tween.stopAllActions(line);
        tween.runAction(
            line,
            UTweenAction.DelayTime(0.8f * duration).then(UTweenAction.FadeToWidget(0.2f * duration, 0))
        );
        tween.runAction(line, UTweenAction.DelayTime(duration).then(UTweenAction.RemoveFromParent()));
    }

    /// <summary>Where the toast stands at this moment of its rise, along the path that keeps off what is read.</summary>
    private void place(Shown current)
    {
        read.Clear();
        findWhatIsRead(read);
        var (end, move) = pathClearOf(read, current.line.Size / 2, current.wantedEnd, current.wantedMove);
        var done = Math.Clamp((Clock.Time - current.since) / current.duration, 0, 1);
        current.line.Y = end - move * (1 - done);
    }

    /// <summary>
    /// The path that crosses none of the boxes and stays on the screen, ending nearest to the wanted end: with the
    /// wanted rise where there is room for it, else a shorter one, else none; where every path crosses one of them,
    /// the one that covers least of them.
    /// </summary>
    /// <param name="half">Half the toast's size.</param>
    /// <returns>The height that the toast's middle rises to, and how far it rises.</returns>
    internal static (float end, float move) pathClearOf(
        IReadOnlyList<Rect> boxes,
        Vector2 half,
        float wantedEnd,
        float wantedMove
    )
    {
        var limit = Stage.Height / 2 - GAP;
        var best = (end: wantedEnd, move: wantedMove);
        var (bestCovered, bestRank, bestDistance) = (float.MaxValue, int.MaxValue, float.MaxValue);
        float[] moves = [wantedMove, Math.Min(wantedMove, SHORT_MOVE), 0];
        for (var rank = 0; rank < moves.Length; rank++)
        {
            var move = moves[rank];
            tryAt(wantedEnd, move, rank);
            foreach (var box in boxes)
            {
                tryAt(box.Top + GAP + half.Y + move, move, rank);
                tryAt(box.Bottom - GAP - half.Y, move, rank);
            }
        }
        return best;

        void tryAt(float end, float move, int rank)
        {
            var path = new Rect(-half.X, end - move - half.Y, half.X, end + half.Y);
            if (path.Bottom < -limit || path.Top > limit)
                return;
            var covered = 0f;
            foreach (var box in boxes)
                if (path.Grow(GAP).Intersect(box) is { IsEmpty: false } common)
                    covered += common.Width * common.Height;
            var distance = Math.Abs(end - wantedEnd);
            if ((covered, distance, rank).CompareTo((bestCovered, bestDistance, bestRank)) >= 0)
                return;
            (best, bestCovered, bestRank, bestDistance) = ((end, move), covered, rank, distance);
        }
    }

    /// <summary>
    /// Fills the list, in this panel's units, with what a toast is to keep off: each lesson's guide with her words and
    /// buttons, and the arrow that she points with, and the words and buttons of the pop-up on top, as far as each is
    /// in sight.
    /// </summary>
    private void findWhatIsRead(List<Rect> boxes)
    {
        if (Parent is not GameScene scene)
            return;
        foreach (var lesson in scene.GetInChildren<Tutorial>())
        {
            add(lesson.content.girl);
            foreach (var arrow in lesson.GetInChildren<TutorialArrow>())
                add(arrow);
        }
        if (scene.topPopUp is not { } popUp)
            return;
        foreach (var label in popUp.GetInChildren<Label>())
            if (label.Text != "")
                add(label);
        foreach (var button in popUp.GetInChildren<GameButton>())
            add(button);

        void add(Widget widget)
        {
            if (!widget.ActiveInHierarchy || !isSeen(widget))
                return;
            var box = widget.BoxIn(this);
            // What a scrolling list has moved out of its window is not on show.
            for (var at = widget.Parent; at != null && at != scene; at = at.Parent)
                if (at is Widget { Clips: true } window)
                    box = box.Intersect(window.BoxIn(this));
            // A button as large as the screen, such as one that takes a tap anywhere, is not one to keep off.
            if (!box.IsEmpty && box.Height < Stage.Height / 2)
                boxes.Add(box);
        }
    }

    private static bool isSeen(Node node) => node.Alpha > 0 && (node.Parent is not { } parent || isSeen(parent));

    private sealed record Shown(
        Widget line,
        ZiduzLabel label,
        float since,
        float duration,
        float wantedEnd,
        float wantedMove
    );
}

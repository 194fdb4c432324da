namespace Brindlewick.Game.UI.PopUps;

public enum PopUpSize
{
    Small,
    Big,
    BlackPopUp,
    Custom,
    BigSquare,
    SmallRectangle,
    MiddleRectangle,
}

/// <summary>
/// The body of a pop-up, which slides or fades in and out. Its size fixes its width; it is as high as its content,
/// or as high as its size when the content fills its height.
/// </summary>
public class PopUpHolder : Widget
{
    /// <summary>The frame must leave room for its own shadow and close button.</summary>
    private const float WIDEST_FRAME = 1020;

    public readonly SignalVoid signalOnMoveInFinished = new();
    public readonly PopUpSize popUpSize;
    public readonly PopUpBackground? background;
    public bool forceFadeIn;
    public bool moveBottomToTop;

    private bool hideStarted;

    public PopUpHolder(PopUpSize size, Widget content, PopUpBackground? frame)
    {
        (popUpSize, background) = (size, frame);
        if (styleSheet(size) is { } sheet)
            Size = new(Math.Min(sheet.X, WIDEST_FRAME), content.FillsHeight ? sheet.Y : Auto);
        if (size == PopUpSize.BlackPopUp)
            Size = new(Stage.Width, Stage.Height);
        if (frame != null)
        {
            (Padding, HasCollider) = (PopUpBackground.contentInsets, true);
            Add(frame.Fill());
        }
        Add(size == PopUpSize.Custom ? content : content.FillWidth());
    }

    public void hide(CallbackVoid callback)
    {
        if (hideStarted)
            return;
        (hideStarted, InputEnabled) = (true, false);
        var away = moveBottomToTop ? Position with { Y = 2 * Height } : Position with { X = 2 * Width };
        var exit =
            popUpSize == PopUpSize.BlackPopUp ? UTweenAction.FadeToWidget(0.2f, 0) : UTweenAction.MoveTo(0.2f, away);
        StopAllRoutines();
        this.getTweenManager().stopAllActions(this);
        this.getTweenManager().runAction(this, exit.then(UTweenAction.CallFunc(callback)));
    }

    // Unseen until the entry begins, which is a frame later.
    protected override void Awake() => Alpha = 0;

    protected override void Start()
    {
        if (!hideStarted)
            StartRoutine(enter());
    }

    private static Vector2? styleSheet(PopUpSize size) =>
        size switch
        {
            PopUpSize.Small => new(858, 1010),
            PopUpSize.Big => new(1046, 1586),
            PopUpSize.BigSquare => new(1146, 1010),
            PopUpSize.SmallRectangle => new(717, 447),
            PopUpSize.MiddleRectangle => new(1004, 626),
            _ => null,
        };

    private IEnumerator enter()
    {
        yield return Wait.Frames(2);
        var entry = UTweenAction.FadeToWidget(0.4f, 1);
        if (popUpSize != PopUpSize.BlackPopUp && !forceFadeIn)
        {
            Parent?.UpdateLayout();
            var home = Position;
            (Anchor, Alpha) = (null, 1);
            Position = moveBottomToTop ? home with { Y = -2 * Height } : home with { X = -2 * Width };
            entry = UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.MoveTo(0.8f, home));
        }
        this.getTweenManager().runAction(this, entry.then(UTweenAction.CallFunc(signalOnMoveInFinished.Invoke)));
    }
}

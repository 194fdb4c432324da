namespace Brindlewick.Game.UI.PopUps;

/// <summary>A pop-up's frame, with its title ribbon, close button and sounds.</summary>
public class PopUpBackground : Picture
{
    public static readonly Insets contentInsets = new(56, 136, 56, 76);

    private const int ABOVE_CONTENT = 50;

    // The title takes this share of the ribbon's width, the flat middle between its tails.
    private const float TITLE_SHARE = 0.7f;
    private const float CLOSE_INSET = 44;
    private const float TITLE_CLEARANCE = 16;

    // How far a ribbon's tails may hang beyond the frame's sides where no close button sits on its corner; they keep as
    // far from the screen's edges.
    private const float TAILS_OVERHANG = 40;

    public readonly SignalVoid signalOnClose = new();
    public readonly ZiduzLabel popUpTitle;
    public readonly GameButton closeButton = Theme.closeButton();
    public SoundClip? soundOnOpen = Sounds.Get("ui/pop-up-open");
    public SoundClip? soundOnClose = Sounds.Get("ui/pop-up-close");

    private readonly Picture ribbon;
    private (string Text, float Size, float Width)? measuredTitle;

    public PopUpBackground(string title)
        : base(Shapes.popUpFrame)
    {
        Fit = Fit.Stretch;
        popUpTitle = Theme.title(title);
        ribbon = Theme.ribbon(popUpTitle);
        closeButton.signalOnClick.AddListener(signalOnClose);
        Add(
            new Stack
            {
                new Picture("ui/sprig", 150) { FlipY = true }.On(Align.BottomLeft, 50, 56),
                new Picture("ui/sprig", 150) { FlipX = true, FlipY = true }.On(Align.BottomRight, -50, 56),
                ribbon.On(Align.Top, y: -30),
                closeButton.On(Align.TopRight, -CLOSE_INSET, -16),
            }
                .With(trim => trim.Depth = ABOVE_CONTENT)
                .Fill()
        );
    }

    public string title
    {
        set => popUpTitle.text = value;
    }

    public void show() => SoundManager.playEffect(soundOnOpen);

    public void hide() => SoundManager.playEffect(soundOnClose);

    public void hideCloseButton() => closeButton.Active = false;

    /// <summary>
    /// The ribbon is as wide as its title at the title's size, never narrower than the usual ribbon: at most so wide
    /// that the centred title stays clear of the close button, or, without one, that the tails hang a little beyond
    /// the frame and stay clear of the screen's edges. A title longer than that shrinks.
    /// </summary>
    protected override Vector2 Measure(Vector2 room)
    {
        var frameWidth = Or(room.X, 858);
        var usual = Math.Min(760, frameWidth - 150);
        var widest = closeButton.Active
            ? (frameWidth - 2 * (CLOSE_INSET + closeButton.Width + TITLE_CLEARANCE)) / TITLE_SHARE
            : Math.Min(frameWidth + 2 * TAILS_OVERHANG, Stage.Width - 2 * TAILS_OVERHANG);
        ribbon.Width = Math.Clamp(titleWidth() / TITLE_SHARE, usual, Math.Max(usual, widest));
        popUpTitle.Width = ribbon.Width * TITLE_SHARE;
        return base.Measure(room);
    }

    // A copy off the screen is laid out as wide as its text, whatever room the shown title has.
    private float titleWidth()
    {
        if (measuredTitle is not { } last || last.Text != popUpTitle.Text || last.Size != popUpTitle.FontSize)
            measuredTitle = last = (
                popUpTitle.Text,
                popUpTitle.FontSize,
                new Label(popUpTitle.Text, popUpTitle.FontSize)
                {
                    Bold = popUpTitle.Bold,
                    HasMarkup = popUpTitle.HasMarkup,
                }
                    .PrintedSize
                    .X
            );
        return last.Width;
    }
}

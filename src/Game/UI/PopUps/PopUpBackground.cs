namespace Brindlewick.Game.UI.PopUps;

/// <summary>A pop-up's frame, with its title ribbon, close button and sounds.</summary>
public class PopUpBackground : Picture
{
    public static readonly Insets contentInsets = new(56, 136, 56, 76);

    private const int ABOVE_CONTENT = 50;

    public readonly SignalVoid signalOnClose = new();
    public readonly ZiduzLabel popUpTitle;
    public readonly GameButton closeButton = Theme.closeButton();
    public SoundClip? soundOnOpen = Sounds.Get("ui/pop-up-open");
    public SoundClip? soundOnClose = Sounds.Get("ui/pop-up-close");

    private readonly Picture ribbon;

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
                closeButton.On(Align.TopRight, -44, -16),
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

    protected override Vector2 Measure(Vector2 room)
    {
        ribbon.Width = Math.Min(760, Or(room.X, 858) - 150);
        popUpTitle.Width = ribbon.Width * 0.7f;
        return base.Measure(room);
    }
}

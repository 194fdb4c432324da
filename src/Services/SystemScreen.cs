using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.PopUps;
using Brindlewick.Game.UI.Theming;

namespace Brindlewick.Services;

/// <summary>Stands for a screen of the phone or of another application: it covers the game and takes all input.</summary>
public abstract class SystemScreen : Panel
{
    public const int BaseDepth = 1_000_000;

    private const float FadeSeconds = 0.15f;

    private Node? earlierMonopoly;
    private Action? earlierBack;

    /// <summary>Once, however it was closed.</summary>
    public event Action? Closed;

    protected virtual Color Ground => Palette.dimmer.WithAlpha(0.85f);

    public void Open()
    {
        Name = GetType().Name;
        HasCollider = true;
        PanelDepth = BaseDepth + Stage.Root.Children.OfType<SystemScreen>().Count();
        Add([new Picture(Shapes.plate(Ground, radius: 0)).Fill(), Layout()]);
        Stage.Root.Add(this);
        (earlierMonopoly, Pointer.Monopoly) = (Pointer.Monopoly, this);
        (earlierBack, Keyboard.BackMonopoly) = (Keyboard.BackMonopoly, Close);
        Alpha = 0;
    }

    public void Close()
    {
        if (IsDestroyed)
            return;
        if (Pointer.Monopoly == this)
            Pointer.Monopoly = earlierMonopoly;
        Keyboard.BackMonopoly = earlierBack;
        Destroy();
        Closed?.Invoke();
    }

    protected abstract Widget Layout();

    protected override void LateUpdate() => Alpha = Math.Min(1, Alpha + Clock.UnscaledDelta / FadeSeconds);

    protected GameButton CloseButton() => Theme.closeButton().With(button => button.signalOnClick.AddListener(Close));

    protected ZiduzButton BackButton() =>
        Theme.button("Back to the game").Named("back").With(button => button.signalOnClick.AddListener(Close));

    /// <summary>
    /// The game's wooden pop-up frame, its title in the ribbon and its close button closing the screen, around a column
    /// of content.
    /// </summary>
    protected Widget Framed(string title, float width, Column content)
    {
        var frame = new PopUpBackground(title);
        frame.signalOnClose.AddListener(Close);
        frame.show();
        return new Widget(width, Widget.Auto) { Padding = PopUpBackground.contentInsets, HasCollider = true }
            .Holding(frame.Fill(), content.Padded(new Insets(0, 24, 0, 0)).FillWidth())
            .At(Align.Center);
    }

    /// <summary>A plain white sheet with a heading, unlike the game's wooden pop-ups.</summary>
    protected Widget Sheet(string heading, params IEnumerable<Widget> content) =>
        new Picture(Shapes.plate(Palette.systemSheet, radius: 56), width: 920)
        {
            new Column(gap: 36) { Theme.heading(size: 60, maxLines: 2).With(label => label.text = heading) }.Holding(
                content
            ),
            CloseButton().On(Align.TopRight, -24, -24),
        }
            .Padded(64)
            .At(Align.Center);
}

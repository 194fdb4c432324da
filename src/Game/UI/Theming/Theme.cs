namespace Brindlewick.Game.UI.Theming;

/// <summary>The pieces that layouts are made of. A text given here is a translation key.</summary>
public static class Theme
{
    /// <summary>White and outlined, for a ribbon or over a picture.</summary>
    public static ZiduzLabel title(string text = "", float size = 72, Hue? hue = null) =>
        amount(text, size, hue ?? Hue.red);

    /// <summary>One white, outlined line: numbers, and short words that must read on any ground.</summary>
    public static ZiduzLabel amount(string text = "", float size = 52, Hue? hue = null) =>
        new(text, size)
        {
            Outline = hue?.outline ?? Palette.ink,
            MaxLines = 1,
            MaxWidth = Stage.Width - 80,
        };

    public static ZiduzLabel heading(string text = "", float size = 46, int maxLines = 1) =>
        new(text, size)
        {
            Color = Palette.ink,
            MaxLines = maxLines,
            MaxWidth = 740,
        };

    /// <summary>A name that another player has typed: shown as it stands, neither translated nor read for markup.</summary>
    public static ZiduzLabel playerName(string name, float size, float maxWidth) =>
        heading(size: size).With(label => (label.HasMarkup, label.text, label.MaxWidth) = (false, name, maxWidth));

    /// <summary>Sentences on paper. They wrap at the width of a small pop-up, unless given another or told to fill.</summary>
    public static ZiduzLabel body(string text = "", float size = 38, int maxLines = 0, float maxWidth = 720) =>
        new(text, size)
        {
            Color = Palette.text,
            MaxLines = maxLines,
            MaxWidth = maxWidth,
        };

    public static ZiduzLabel caption(string text = "", float maxWidth = 720) => body(text, 30, maxLines: 2, maxWidth);

    public static ZiduzButton button(
        string title = "",
        ZiduzButton.Background color = default,
        float width = Widget.Auto,
        float height = 130
    ) => new(ZiduzButton.Style.TitleOnly, color, title, width, height);

    public static ZiduzButton coinsButton(float width = 320, float height = 130) =>
        new(ZiduzButton.Style.CoinsOnly, ZiduzButton.Background.PrimaryColor, "", width, height);

    public static ZiduzButton crystalsButton(float width = 320, float height = 130) =>
        new(ZiduzButton.Style.CrystalsOnly, ZiduzButton.Background.PrimaryColor, "", width, height);

    public static ZiduzButton videoButton(string title = "Watch", float width = 320, float height = 130) =>
        new(ZiduzButton.Style.TitleWithWatchVideo, ZiduzButton.Background.SecondaryColor, title, width, height);

    /// <summary>A picture on a square of gold, or on a disc.</summary>
    public static GameButton iconButton(Sprite icon, float size = 146, Hue? hue = null, bool round = false) =>
        new(
            new Picture(Shapes.button(hue ?? Hue.gold, radius: round ? size : size * 0.29f), size, size)
            {
                new Picture(icon, size * 0.76f, size * 0.76f).At(Align.Center, y: size * 0.04f),
            }
        );

    public static GameButton closeButton() => new GameButton(new Picture(Icons.close, 120)).Named("close");

    public static GameButton link(string text) =>
        new(
            body(text, 34, maxLines: 2, maxWidth: 360)
                .With(label => (label.text, label.Color) = ($"[u]{label.text}[/u]", Palette.link))
                .Padded(16)
        );

    /// <summary>Wood and paper around the content.</summary>
    public static Picture panel(Widget content, float padding = 32) =>
        new Picture(Shapes.panel) { content }.Padded(padding);

    /// <summary>A hollow in the paper that groups the content.</summary>
    public static Picture card(Widget content, float padding = 24) =>
        new Picture(Shapes.card) { content }.Padded(padding);

    public static Picture tag(Widget content, Hue hue) =>
        new Picture(Shapes.lozenge(hue, outlined: true)) { content }.Padded(new Insets(26, 8));

    public static ProgressBar bar(Hue hue, float width, float height = 72) =>
        new(Shapes.track, Shapes.lozenge(hue), width, height) { Padding = height * Shapes.TRACK_RIM };

    public static ScrollView scroll(
        Widget content,
        float width = Widget.Auto,
        float height = Widget.Auto,
        bool horizontal = false
    ) => new(content, width, height, horizontal) { ThumbSprite = Shapes.plate(Palette.text.WithAlpha(0.45f)) };

    public static TextField textField(float width = 640) =>
        new(width, 110, 48, Shapes.pill) { Color = Palette.ink, RefusalColor = Palette.lacking };

    public static Picture ribbon(Label title, float width = 720) =>
        new Picture("ui/ribbon", width, 215) { Fit = Fit.Stretch }.Holding(
            title.Sized(width * 0.7f, 96).At(Align.Center, y: 28)
        );

    /// <summary>The one picture of a pop-up, on rays that slowly turn, between sparkles.</summary>
    public static Widget showcase(Widget subject, float size = 380) =>
        new Stack(size * 1.4f, size)
        {
            new Picture(Icons.rays, size * 1.3f).With(rays => rays.AddComponent(new RotateForever { seconds = 40 })),
            new Picture(Icons.halo, size),
            new Picture(Icons.sparkle, 60).At(Align.TopLeft, 10, -50),
            new Picture(Icons.sparkle, 46).At(Align.TopRight, -20, -80),
            new Picture(Icons.sparkle, 36).At(Align.BottomLeft, 0, 90),
            new Picture(Icons.sparkle, 62).At(Align.BottomRight, 0, 50),
            subject,
        };
}

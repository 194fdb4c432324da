namespace Brindlewick.Game.DevTools.Device;

/// <summary>The test panel's plain, untranslated look.</summary>
internal static class PanelStyle
{
    public const float textSize = Stage.Height * 0.02f;
    public const float height = 2 * textSize;
    public const float gap = 12;

    /// <summary>A dropdown's label wraps beyond this, and leaves the rest of its row to the choice.</summary>
    public const float longestDropdownLabel = Stage.Width * 0.4f;

    public static Label text(string words, float size = textSize, bool bold = false) =>
        new(words, size) { Bold = bold, HasMarkup = false };

    public static GameButton button(string title) =>
        new GameButton(new Picture(Shapes.plate(Hue.blue.lip, 16)) { text(title).Fill(new Insets(16, 4)) }.Fill())
        {
            Height = height,
        };

    public static GameButton button(string title, float width, Action onClick) =>
        button(title).With(made => made.Width = width).With(made => made.signalOnClick.AddListener(onClick));

    /// <summary>A window over the whole screen, which keeps the pointer from the game.</summary>
    public static Widget window(string title, GameButton close, Widget content) =>
        new Picture(Sprite.Solid, Stage.Width, Stage.Height)
        {
            new Column(gap)
            {
                new Row(gap) { close, text(title, bold: true).FillWidth() }.FillWidth(),
                content.FillWidth().FillHeight(),
            }.Fill(24),
        }.With(sheet => (sheet.Color, sheet.HasCollider) = (Palette.dimmer.WithAlpha(0.95f), true));
}

namespace Brindlewick.Game.Store.Widgets;

/// <summary>One section of the store: a coloured sign, and what is added below it.</summary>
public class StoreShelf : Column
{
    public const float WIDTH = 884;
    public const float GAP = 16;
    public const float THIRD = (WIDTH - 2 * GAP) / 3;
    public const float HALF = (WIDTH - GAP) / 2;

    // What the sign's title may span: the sign less a margin, or less what stands at its right end on both sides,
    // so that the title stays centred and clear of it.
    private const float TITLE_WIDTH = WIDTH - 2 * 48;
    private const float TITLE_WIDTH_BESIDE_INFO = WIDTH - 2 * (16 + 64 + 2 * GAP);
    private const float TITLE_WIDTH_BESIDE_TIMER = 400;

    private readonly Picture sign;
    private readonly ZiduzLabel title;
    private readonly Hue hue;

    /// <param name="title">Translated already.</param>
    public StoreShelf(string title, Hue hue)
        : base(GAP)
    {
        this.hue = hue;
        this.title = Theme.title(size: 50, hue: hue).With(label => (label.text, label.MaxWidth) = (title, TITLE_WIDTH));
        sign = Add(new Picture(Shapes.lozenge(hue, outlined: true), WIDTH, 88) { this.title.At(Align.Center, y: 2) });
    }

    /// <summary>The sign over the section, with its title and any countdown.</summary>
    public Widget heading => sign;

    public static Grid grid() => new(columns: 3, GAP);

    /// <summary>A wide card: a picture, some words, and a button at the right.</summary>
    public static Picture banner(Sprite card, Widget picture, Widget words, Widget button) =>
        new Picture(card, WIDTH) { new Row(gap: 16) { picture, words, new Spacer(), button }.FillWidth() }.Padded(22);

    /// <summary>Stands in for a section that opens at a later level.</summary>
    protected static Picture lockedBanner(ZiduzLabel words, int level)
    {
        words.Align = Align.Left;
        var number = Theme.amount(size: 56, hue: Hue.purple).With(label => label.text = $"{level}");
        return banner(
            Shapes.card,
            new Picture("board/marks/padlock", 120),
            words,
            new Picture(Icons.star, 150) { number.At(Align.Center) }
        );
    }

    protected GameButton addInfoButton()
    {
        title.MaxWidth = Math.Min(title.MaxWidth, TITLE_WIDTH_BESIDE_INFO);
        return sign.Add(new GameButton(new Picture(Icons.info, 64)).Named("section-info").At(Align.Right, -16));
    }

    /// <summary>Puts a countdown at the right end of the sign.</summary>
    protected BackwardTimer addTimer()
    {
        title.MaxWidth = Math.Min(title.MaxWidth, TITLE_WIDTH_BESIDE_TIMER);
        return sign.Add(new BackwardTimer(Theme.amount(size: 32, hue: hue)).At(Align.Right, -28, 2));
    }
}

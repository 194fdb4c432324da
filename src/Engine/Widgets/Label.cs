namespace Brindlewick.Engine.Widgets;

/// <summary>Text with <see cref="Markup"/>. It wraps to its width, and shrinks when its box or its lines run out.</summary>
public class Label(string text = "", float fontSize = 36) : Widget
{
    private (Shape Shape, TextLayout Layout)? laidOut;
    private (TextLayout Layout, Look Look, Sprite Sprite)? painted;
    private SizeMemory memory;

    public string Text
    {
        get;
        set => SetLayout(ref field, value);
    } = text;

    /// <summary>The size that is wanted; <see cref="FittedFontSize"/> is the one in use.</summary>
    public float FontSize
    {
        get;
        set => SetLayout(ref field, value);
    } = fontSize;

    public bool Bold
    {
        get;
        set => SetLayout(ref field, value);
    } = true;

    /// <summary>0 for any number.</summary>
    public int MaxLines
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>For a label without a width of its own: as wide as its text, up to this.</summary>
    public float MaxWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>False for text that a player typed.</summary>
    public bool HasMarkup
    {
        get;
        set => SetLayout(ref field, value);
    } = true;

    /// <summary>Where the text stands in a box that is larger than it; the lines are aligned the same way.</summary>
    public Align Align
    {
        get;
        set => SetLayout(ref field, value);
    } = Align.Center;

    /// <summary>
    /// Space above a line that follows a line break in the text, as a share of the font size, so that a text of
    /// several paragraphs reads as such even where a paragraph fills its last line.
    /// </summary>
    public float ParagraphGap
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Color? Outline { get; set; }

    /// <summary>As a share of the font size.</summary>
    public float OutlineWidth { get; set; } = 0.2f;

    public string PlainText => HasMarkup ? Markup.Strip(Text) : Text;

    public Vector2 PrintedSize => Layout.Size;

    public float FittedFontSize => Layout.FontSize;

    public int LineCount => Layout.LineCount;

    internal TextLayout Layout
    {
        get
        {
            UpdateLayoutFromTop();
            return laidOut?.Layout ?? LayOut(new Vector2(Auto));
        }
    }

    private TextAlign LineAlign => (TextAlign)((int)Align % 3);

    protected override Vector2 Measure(Vector2 room) => LayOut(room).Size;

    protected override void Draw(DrawContext context)
    {
        if (Text.Length == 0 || laidOut is not var (_, layout))
            return;
        var look = new Look(LineAlign, Color.WithAlpha(1), Outline, OutlineWidth);
        if (painted is not { } last || last.Layout != layout || last.Look != look)
        {
            painted?.Sprite.Release();
            painted = last = (layout, look, Paint(layout, look));
        }
        var area = Padding.Inside(ArrangedBox);
        var corner = area.Min + (area.Size - layout.Size) * Align.ToFraction();
        context.Draw(
            last.Sprite,
            Rect.Between(corner, corner + layout.Size),
            Color.White.WithAlpha(Color.A),
            ref memory
        );
    }

    internal override void Finish()
    {
        base.Finish();
        painted?.Sprite.Release();
    }

    private static Sprite Paint(TextLayout layout, Look look) =>
        Sprite.Painted(
            layout.Size,
            (canvas, _) => layout.Paint(canvas, look.Align, look.Color, look.Outline, look.OutlineWidth),
            bleed: layout.FontSize * 0.25f
        );

    private TextLayout LayOut(Vector2 room)
    {
        var limits = new Vector2(Or(room.X, MaxWidth), Or(room.Y, float.PositiveInfinity));
        var shape = new Shape(
            Text,
            HasMarkup,
            Bold,
            FontSize,
            limits,
            MaxLines,
            LineAlign == TextAlign.Center,
            ParagraphGap
        );
        if (laidOut is not { } last || last.Shape != shape)
            laidOut = last = (
                shape,
                new TextLayout(
                    HasMarkup ? Markup.Parse(Text) : Markup.Plain(Text),
                    Bold,
                    FontSize,
                    limits,
                    MaxLines,
                    shape.EvenLines,
                    ParagraphGap
                )
            );
        return last.Layout;
    }

    private readonly record struct Shape(
        string Text,
        bool HasMarkup,
        bool Bold,
        float FontSize,
        Vector2 Room,
        int MaxLines,
        bool EvenLines,
        float ParagraphGap
    );

    private readonly record struct Look(TextAlign Align, Color Color, Color? Outline, float OutlineWidth);
}

/*
 * Breaks letters into lines, finds the font size at which they fit a box, and paints them. The
 * constructor looks up one glyph per letter, calls Break at ever smaller sizes until the result
 * fits, and may then call Narrow to even the lines. Break refills the lines and sets Size, which
 * Paint relies on later. Widths and tops of lines are shares of the font size and become lengths
 * only when multiplied by FontSize.
 */
using System.Text;
using SkiaSharp;

namespace Brindlewick.Engine.Text;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Letters broken into lines, at the largest font size up to the wanted one that fits the box.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.22f;

    // Puts the capitals in the middle of their line.
    private const float Baseline = LineHeight / 2 + 0.364f;
    private const float SmallestShare = 0.25f;
    private const string NeverFirst =
        "、。，．：；！？）」』】》”’…—～・ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)%";
    private const string NeverLast = "（「『【《“‘(";

    private readonly List<Letter> letters;
    private readonly Glyph[] glyphs;
    private readonly List<(int Start, int End, float Width, float Top)> lines = [];
    private readonly float paragraphGap;
    private bool hasBrokenWord;

    /// <param name="room">Infinite where there is no limit.</param>
    /// <param name="evenLines">The lines are made as alike in length as they can be, so that no word is left alone.</param>
    /// <param name="paragraphGap">Space above a line that follows a line break, as a share of the font size.</param>
    public TextLayout(
        List<Letter> letters,
        bool bold,
        float fontSize,
        Vector2 room,
        int maxLines,
        bool evenLines,
        float paragraphGap = 0
    )
    {
        this.letters = letters;
        this.paragraphGap = paragraphGap;
        // This changes the caller's list, and must come before the glyphs are found, since letters
        // and glyphs share their indexes.
        letters.RemoveAll(letter => letter.Character.Value == '\r');
        glyphs = [.. letters.Select(letter => Fonts.Find(letter.Character, bold || letter.Bold))];
        for (FontSize = fontSize; ; FontSize *= 0.95f)
        {
            // A single line gets no limit, so only shrinking can make it fit the width.
            Break(maxLines == 1 ? float.PositiveInfinity : room.X / FontSize);
            var fits =
                Size.X <= room.X + 0.5f
                && Size.Y - 0.2f * FontSize <= room.Y
                && (maxLines <= 1 || lines.Count <= maxLines);
            // A size that cuts a word is refused until it is below 60% of the wanted one, and
            // below 25% anything is taken: with 40, that is under 24 and under 10.
            if ((fits && (!hasBrokenWord || FontSize < fontSize * 0.6f)) || FontSize < fontSize * SmallestShare)
                break;
        }
        if (evenLines && !hasBrokenWord && lines.Count > 1)
            Narrow();
    }

    public float FontSize { get; }

    public int LineCount => lines.Count;

    public Vector2 Size { get; private set; }

    /// <summary>
    /// Line breaks are ignored here: the advances are summed as if the letters stood in one row.
    /// </summary>
    public float WidthOfFirst(int count) => glyphs.Take(count).Sum(glyph => glyph.Advance) * FontSize;

    /// <summary>Draws into a box of <see cref="Size"/>: the outline's shadow, the outline, then the letters.</summary>
    public void Paint(SKCanvas canvas, TextAlign align, Color color, Color? outline, float outlineWidth)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (outline is { } ink)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, outlineWidth * FontSize);
            PaintLines(canvas, paint, align, drop: 0.07f, own => ink.WithAlpha(ink.A * (own?.A ?? 1)));
            PaintLines(canvas, paint, align, drop: 0, own => ink.WithAlpha(ink.A * (own?.A ?? 1)));
            paint.Style = SKPaintStyle.Fill;
        }
        PaintLines(canvas, paint, align, drop: 0, own => own ?? color);
    }

    private void PaintLines(SKCanvas canvas, SKPaint paint, TextAlign align, float drop, Func<Color?, Color> colorOf)
    {
        foreach (var (start, end, width, top) in lines)
        {
            // Left, Center and Right count as 0, 1 and 2, so 100 to spare moves the line by 0, 50
            // or 100.
            var x = (Size.X - width * FontSize) * (int)align / 2;
            var y = (top + Baseline + drop) * FontSize;
            for (int first = start, next; first < end; first = next)
            {
                // A run goes on while face, colour and underline stay the same, as it is drawn
                // with one font and one paint.
                for (next = first + 1; next < end && IsSameRun(first, next); )
                    next++;
                var run = glyphs[first..next];
                var runWidth = run.Sum(glyph => glyph.Advance) * FontSize;
                using var font = Fonts.At(run[0].Face, FontSize);
                using var builder = new SKTextBlobBuilder();
                builder.AddRun([.. run.Select(glyph => glyph.Id)], font);
                using var blob = builder.Build();
                paint.Color = colorOf(letters[first].Color);
                if (blob != null)
                    canvas.DrawText(blob, x, y, paint);
                if (letters[first].Underlined)
                    canvas.DrawRect(x, y + 0.12f * FontSize, runWidth, 0.06f * FontSize, paint);
                x += runWidth;
            }
        }
    }

    private bool IsSameRun(int a, int b) =>
        glyphs[a].Face == glyphs[b].Face
        && (letters[a].Color, letters[a].Underlined) == (letters[b].Color, letters[b].Underlined);

    /// <summary>Finds the least width at which the text takes no more lines.</summary>
    private void Narrow()
    {
        var count = lines.Count;
        float widest;
        do
        {
            // Each try is slightly too narrow for the widest line, which forces a new break. The
            // last width that kept the line count without cutting a word is restored after the
            // loop.
            widest = Size.X / FontSize;
            Break(widest - 0.01f);
        } while (lines.Count == count && !hasBrokenWord && Size.X / FontSize < widest);
        Break(widest);
    }

    private void Break(float limit)
    {
        lines.Clear();
        hasBrokenWord = false;
        var gaps = 0;
        // Includes the index past the last letter, so that an empty text, or one that ends in a
        // line break, still gets an empty line and Max below has something to work on.
        for (var start = 0; start <= letters.Count; )
        {
            if (start > 0 && Is(start - 1, '\n'))
                gaps++;
            var (end, width, lastGap) = (start, 0f, -1);
            for (; end < letters.Count && !Is(end, '\n'); width += glyphs[end++].Advance)
            {
                if (end > start && MayBreakBefore(end))
                    lastGap = end;
                // A space may hang over the limit. The first letter is accepted at any width, so
                // the loop moves on even in a box narrower than one letter.
                if (end > start && !Is(end, ' ') && width + glyphs[end].Advance > limit + 1e-3f)
                {
                    hasBrokenWord |= lastGap < 0;
                    end = lastGap < 0 ? end : lastGap;
                    break;
                }
            }
            var top = lines.Count * LineHeight + gaps * paragraphGap;
            lines.Add((start, end, glyphs[start..end].Sum(glyph => glyph.Advance), top));
            // The one space or line break at the end is skipped; after a hyphen or an ideograph
            // the next letter starts the line.
            start = end == letters.Count || Is(end, ' ') || Is(end, '\n') ? end + 1 : end;
        }
        Size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight + gaps * paragraphGap) * FontSize;
    }

    private bool Is(int index, char character) => letters[index].Character.Value == character;

    // Chinese and Japanese have no spaces and may break at any letter, but their punctuation stays with its words.
    private bool MayBreakBefore(int index) =>
        Is(index, ' ')
        || Is(index - 1, '-')
        || (
            (IsIdeographic(index) || IsIdeographic(index - 1))
            && !IsAny(index, NeverFirst)
            && !IsAny(index - 1, NeverLast)
        );

    private bool IsIdeographic(int index) =>
        letters[index].Character.Value is (>= 0x3001 and <= 0x9FFF) or (>= 0xFF01 and <= 0xFF60);

    /// <summary>
    /// Letters outside the basic plane do not fit one char, and the cast would turn them into
    /// others.
    /// </summary>
    private bool IsAny(int index, string characters) =>
        letters[index].Character is { IsBmp: true } letter && characters.Contains((char)letter.Value);
}

/*
 * Tests widgets on a virtual stage: layout, label wrapping, drawing order, hit tests, scrolling
 * and text entry. Input goes through the static Pointer and Keyboard, whose coordinates have their
 * origin at the centre of the stage, so a press at default lands on a widget added there. Label
 * tests compare the printed size of a wrapped label with that of one whose line breaks are written
 * out.
 */
using SkiaSharp;

namespace Brindlewick.Tests.Engine;

public class WidgetTests
{
    private readonly VirtualStage frames = new();

    [Fact]
    public void ContainersShareRoomAndFollowTheirContent()
    {
        var (left, middle, badge) = (new Widget(100, 40), new Widget(height: 20).FillWidth(), new Widget(20, 20));
        var row = new Row(gap: 10) { left, middle, new Widget(50, 60), badge.At(Align.TopRight, x: -5) }.FillWidth();
        var column = Stage.Root.Add(new Column(gap: 20) { row, new Widget(400, 100) });

        // The widest child sets the width of 400; the height is 60 for the row, 20 for the gap and
        // 100 below. The middle widget gets 400 - 100 - 50 - 2 * 10 = 230, as the badge placed
        // with At takes no room. The column's top right corner is (200, 90) from its centre, so
        // the badge, moved by -5, spans 175 to 195 and 70 to 90.
        Assert.Equal(new Vector2(400, 180), column.Size);
        Assert.Equal(230, middle.Width);
        Assert.Equal(new Rect(175, 70, 195, 90), Rounded(badge.BoxIn(column)));

        left.Active = false;
        // An inactive widget gives up its gap as well as its width: 400 - 50 - 10 = 340.
        Assert.Equal(340, middle.Width);
    }

    [Fact]
    public void LabelsWrapThenShrinkAndIgnoreTheirMarkup()
    {
        const string Text = "A sentence that is far too long for one line";
        var wrapped = new Label(Text, 40) { Width = 300 };
        var squeezed = new Label(Text, 40) { Width = 300, MaxLines = 2 };
        Assert.Equal((40, true), (wrapped.FittedFontSize, wrapped.LineCount > 2 && wrapped.PrintedSize.X <= 300));
        // With a line limit the font shrinks until the text fits; without one, above, it keeps its
        // size and takes more lines.
        Assert.True(squeezed is { FittedFontSize: < 40, LineCount: 2 });
        // The known tags add nothing to the size, while [x] is no tag and is measured as text.
        Assert.Equal(new Label("ab [x]").Size, new Label("[c][6FA40F]a[-][/c][u]b[/u] [x]").Size);
    }

    [Theory]
    [InlineData("あいうえおか", "あいう\nえおか")]
    [InlineData("あいう。えお", "あい\nう。え\nお")]
    [InlineData("あい「う」えお", "あい\n「う」\nえお")]
    [InlineData("あいカーえお", "あい\nカーえ\nお")]
    public void JapaneseWrapsWithoutSpacesAndKeepsItsPunctuationWithTheWords(string text, string lines)
    {
        // There is room for three characters, plus 1 to spare for rounding. A full stop, closing
        // bracket or long vowel mark may not begin a line, nor an opening bracket end one, so the
        // character before or after moves along with it.
        var wrapped = new Label(text, 40) { MaxWidth = new Label("あいう", 40).Width + 1, Align = Align.Left };
        Assert.Equal(new Label(lines, 40).PrintedSize, wrapped.PrintedSize);
    }

    [Fact]
    public void CentredLinesAreEvenedOutAndOthersAreFilled()
    {
        const string Text = "one one one one one one";
        // Ten less than the whole text needs, so just the last word fails to fit. Filling lines
        // gives five words and one; centring, the default, evens them to three and three.
        var room = new Label(Text, 40).Width - 10;
        var centred = new Label(Text, 40) { MaxWidth = room };
        var left = new Label(Text, 40) { MaxWidth = room, Align = Align.Left };
        Assert.Equal(new Label("one one one\none one one", 40).PrintedSize, centred.PrintedSize);
        Assert.Equal(new Label("one one one one one\none", 40).PrintedSize, left.PrintedSize);
    }

    [Fact]
    public void AParagraphGapOpensOnlyAfterALineBreak()
    {
        const string Text = "one one one one one one";
        var room = new Label(Text, 40).Width - 10;
        Label gapped(string text) =>
            new(text, 40)
            {
                MaxWidth = room,
                Align = Align.Left,
                ParagraphGap = 0.5f,
            };
        Assert.Equal(new Label(Text, 40) { MaxWidth = room, Align = Align.Left }.PrintedSize, gapped(Text).PrintedSize);
        var (plain, apart) = (new Label("one\none\none", 40).PrintedSize, gapped("one\none\none").PrintedSize);
        Assert.Equal(plain.X, apart.X, 0.01f);
        // Two line breaks, each adding half of the font size of 40, make the block 40 taller.
        Assert.Equal(plain.Y + 2 * 0.5f * 40, apart.Y, 0.01f);
    }

    [Fact]
    public void DepthOrdersDrawingAndHitTestsAlike()
    {
        var red = new Picture(Sprite.Solid, 100, 100) { Color = new(1, 0, 0), HasCollider = true };
        var blue = new Picture(Sprite.Solid, 100, 100)
        {
            Color = new(0, 0, 1),
            HasCollider = true,
            Depth = 99,
        };
        var front = Stage.Root.Add(new Panel { PanelDepth = 5 }.Holding(red));
        Stage.Root.Add(blue);
        // The panel's depth of 5 outranks blue's own depth of 99, because blue stands outside any
        // panel.
        Assert.Equal((red, SKColors.Red), (Pointer.HitTest(default), Middle()));

        front.PanelDepth = -1;
        Assert.Equal((blue, SKColors.Blue), (Pointer.HitTest(default), Middle()));

        // Blue is still drawn in front, but without its collider the hit passes through to red.
        blue.ColliderEnabled = false;
        Assert.Equal(red, Pointer.HitTest(default));
    }

    [Fact]
    public void AScrollViewTakesADragFromItsButtonsAndClipsThem()
    {
        var clicks = 0;
        var rows = Enumerable.Range(0, 10).Select(_ => new Widget(200, 100) { HasCollider = true }).ToList();
        rows.ForEach(row => row.Clicked += () => clicks++);
        var view = Stage.Root.Add(new ScrollView(new Column { rows }, 200, 300));
        // The fourth row would lie here, but the view is 300 high and ends at -150.
        Assert.Null(Pointer.HitTest(new(0, -200)));

        Pointer.Press(default);
        // A slip of 5 still counts as a click. The second press travels 40, so it scrolls and must
        // not click the row it began on.
        Pointer.Release(new(0, 5));
        Pointer.Press(default);
        Pointer.Move(new(0, 30));
        Pointer.Release(new(0, 40));
        Assert.Equal((1, 40), (clicks, view.Offset));

        var interrupted = view.SpringTo(0);
        // Centring the last row would take 950 - 150 = 800, but the content is 1000 high in a view
        // of 300, so the offset stops at 700. The new spring replaces the first, whose wait then
        // yields false.
        Assert.True(frames.Await(view.SpringTo(view.OffsetToCenter(rows[9]))));
        Assert.Equal((700, false), (view.Offset, frames.Await(interrupted)));
    }

    [Fact]
    public void ATextFieldEditsAtItsCaretWithinItsLimit()
    {
        var field = Stage.Root.Add(new TextField(400, 80, 40) { MaxLength = 5 });
        Pointer.Press(default);
        Keyboard.Type("ad\n");
        // Puts the caret between a and d, the line break having added nothing. The limit of 5
        // leaves room for three more characters, and Backspace takes away the last of those,
        // leaving abcd.
        Keyboard.Press(Key.Left);
        App.Clipboard = "bc😀xyz";
        Keyboard.Press(Key.Paste);
        Keyboard.Press(Key.Backspace);
        Assert.Equal("abcd", field.Text);
    }

    [Fact]
    public void AFullTextFieldShowsItsCountAndAnswersARefusedLetter()
    {
        var field = Stage.Root.Add(new TextField(400, 80, 40) { MaxLength = 4 });
        var refusals = 0;
        field.Refused += () => refusals++;
        Pointer.Press(default);
        Keyboard.Type("abc");
        Assert.Null(field.Count);
        App.Clipboard = "de";
        // The d fits and the e does not, which counts as one refusal for the whole paste. The
        // count shows once the field is full.
        Keyboard.Press(Key.Paste);
        Assert.Equal(("abcd", "4/4", 1), (field.Text, field.Count, refusals));
        Keyboard.Type("f");
        Assert.Equal(("abcd", 2), (field.Text, refusals));
        Keyboard.Press(Key.Backspace);
        // A line break is neither added nor counted as a refusal, even though there is room again.
        Keyboard.Type("\n");
        Assert.Equal(("abc", null, 2), (field.Text, field.Count, refusals));
    }

    [Fact]
    public void AFieldKeepsTheTypingWhileThePressesStayWithinItsForm()
    {
        var (first, second) = (new TextField(400, 80, 40), new TextField(400, 80, 40));
        var form = Stage.Root.Add(new Column(gap: 200) { first, second });
        form.HasCollider = true;
        first.FocusScope = second.FocusScope = form;
        // The middle of the form falls in the gap of 200 between the fields, so a press there hits
        // the form's collider and neither field.
        var (middle, last) = (form.BoxIn(Stage.Root).Center, second.BoxIn(Stage.Root).Center);

        first.Focus();
        Pointer.Press(middle);
        Keyboard.Type("a");
        Pointer.Press(last);
        Keyboard.Type("b");
        Assert.Equal(("a", "b", true), (first.Text, second.Text, second.HasFocus));

        // A press outside the form ends the typing, as it does for a field that names no form.
        Pointer.Press(new(0, 2000));
        Keyboard.Type("c");
        second.FocusScope = null;
        second.Focus();
        Pointer.Press(middle);
        Keyboard.Type("d");
        Assert.Equal(("a", "b", false), (first.Text, second.Text, second.HasFocus));
    }

    /// <summary>
    /// Rounds both corners to whole numbers so that float error in the layout can't spoil an exact
    /// comparison.
    /// </summary>
    private static Rect Rounded(Rect box) => Rect.Between(Vector2.Round(box.Min), Vector2.Round(box.Max));

    private static SKColor Middle()
    {
        // Draws the stage at 108 across and reads the pixel at half that, 54. The pixels are a
        // view into the image's memory, so the image has to outlive them, as the order of the
        // using declarations ensures.
        using var image = Renderer.Capture(Stage.Root, 108);
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor(54, 96);
    }
}

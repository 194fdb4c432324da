using System.Text;

namespace Brindlewick.Engine.Widgets;

/// <summary>One line that the player can edit. It takes the keyboard when it is pressed.</summary>
public class TextField : Widget
{
    private readonly Label label;
    private readonly Label placeholder;
    private readonly Picture caretMark;
    private readonly Label counter;
    private readonly Insets margin;
    private List<Rune> letters = [];
    private int caret;
    private float refusedAt = float.NegativeInfinity;

    /// <summary>When the caret last came into view; it blinks from there.</summary>
    private float caretShownAt;

    private bool hadFocus;

    /// <summary>How long the count blinks after a letter was refused.</summary>
    private const float REFUSAL_SECONDS = 1.2f;

    public TextField(float width, float height, float fontSize, Sprite? background = null)
        : base(width, height)
    {
        HasCollider = true;
        margin = new Insets(height / 3, 0);
        Add(new Picture(background).Fill());
        placeholder = Add(
            new Label("", fontSize)
            {
                MaxLines = 1,
                HasMarkup = false,
                Alpha = 0.4f,
            }.Fill(margin)
        );
        label = Add(new Label("", fontSize) { MaxLines = 1, HasMarkup = false }.Fill(margin));
        caretMark = Add(new Picture(Sprite.Solid, 4, fontSize * 1.1f).Hidden());
        counter = Add(
            new Label("", fontSize * 0.6f) { MaxLines = 1, HasMarkup = false }
                .At(Align.Right, -height / 3)
                .Hidden()
        );
    }

    /// <summary>The player has edited the text.</summary>
    public event Action? Changed;

    /// <summary>The player has pressed Enter.</summary>
    public event Action? Submitted;

    /// <summary>Letters were typed or pasted that the limit left out.</summary>
    public event Action? Refused;

    public string Text
    {
        get => string.Concat(letters);
        set
        {
            letters = [.. value.EnumerateRunes()];
            caret = letters.Count;
            Show();
        }
    }

    public string Placeholder
    {
        get => placeholder.Text;
        set => placeholder.Text = value;
    }

    /// <summary>A full field shows its count, such as "20/20", which blinks when a letter is refused.</summary>
    public int MaxLength
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = int.MaxValue;

    /// <summary>The colour in which the count blinks.</summary>
    public Color RefusalColor { get; set; } = Color.Hex(0xc43c40);

    public bool IsFull => letters.Count >= MaxLength;

    /// <summary>The count, when it is shown.</summary>
    public string? Count => counter.Active ? counter.Text : null;

    /// <summary>Shows a dot for each letter, and cannot be copied. Set it before there is a text.</summary>
    public bool IsSecret { get; set; }

    public bool HasFocus => Keyboard.Focus == this;

    /// <summary>
    /// A press within this leaves the typing with the field, as a press on the frame of its form or on the dark around
    /// a pop-up should; a press outside it takes the typing away, and one on another field takes it there.
    /// </summary>
    public Widget? FocusScope { get; set; }

    internal bool KeepsFocusOn(Widget? pressed) => FocusScope is { } scope && pressed?.IsInside(scope) == true;

    public void Focus() => Keyboard.Focus = this;

    protected override void OnPress()
    {
        Focus();
        var x = LocalPointer.X - textCentre + label.PrintedSize.X / 2;
        caret = Enumerable.Range(0, letters.Count + 1).MinBy(index => MathF.Abs(label.Layout.WidthOfFirst(index) - x));
        caretShownAt = Clock.RealTime;
    }

    protected override void OnDisable()
    {
        if (HasFocus)
            Keyboard.Focus = null;
    }

    protected override void LateUpdate()
    {
        label.Color = placeholder.Color = caretMark.Color = Color;
        float sinceRefusal = Clock.RealTime - refusedAt;
        bool blinking = sinceRefusal is >= 0 and < REFUSAL_SECONDS;
        counter.Color = blinking ? RefusalColor : Color;
        counter.Alpha = blinking ? (sinceRefusal % 0.4f < 0.25f ? 1 : 0.35f) : 0.6f;
        caretMark.Active = HasFocus;
        // The caret shows at once when the field takes the keyboard, and stays while the player types.
        if (HasFocus && !hadFocus)
            caretShownAt = Clock.RealTime;
        hadFocus = HasFocus;
        if (!HasFocus)
            return;
        caretMark.Alpha = (Clock.RealTime - caretShownAt) % 1 < 0.6f ? 1 : 0;
        caretMark.X =
            textCentre
            + label.Layout.WidthOfFirst(caret)
            - (placeholder.Active ? placeholder : label).PrintedSize.X / 2;
    }

    internal void Type(string text)
    {
        var typed = text.EnumerateRunes().Where(letter => !Rune.IsControl(letter)).ToList();
        var added = typed.Take(Math.Max(0, MaxLength - letters.Count)).ToList();
        letters.InsertRange(caret, added);
        caret += added.Count;
        Edited();
        if (added.Count < typed.Count)
        {
            refusedAt = Clock.RealTime;
            Refused?.Invoke();
        }
    }

    internal void Press(Key key)
    {
        caretShownAt = Clock.RealTime;
        switch (key)
        {
            case Key.Backspace when caret > 0:
                letters.RemoveAt(--caret);
                Edited();
                break;
            case Key.Delete when caret < letters.Count:
                letters.RemoveAt(caret);
                Edited();
                break;
            case Key.Left or Key.Right:
                caret = Math.Clamp(caret + (key == Key.Left ? -1 : 1), 0, letters.Count);
                break;
            case Key.Home or Key.End:
                caret = key == Key.Home ? 0 : letters.Count;
                break;
            case Key.Copy when !IsSecret:
                App.Clipboard = Text;
                break;
            case Key.Paste:
                Type(App.Clipboard);
                break;
            case Key.Enter:
                Keyboard.Focus = null;
                Submitted?.Invoke();
                break;
        }
    }

    private void Edited()
    {
        caretShownAt = Clock.RealTime;
        Show();
        Changed?.Invoke();
    }

    /// <summary>Where the middle of the text stands, from the middle of the field.</summary>
    private float textCentre => placeholder.Active ? 0 : (label.Margin.Left - label.Margin.Right) / 2;

    private void Show()
    {
        (label.Text, placeholder.Active) = (IsSecret ? new string('•', letters.Count) : Text, letters.Count == 0);
        counter.Active = IsFull;
        counter.Text = IsFull ? $"{letters.Count}/{MaxLength}" : "";
        // The text keeps clear of the count.
        label.Margin = IsFull ? margin with { Right = margin.Right + counter.PrintedSize.X + margin.Left / 2 } : margin;
    }
}

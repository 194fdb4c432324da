using System.Text;

namespace Brindlewick.Engine.Widgets;

/// <summary>One line that the player can edit. It takes the keyboard when it is pressed.</summary>
public class TextField : Widget
{
    private readonly Label label;
    private readonly Label placeholder;
    private readonly Picture caretMark;
    private List<Rune> letters = [];
    private int caret;

    public TextField(float width, float height, float fontSize, Sprite? background = null)
        : base(width, height)
    {
        HasCollider = true;
        var margin = new Insets(height / 3, 0);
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
    }

    /// <summary>The player has edited the text.</summary>
    public event Action? Changed;

    /// <summary>The player has pressed Enter.</summary>
    public event Action? Submitted;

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

    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Shows a dot for each letter, and cannot be copied. Set it before there is a text.</summary>
    public bool IsSecret { get; set; }

    public bool HasFocus => Keyboard.Focus == this;

    public void Focus() => Keyboard.Focus = this;

    protected override void OnPress()
    {
        Focus();
        var x = LocalPointer.X + label.PrintedSize.X / 2;
        caret = Enumerable.Range(0, letters.Count + 1).MinBy(index => MathF.Abs(label.Layout.WidthOfFirst(index) - x));
    }

    protected override void OnDisable()
    {
        if (HasFocus)
            Keyboard.Focus = null;
    }

    protected override void LateUpdate()
    {
        label.Color = placeholder.Color = caretMark.Color = Color;
        caretMark.Active = HasFocus;
        if (!HasFocus)
            return;
        caretMark.Alpha = Clock.RealTime % 1 < 0.6f ? 1 : 0;
        caretMark.X = label.Layout.WidthOfFirst(caret) - (placeholder.Active ? placeholder : label).PrintedSize.X / 2;
    }

    internal void Type(string text)
    {
        var added = text.EnumerateRunes()
            .Where(letter => !Rune.IsControl(letter))
            .Take(MaxLength - letters.Count)
            .ToList();
        letters.InsertRange(caret, added);
        caret += added.Count;
        Edited();
    }

    internal void Press(Key key)
    {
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
        Show();
        Changed?.Invoke();
    }

    private void Show() =>
        (label.Text, placeholder.Active) = (IsSecret ? new string('•', letters.Count) : Text, letters.Count == 0);
}

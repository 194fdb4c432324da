/*
 * Offers immediate-mode calls on top of lasting widgets, which column supplies by key. drawInto
 * picks the column and runs a pass, in which each call names its control and returns its state.
 * Presses on a dropdown and choices in its menu happen between passes, so they are kept in
 * pressedChoices and lastChoices until a pass asks for them. onDrawEnd must follow the pass, since
 * only it opens a requested menu.
 */
using Brindlewick.Game.DevTools.Core;

namespace Brindlewick.Game.DevTools.Device;

/// <summary>The test panel's controls, laid out from top to bottom. Menus open over the host.</summary>
public sealed class DeviceGuiCreator(Node host) : IGUICreator
{
    /// <summary>
    /// The index chosen in each menu, by label and options. It arrives after the dropdown call that
    /// asked for it has returned, so later passes deliver it.
    /// </summary>
    private readonly Dictionary<string, int> lastChoices = [];
    /// <summary>
    /// The value the caller last gave for each field, by which textField tells a value changed by
    /// the program from text being typed.
    /// </summary>
    private readonly Dictionary<TextField, string> shownValues = [];
    private readonly HashSet<GameButton> pressedChoices = [];
    private ImmediateColumn column = new();
    /// <summary>
    /// Waits here from the dropdown call until onDrawEnd; a second request in the same pass would
    /// replace it.
    /// </summary>
    private DeviceDropdownWindow? menuToOpen;

    /// <summary>Runs one pass whose controls go into this column.</summary>
    public void drawInto(ImmediateColumn target, Action draw) => (column = target).Pass(draw);

    public bool button(string label) =>
        column.WasClicked(column.Control(label, () => PanelStyle.button(label).FillWidth()));

    public void header(string label) => this.label(label, new TextStyle(isBold: true));

    public void label(string label, TextStyle? style = null) =>
        line(label, PanelStyle.textSize, style is { isBold: true });

    public void largeLabel(string label) => line(label, 2 * PanelStyle.textSize, bold: false);

    /// <summary>
    /// A click flips the value: true ^ true is false, and without a click true ^ false stays true.
    /// </summary>
    public bool toggle(string label, bool value) => value ^ button(label + (value ? " (Activated)" : " (Deactivated)"));

    public void helpBoxWarning(string msg) => label(msg);

    public void displayDialog(string title, string msg, string ok) { }

    /// <summary>
    /// While the text is no number, such as a lone "-", the old value is returned. It then equals
    /// the one last shown, so textField leaves the typing alone as long as the field has focus.
    /// </summary>
    public int intField(string name, int oldValue) =>
        int.TryParse(textField(name, $"{oldValue}"), out int value) ? value : oldValue;

    /// <summary>
    /// Formats and parses with the invariant culture, so that 0.5 is written and read with a point
    /// whatever the device's language.
    /// </summary>
    public float floatField(string name, float oldValue) =>
        float.TryParse(
            textField(name, oldValue.ToString(CultureInfo.InvariantCulture)),
            CultureInfo.InvariantCulture,
            out float value
        )
            ? value
            : oldValue;

    public string textArea(string oldValue, int size) => textField("", oldValue);

    public string textField(string name, string oldValue)
    {
        if (name != "")
            label(name + ":");
        var input = column.Control(name, createInput);
        // What is being typed stays, even while it does not parse, until the value itself changes.
        bool isEdited = shownValues.TryGetValue(input, out string? shown) && shown == oldValue && input.HasFocus;
        // With "12" shown and "123" typed, a caller that still passes "12" leaves the text alone;
        // one that passes "7" has it replaced, even with focus.
        if (!isEdited && input.Text != oldValue)
            input.Text = oldValue;
        shownValues[input] = oldValue;
        return input.Text;
    }

    public int dropdown(
        string label,
        int selectedIndex,
        IReadOnlyList<string> displayedOptions,
        DropdownValueChanged? onValueChanged = null
    )
    {
        // The options are part of the key, so a choice made from one list is not applied to
        // another under the same label.
        string identity = string.Join("//", displayedOptions.Prepend(label));
        string shown = displayedOptions.ElementAtOrDefault(selectedIndex) ?? "--Not Selected--";
        // Remove both tests for the press and uses it up, so one press opens one menu.
        if (pressedChoices.Remove(dropdownRow(label, shown)))
        {
            menuToOpen = new DeviceDropdownWindow(label, displayedOptions);
            menuToOpen.onOptionSelected.AddListener(newIndex =>
            {
                // selectedIndex is the one from the pass that opened the menu, so choosing that
                // same entry again does not call back.
                if (newIndex != selectedIndex)
                    onValueChanged?.Invoke(newIndex);
                lastChoices[identity] = newIndex;
            });
        }
        // Once something has been chosen, that index is returned in place of selectedIndex for the
        // same label and options.
        return lastChoices.GetValueOrDefault(identity, selectedIndex);
    }

    public void dropdownFormatted(
        string name,
        string? current_value,
        IEnumerable<string> items,
        DropdownStringValueChanged onValueChanged,
        bool multilist
    )
    {
        // The extra first entry stands for no choice and moves the items up by one: with items a
        // and b, a current value of "b" has index 2. A value not found gives -1, raised to 0.
        List<string> result = ["===", .. items];
        int index = Math.Max(0, result.FindIndex(item => item == current_value));
        dropdown(
            name,
            index,
            multilist ? TestUtils.makeMultiList(result) : result,
            chosen =>
            {
                // The index is looked up in result and not in the menu's texts, so a multilist
                // item "a-b", shown as "a/b", is handed back with its hyphen.
                if (chosen != 0)
                    onValueChanged(result[chosen]);
            }
        );
    }

    public void onDrawEnd()
    {
        if (menuToOpen != null)
            host.Add(menuToOpen);
        // Cleared so that the next pass does not add the same menu again.
        menuToOpen = null;
    }

    private TextField createInput()
    {
        var input = new TextField(Widget.Auto, PanelStyle.height, PanelStyle.textSize, Shapes.plate(Palette.cream, 16))
        {
            Color = Palette.ink,
        };
        // Without this the dictionary would keep hold of fields that are gone.
        input.Destroyed += () => shownValues.Remove(input);
        return input.FillWidth();
    }

    /// <summary>The dropdown's label on the left and, on the right, the button that shows its choice.</summary>
    private GameButton dropdownRow(string label, string shown)
    {
        // The shown choice is part of the key, so a new choice asks for another row, with its own
        // button text.
        var row = column.Control(
            (label, shown),
            () =>
                new Row(PanelStyle.gap)
                {
                    // As wide as its words, so that a long choice keeps its size beside a short label.
                    leftAligned(label, PanelStyle.textSize, bold: false)
                        .With(made => made.MaxWidth = PanelStyle.longestDropdownLabel),
                    PanelStyle.button(shown).FillWidth().With(watchPresses),
                }.FillWidth()
        );
        // The button must stay the row's last child, as this cast relies on it.
        return (GameButton)row.Children[^1];
    }

    private void watchPresses(GameButton choice)
    {
        choice.Clicked += () => pressedChoices.Add(choice);
        // A press not yet handled is dropped with its button, since no later pass could ask for
        // it.
        choice.Destroyed += () => pressedChoices.Remove(choice);
    }

    /// <summary>
    /// The key leaves out the text, which is set on each pass, so a line whose words change needs
    /// no new label.
    /// </summary>
    private void line(string text, float size, bool bold) =>
        column.Control((size, bold), () => leftAligned(text, size, bold).FillWidth()).Text = text;

    private static Label leftAligned(string text, float size, bool bold) =>
        PanelStyle.text(text, size, bold).With(made => made.Align = Align.Left);
}

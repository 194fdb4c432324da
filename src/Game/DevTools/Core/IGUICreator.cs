namespace Brindlewick.Game.DevTools.Core;

public delegate void DropdownValueChanged(int newValue);

public delegate void DropdownStringValueChanged(string newValue);

public sealed record TextStyle(bool isBold = false);

/// <summary>Immediate-mode controls: each call draws one, and answers what the tester has done with it.</summary>
public interface IGUICreator
{
    bool button(string label);

    void header(string label);

    void label(string label, TextStyle? style = null);

    void largeLabel(string label);

    /// <summary>An index outside the options means that nothing is selected.</summary>
    int dropdown(
        string label,
        int selectedIndex,
        IReadOnlyList<string> displayedOptions,
        DropdownValueChanged? onValueChanged = null
    );

    bool toggle(string label, bool value);

    /// <summary>After each pass, so that a menu opened during it can be drawn on top.</summary>
    void onDrawEnd();

    void dropdownFormatted(
        string name,
        string? current_value,
        IEnumerable<string> items,
        DropdownStringValueChanged onValueChanged,
        bool multilist
    );

    void helpBoxWarning(string msg);

    void displayDialog(string title, string msg, string ok);

    int intField(string name, int oldValue);

    float floatField(string name, float oldValue);

    string textField(string name, string oldValue);

    string textArea(string oldValue, int size);
}

public static class TestUtils
{
    /// <summary>Turns every hyphen into a level of sub-menu.</summary>
    public static List<string> makeMultiList(IEnumerable<string> list) =>
        [.. list.Select(text => text.Replace('-', '/'))];
}

/*
 * Gives test pages short names for the host's controls, stored settings and routines, all reached
 * through parent. UGameTestCore creates a page, sets its parent and calls onInit; only from then
 * on can these helpers be used, so a constructor must not call them. Controls are immediate:
 * drawWidget names them again on each pass and gets their current state as the result.
 */
namespace Brindlewick.Game.DevTools.Core;

/// <summary>One page of the test panel. It draws its controls once a pass and acts on those that were used.</summary>
public abstract class UGameTestWidget
{
    protected static readonly TextStyle StyleBoldLabel = new(isBold: true);

    public IUGUIParent parent
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} has no host yet.");
        set;
    }

    /// <summary>What most widgets answer to <see cref="isActive"/>.</summary>
    protected bool isPlayerLoaded => parent.isPlaying && LocalApi.Instance.currentPlayer != null;

    public abstract string getName();

    public abstract bool isActive();

    public abstract void drawWidget();

    public virtual void onGameStart() { }

    public virtual void onGameStop() { }

    /// <summary>
    /// Runs again on the same instance at each refresh of the core, so what it sets up must bear
    /// being repeated.
    /// </summary>
    public virtual void onInit() { }

    protected bool Button(string label) => parent.gui.button(label);

    /// <summary>
    /// The action runs in the middle of the pass, before the controls that follow it are drawn.
    /// </summary>
    protected void Button(string label, Action onPress)
    {
        if (Button(label))
            onPress();
    }

    /// <summary>A toggle that shows and changes a stored switch.</summary>
    protected bool Toggle(string label, GameTestReaderBool setting) => setting.value = Toggle(label, setting.value);

    protected void Label(string label, TextStyle? style = null) => parent.gui.label(label, style);

    protected void Header(string title) => parent.gui.header(title);

    protected bool Toggle(string label, bool value) => parent.gui.toggle(label, value);

    protected void HelpBoxWarning(string msg) => parent.gui.helpBoxWarning(msg);

    protected void DisplayDialog(string title, string msg, string ok) => parent.gui.displayDialog(title, msg, ok);

    protected int IntField(string name, int oldValue) => parent.gui.intField(name, oldValue);

    protected float FloatField(string name, float oldValue) => parent.gui.floatField(name, oldValue);

    protected string TextField(string name, string oldValue) => parent.gui.textField(name, oldValue);

    protected string TextArea(string oldValue, int size) => parent.gui.textArea(oldValue, size);

    /// <summary>
    /// The index that the control returns is dropped here, so a choice reaches the caller through
    /// the callback alone.
    /// </summary>
    protected void Dropdown(
        string label,
        int selectedIndex,
        IReadOnlyList<string> displayedOptions,
        DropdownValueChanged onValueChanged
    ) => parent.gui.dropdown(label, selectedIndex, displayedOptions, onValueChanged);

    /// <summary>
    /// Works on the items themselves and matches the current value by its text. If several items
    /// share that text, the last one is taken. If none has it, the index is -1 and, until something
    /// is chosen, the result is T's default: null for a class, 0 for an int.
    /// </summary>
    protected T? Dropdown<T>(string name, T? currentValue, IReadOnlyList<T> items)
    {
        var texts = textsOf(items);
        return items.ElementAtOrDefault(parent.gui.dropdown(name, texts.LastIndexOf($"{currentValue}"), texts));
    }

    /// <summary>
    /// Takes and returns a position in items instead of an item, so items with equal texts stay
    /// distinct.
    /// </summary>
    protected int DropdownIndex<T>(string name, int currentValue, IEnumerable<T> items) =>
        parent.gui.dropdown(name, currentValue, textsOf(items));

    protected void DropdownFormatted(
        string name,
        string? currentValue,
        IEnumerable<string> items,
        DropdownStringValueChanged onValueChanged,
        bool multilist = false
    ) => parent.gui.dropdownFormatted(name, currentValue, items, onValueChanged, multilist);

    protected void SetString(string key, string value) => parent.manager.SetString(key, value);

    protected string GetString(string key) => parent.manager.GetString(key);

    protected void SetInt(string key, int value) => parent.manager.SetInt(key, value);

    protected int GetInt(string key) => parent.manager.GetInt(key);

    protected void startRoutine(IEnumerator routine) => parent.startRoutine(routine);

    /// <summary>
    /// A null item becomes an empty text. Dropdown formats its current value in the same way, and
    /// the two must stay alike for the match to work.
    /// </summary>
    private static List<string> textsOf<T>(IEnumerable<T> items) => [.. items.Select(item => $"{item}")];
}

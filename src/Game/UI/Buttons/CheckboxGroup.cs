/*
 * Makes several buttons act as one choice. The group numbers them by position; a click sends that
 * number to the group, which sets the mark on each button and then raises signalOnChanged.
 */
namespace Brindlewick.Game.UI.Buttons;

/// <summary>A button that wears a check mark while it is its group's choice.</summary>
public class ButtonCheckbox : Widget
{
    public readonly GameButton button;
    public readonly SignalInt signalOnClick = new();
    /// <summary>
    /// Read when isChecked is set, so a new value shows only at the next assignment.
    /// </summary>
    public float uncheckedOpacity = 0.8f;

    private readonly Picture checkboxObject = new Picture(Icons.check, 64).On(Align.BottomRight, -20, 20).Hidden();

    public ButtonCheckbox(GameButton button)
    {
        this.button = Add(button);
        Add(checkboxObject);
        // The id is read at the click, since the group assigns it after this constructor.
        button.signalOnClick.AddListener(() => signalOnClick.Invoke(idInGroup));
        isChecked = false;
    }

    public int idInGroup { get; set; }

    public bool isChecked
    {
        get => checkboxObject.Active;
        set => (checkboxObject.Active, button.Alpha) = (value, value ? 1 : uncheckedOpacity);
    }
}

/// <summary>Keeps exactly one of its buttons checked, at first the first.</summary>
public class CheckboxGroup
{
    public readonly IReadOnlyList<ButtonCheckbox> checkboxes;
    public readonly SignalVoid signalOnChanged = new();

    public CheckboxGroup(IEnumerable<ButtonCheckbox> buttons)
    {
        checkboxes = [.. buttons];
        foreach (var (index, checkbox) in checkboxes.Index())
        {
            checkbox.idInGroup = index;
            checkbox.signalOnClick.AddListener(onClick);
        }
        checkedButton = 0;
    }

    /// <summary>
    /// Setting it from code moves the mark without raising signalOnChanged.
    /// </summary>
    public int checkedButton
    {
        get;
        set
        {
            field = value;
            foreach (var checkbox in checkboxes)
                checkbox.isChecked = checkbox.idInGroup == value;
        }
    }

    public void onClick(int id)
    {
        // Set before the signal, so that listeners read the new choice. Clicking the checked
        // button signals again.
        checkedButton = id;
        signalOnChanged.Invoke();
    }
}

/*
 * Keeps the ticked state in the mark's visibility alone. Clicks and code both go through setValue,
 * which raises signalCheckBoxClick only when the value changes.
 */
namespace Brindlewick.Game.UI.Buttons;

/// <summary>A box that a click ticks and unticks, with a text beside it.</summary>
public class CheckBox : Row
{
    public sealed record Params(string title = "", bool is_checked = false);

    /// <summary>
    /// Code raises it too: createCheckBox with is_checked true on an unticked box reaches the
    /// listeners already added.
    /// </summary>
    public readonly SignalVoid signalCheckBoxClick = new();
    public readonly ZiduzLabel checkBoxLabel;

    private readonly Picture mark = new Picture(Icons.check, 72).Hidden();

    public CheckBox(string title = "")
        : base(gap: 20)
    {
        HasCollider = true;
        Add(new Picture(Shapes.pill, 72, 72) { mark });
        checkBoxLabel = Add(Theme.body(title, maxWidth: 600));
    }

    public void createCheckBox(Params my_params)
    {
        // An empty title keeps the text given to the constructor.
        if (my_params.title != "")
            checkBoxLabel.text = my_params.title;
        setValue(my_params.is_checked);
    }

    public bool isChecked() => mark.Active;

    public void check() => setValue(true);

    public void unCheck() => setValue(false);

    public void setValue(bool value)
    {
        if (mark.Active == value)
            return;
        mark.Active = value;
        onChange();
    }

    public void onChange() => signalCheckBoxClick.Invoke();

    protected override void OnClick()
    {
        SoundManager.playEffect(Sounds.Get("ui/click"));
        setValue(!isChecked());
    }
}

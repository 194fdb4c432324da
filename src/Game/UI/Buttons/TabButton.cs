/*
 * Gives tabs a common contract and one look for it. init ties clicks to a tab id sent through
 * signalOnClick; a click does not recolour the tab, so the owner must call setButtonState.
 */
namespace Brindlewick.Game.UI.Buttons;

public enum TabButtonState
{
    NotActive,
    Active,
}

public abstract class TabButtonBase : Widget
{
    public Signal<int> signalOnClick { get; } = new();

    public abstract void init(int tabId);

    public abstract void setButtonState(TabButtonState state);
}

/// <summary>Gold while its page is shown, cream otherwise.</summary>
public class TabButton : TabButtonBase
{
    public readonly GameButton button;
    public readonly ZiduzLabel label;

    public TabButton(string title, float width = 340)
    {
        label = Theme.heading(title, 42).Sized(width - 48, 60).At(Align.Center, y: 5);
        button = Add(new GameButton(new Picture(Shapes.button(Hue.cream), width, 104) { label }));
    }

    /// <summary>
    /// Each call adds a listener: after init(1) and init(2), one click sends both 1 and 2.
    /// </summary>
    public override void init(int tabId) => button.signalOnClick.AddListener(() => signalOnClick.Invoke(tabId));

    public override void setButtonState(TabButtonState state)
    {
        bool isActive = state == TabButtonState.Active;
        button.setBackgroundSprite(Shapes.button(isActive ? Hue.gold : Hue.cream));
        label.Color = isActive ? Palette.ink : Palette.text;
    }
}

/*
 * A button that opens the info route for the item last given to setItem. Each tap passes through
 * openInfo, which does nothing without an item, while the button is disabled or while a tutorial
 * blocks it.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Info;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Merge.View.Items;

public enum InfoButtonSpecialPlace
{
    None,
    GameStore,
}

/// <summary>Opens the chain of an item.</summary>
public sealed class MergeItemInfoButton : GameButton
{
    /// <summary>
    /// A plain switch, not a counter: one enableButton undoes any number of disableButton calls.
    /// setItem leaves it alone.
    /// </summary>
    private bool isButtonDisabled;

    /// <summary>The round "i".</summary>
    public MergeItemInfoButton(float size = 56)
        : this(new Picture(Icons.info, size, size)) { }

    /// <summary>Any look can be the button: a whole tile, say.</summary>
    public MergeItemInfoButton(Widget look)
        : base(look)
    {
        Name = "info";
        signalOnClick.AddListener(openInfo);
    }

    public MergeItem? item { get; private set; }
    public InfoButtonSpecialPlace specialPlace { get; private set; }

    /// <summary>Clicks are ignored while a tutorial runs.</summary>
    public bool blockOnClick { get; private set; }

    /// <summary>
    /// Replaces all three values, so arguments left out reset the place to None and lift the
    /// tutorial block.
    /// </summary>
    public void setItem(
        MergeItem? newItem,
        InfoButtonSpecialPlace buttonPlace = default,
        bool blockWhileTutorial = false
    ) => (item, specialPlace, blockOnClick) = (newItem, buttonPlace, blockWhileTutorial);

    public void disableButton() => isButtonDisabled = true;

    public void enableButton() => isButtonDisabled = false;

    /// <summary>
    /// Evaluated at each tap, so the block ends with the tutorial without another setItem.
    /// </summary>
    public bool hasBlockers() => blockOnClick && TutorialManager.Instance.isTutorialActive();

    private void openInfo()
    {
        if (item != null && !isButtonDisabled && !hasBlockers())
            MergeInfoPopUpRoute.startRoute(item, specialPlace, eventInfo: null, callback: null);
    }
}

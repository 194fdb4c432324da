/*
 * Shows a title ribbon, up to three prizes and a button that starts the hiding. The field
 * initialisers build the widgets, layout places them, and init animates those same nodes and wires
 * the button before the caller's callback receives the pop-up.
 */
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.World.Map.Scene.Days;

public sealed class CompleteDayPopUp(IReadOnlyList<MergeItemQuantity> prizeItems) : DayPopUp
{
    private const int MOST_PRIZES = 3;
    private const float FIRST_ITEM_DELAY = 1.4f;
    private const float ITEM_SECONDS = 0.7f;

    private readonly Widget titleItem = Theme.ribbon(Theme.title("Day complete!"), 860);
    /// <summary>
    /// Prizes past the third get no icon, and an empty list leaves the row empty.
    /// </summary>
    private readonly Widget[] prizeIcons = [.. prizeItems.Take(MOST_PRIZES).Select(prizeIcon)];
    private readonly ZiduzButton continueButton = Theme.button("Continue").Named("continue");

    public static void create(
        GameScene parent,
        IReadOnlyList<MergeItemQuantity> prizeItems,
        Callback<CompleteDayPopUp>? callback
    ) =>
        openPopUp(
            parent,
            "CompleteDayPopUp",
            () => new CompleteDayPopUp(prizeItems),
            popUp =>
            {
                popUp.init();
                callback?.Invoke(popUp);
            }
        );

    protected override Widget layout() =>
        frameless(
            new Column(gap: 60) { titleItem, Theme.showcase(new Row(gap: 30) { prizeIcons }, 480), continueButton }
        );

    /// <summary>
    /// A prize without an item still gets its column, with a null sprite above the amount.
    /// </summary>
    private static Widget prizeIcon(MergeItemQuantity prize) =>
        new Column
        {
            new Picture(
                prize.item is { } item ? MergeTablesManager.Instance.mergeItemsRendering.getSpriteForItem(item) : null,
                220,
                220
            ),
            Theme.amount().With(label => label.text = $"x{prize.amount}"),
        };

    private void init()
    {
        showTitle(titleItem);
        // Each icon starts as the one before it ends: three begin at 1.4, 2.1 and 2.8 seconds, and
        // the last is full size at 3.5.
        foreach (var (i, icon) in prizeIcons.Index())
            growIn(icon, FIRST_ITEM_DELAY + i * ITEM_SECONDS, ITEM_SECONDS);
        continueButton.signalOnClick.AddListener(hideInitiated);
        SoundManager.playEffect(Sounds.Get("map/new-day"));
    }
}

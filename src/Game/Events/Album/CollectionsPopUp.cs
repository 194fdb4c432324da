/*
 * Pairs four tab buttons with their pages, puts the row of buttons above the stacked pages and
 * leaves the switching to TabSwitcher. createPopUp opens the pop-up, runs init on it and only then
 * passes it to the caller. init sets the badges and registers the tabs, then chooses the opening
 * tab and subscribes to its changes, and starts TabSwitcher last.
 */
namespace Brindlewick.Game.Events.Album;

/// <summary>The album: every chain of items, in four tabs. It opens on the first reward that waits.</summary>
public sealed class CollectionsPopUp : PopUp
{
    private const float PAGE_HEIGHT = 1200;

    private const float TAB_GAP = 16;

    // The shown tab lies above the rest, and each of the others above the one before it.
    private const int ACTIVE_TAB_DEPTH = 5;
    private const int FIRST_TAB_DEPTH = 2;

    private readonly TabSwitcher tabSwitcher = new();
    /// <summary>
    /// Kept in the order of CollectionTabsType, since init uses the enum's number as the index of
    /// the tab to open. A tab added or moved here must match the enum.
    /// </summary>
    private readonly List<(TabContent page, CollectionTab button)> tabs =
    [
        tab(CollectionTabsType.Items, LazyTranslation._("Items")),
        tab(CollectionTabsType.Generators, LazyTranslation._("Generators")),
        tab(CollectionTabsType.Events, LazyTranslation._("Events")),
        tab(CollectionTabsType.Chests, LazyTranslation._("Chests")),
    ];

    public override bool needsTopPanel => true;

    public static void createPopUp(GameScene parent, Callback<CollectionsPopUp>? callback) =>
        openPopUp<CollectionsPopUp>(
            parent,
            "CollectionsPopUp",
            popUp =>
            {
                popUp.init();
                callback?.Invoke(popUp);
            }
        );

    protected override Widget layout() =>
        frame(
            PopUpSize.Big,
            new Column(gap: 24)
            {
                new CollectionTabRow(TAB_GAP) { tabs.Select(each => each.button) }.Sized(
                    CollectionInfoBlock.OUTER_WIDTH,
                    Auto
                ),
                new Stack(Auto, PAGE_HEIGHT) { tabs.Select(each => each.page.Fill()) }.FillWidth(),
            },
            "Collections"
        );

    private static (TabContent, CollectionTab) tab(CollectionTabsType type, string title) => (new(type), new(title));

    private void init()
    {
        var withGifts = CollectionPopUpManager.Instance.getTabsWithGifts();
        foreach (var (page, button) in tabs)
        {
            button.attentionIcon.Active = withGifts.Contains(page.type);
            tabSwitcher.addTab(page, button);
        }
        // Gifts in Events and Chests alone give 2, the Events tab. With no gifts the list is empty
        // and the default value 0 opens Items.
        tabSwitcher.currentTab.setValue((int)withGifts.FirstOrDefault());
        tabSwitcher.currentTab.subscribe(this.getContext(), changeBackgroundTab);
        AddComponent(tabSwitcher).init();
    }

    private void changeBackgroundTab(int current)
    {
        int depth = FIRST_TAB_DEPTH;
        // With tab 1 current, the depths become 2, 5, 3, 4.
        foreach (var (index, (_, button)) in tabs.Index())
            button.Depth = index == current ? ACTIVE_TAB_DEPTH : depth++;
    }
}

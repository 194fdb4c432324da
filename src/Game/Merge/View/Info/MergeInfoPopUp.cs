using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Merge.View.Info;

/// <summary>An item's chain, what it comes from and what it produces.</summary>
public sealed class MergeInfoPopUp(MergeItem curItem, InfoButtonSpecialPlace specialPlace) : PopUp
{
    private const float MOST_BLOCKS_HEIGHT = 920;

    /// <summary>With the sale panel below, the blocks scroll in less room, so that the ribbon clears the counters.</summary>
    private const float MOST_BLOCKS_HEIGHT_ON_SALE = 732;
    private const float AUTO_SCROLL_STRENGTH = 8;

    /// <summary>Room kept above a row that the view begins with: half the gap between rows, for the tiles' info buttons.</summary>
    private const float ROW_MARGIN = 18;

    /// <summary>In world units: how far the pop-up rises to make room for the sale panel.</summary>
    private const float RAISED_Y = 0.28f;

    private readonly MergeInfoBlock produceBlock = new(MergeInfoBlockType.ProduceBlock);

    private ScrollView scrollView { get; } = Theme.scroll(new Column(gap: 28));

    public static void createPopUp(
        GameScene parent,
        InfoButtonSpecialPlace buttonPlace,
        MergeItem item,
        Callback<MergeInfoPopUp> callback
    ) => openPopUp(parent, "MergeInfoPopUp", () => new MergeInfoPopUp(item, buttonPlace), callback);

    protected override Widget layout()
    {
        var chain = DiscoveriesManager.Instance.getItemDependency(curItem);
        scrollView.Content.Add([
            block(new(MergeInfoBlockType.ThisElement), chain.mergeSiblings.Count > 1 ? chain.mergeSiblings : []),
            block(new(MergeInfoBlockType.CreatedFrom), sourcesOf(chain)),
            block(produceBlock, curItem.productionMode != ProductionMode.NoProduction ? chain.canCreate : []),
        ]);
        // With no block at all, the item itself fills the page.
        if (!scrollView.Content.Children.Any(block => block.Active))
            scrollView.Content.Add(Theme.showcase(new ItemPicture(260, curItem)));
        var miniPopUp = new MergeInfoMiniPopUp(chain.mergeSiblings, specialPlace)
        {
            Anchor = new(Align.Top, Align.Bottom, new(0, -36)),
        };
        var mostHeight = miniPopUp.Active ? MOST_BLOCKS_HEIGHT_ON_SALE : MOST_BLOCKS_HEIGHT;
        scrollView.Height = Math.Min(scrollView.Content.Height, mostHeight);
        var body = frame(PopUpSize.MiddleRectangle, scrollView, curItem.displayName).Holding(miniPopUp);
        return new Stack { body }.With(stack => stack.Y = miniPopUp.Active ? RAISED_Y * Stage.UnitsPerWorld : 0);
    }

    protected override void onPopUpFullyVisible()
    {
        var tutorials = TutorialManager.Instance;
        if (tutorials.TutorialInfoAutoScroll.isFinished || !tutorials.TutorialInfoButton.isFinished)
            return;
        tutorials.TutorialInfoAutoScroll.markAsFinished();
        if (produceBlock.Active && scrollView.Range > 0)
            scrollView.SpringTo(offsetShowingProduce(), AUTO_SCROLL_STRENGTH).Forget();
    }

    /// <summary>
    /// Near the middle of the view, or as near as the content allows, with the view beginning at a title or a row of
    /// tiles: where the block is last, the end of the content would leave a row of the chain above cut across at the top.
    /// </summary>
    private float offsetShowingProduce()
    {
        var wanted = Math.Clamp(scrollView.OffsetToCenter(produceBlock), 0, scrollView.Range);
        return scrollView
            .Content.GetInChildren<Widget>()
            .Where(part => part is MergeItemInfoWidget || part is ZiduzLabel && part.Parent is MergeInfoBlock)
            .Select(part => scrollView.offsetToTop(part, ROW_MARGIN))
            .Where(offset => offset < scrollView.Range)
            .Append(0)
            .MinBy(offset => Math.Abs(offset - wanted));
    }

    /// <summary>
    /// What makes the item. When the player knows none of it, the known items one step further back follow: a
    /// lower level of a creator's chain, or what makes a creator, counting what waits in the reward box. Otherwise a
    /// player who holds the chest that leads to a generator sees only silhouettes and no way to begin.
    /// </summary>
    private static List<MergeItem> sourcesOf(MergeItemDependency chain)
    {
        var discoveries = DiscoveriesManager.Instance;
        static bool isKnown(MergeItem item) => MergeInfoBlock.isKnownSource(item);
        var creators = chain.createdFrom.FindAll(item => !item.hideInCreatedFrom);
        if (creators.Exists(isKnown))
            return creators;

        var listed = creators.Select(item => item.serializeId).ToHashSet();
        var furtherBack = creators
            .SelectMany(creator =>
            {
                var family = discoveries.getItemDependency(creator);
                var lower = family.mergeSiblings.Where(sibling =>
                    sibling.groupId == creator.groupId && sibling.level < creator.level
                );
                return lower.Concat(family.createdFrom);
            })
            .Where(item => !item.hideInCreatedFrom && !chain.mergeSiblings.Contains(item) && isKnown(item))
            .Where(item => listed.Add(item.serializeId))
            .toMergeItemsOrderedList();
        return [.. creators, .. furtherBack];
    }

    private MergeInfoBlock block(MergeInfoBlock block, List<MergeItem> items)
    {
        block.initBlock(items, curItem, specialPlace);
        return block;
    }
}

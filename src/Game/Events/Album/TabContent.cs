namespace Brindlewick.Game.Events.Album;

/// <summary>The page of one tab of the album. Its blocks are made when it is first shown.</summary>
public sealed class TabContent(CollectionTabsType type) : PopUpTab
{
    private const float SPRING_STRENGTH = 8;

    private readonly List<CollectionInfoBlock> blocks = [];
    private ScrollView? scrollView;

    public CollectionTabsType type { get; } = type;

    public override void onShow()
    {
        base.onShow();
        if (scrollView == null)
        {
            blocks.AddRange(
                CollectionPopUpManager
                    .Instance.getShownChains(type)
                    .Select(chain => new CollectionInfoBlock(type, chain))
            );
            scrollView = Add(Theme.scroll(new Column(gap: 20) { blocks }).Fill());
        }
        if (blocks.Find(block => block.hasUncollectedRewards()) is { } firstRewardBlock)
            // From its title down, rather than at its middle, which left the group above it cut across a row.
            scrollView.SpringTo(scrollView.offsetToTop(firstRewardBlock, 0), SPRING_STRENGTH).Forget();
    }
}

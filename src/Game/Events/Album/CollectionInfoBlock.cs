/*
 * Lays out one chain as a heading, a tag with the known count, and a grid of places. Build reads
 * the places and their waiting flags once and gives each place a callback bound to its own index.
 * hasUncollectedRewards asks the manager afresh instead, so it follows collecting that happens
 * after the grid was built.
 */
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Events.Album;

/// <summary>One chain in the album: its name, how much of it is discovered, and a place for each item.</summary>
public sealed class CollectionInfoBlock(CollectionTabsType type, MergeItemGroup chain) : Picture(Shapes.card)
{
    private const int COLUMNS = 5;
    private const float GAP = 24;
    private const float PADDING = 24;
    /// <summary>
    /// Five places with four gaps between them: 5 * (146 + 24) - 24 = 826. OUTER_WIDTH adds both
    /// paddings, which makes 874.
    /// </summary>
    private const float WIDTH = COLUMNS * (CollectionInfoWidget.SIZE + GAP) - GAP;

    /// <summary>A block's width on the page, which the scroll bar keeps clear of.</summary>
    public const float OUTER_WIDTH = WIDTH + 2 * PADDING;

    private static CollectionPopUpManager album => CollectionPopUpManager.Instance;

    public bool hasUncollectedRewards() => album.getWaitingRewards(type, chain).Contains(true);

    protected override void Build()
    {
        var items = CollectionPopUpManager.placesOf(chain);
        var waiting = album.getWaitingRewards(type, chain);
        int known = items.Count(item => DiscoveriesManager.Instance.isKnownItem(item));
        var hue =
            known == items.Count ? Hue.green
            : known > 0 ? Hue.blue
            : Hue.grey;
        // The index links an item, its waiting flag and its saved flag, so all three must keep one
        // order. No arrow leaves the end of a row or the last item: with 7 items, indexes 4 and 6
        // have none.
        var places = items.Select(
            (item, index) =>
                new CollectionInfoWidget(item, waiting[index], () => album.collect(type, chain, index))
                {
                    hasNext = index < items.Count - 1 && (index + 1) % COLUMNS != 0,
                }
        );
        (Name, Padding) = (chain.id, PADDING);
        Add(
            new Column(gap: 16, Align.Left)
            {
                new Row
                {
                    Theme.heading(chain.displayName, 42).With(label => label.MaxWidth = WIDTH - 180),
                    new Spacer(),
                    Theme.tag(
                        Theme.amount(size: 30, hue: hue).With(label => label.text = $"{known}/{items.Count}"),
                        hue
                    ),
                }.Sized(WIDTH, 60),
                new Grid(COLUMNS, GAP) { CentersLastRow = false }.Holding(places),
            }
        );
    }
}

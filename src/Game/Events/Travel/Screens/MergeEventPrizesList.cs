/*
 * Shows won prizes in a row of item viewers under a heading. The constructor builds the viewers
 * hidden, and init later hands them the prizes and the theme.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.Merge.View.Themes;
using Brindlewick.Game.Tasks.PopUps.Items;

namespace Brindlewick.Game.Events.Travel.Screens;

/// <summary>The prizes that an event has gathered so far.</summary>
public sealed class MergeEventPrizesList : Picture
{
    /// <summary>
    /// The viewers are made once, so this is also the number of places in the row.
    /// </summary>
    private const int MOST_PRIZES = 3;

    private readonly ZiduzLabel title;

    public MergeEventPrizesList(string heading, float itemSize)
        : base(Shapes.goldCard)
    {
        title = Theme.heading(heading, size: 40);
        prizeViewers = [.. Enumerable.Range(0, MOST_PRIZES).Select(_ => new MergeItemPrizeViewer(itemSize).Hidden())];
        Padding = new Insets(24, 20);
        Add(
            new Column(gap: 20)
            {
                title,
                new Row(gap: 56) { prizeViewers },
            }
        );
    }

    public MergeItemPrizeViewer[] prizeViewers { get; }

    public void init(IReadOnlyList<MergeItemQuantity> prizesWon, MergeSceneTheme theme)
    {
        MergeItemViewerController.initMergeItemViewer(prizeViewers, prizesWon);
        // A white theme colour is skipped, and the heading keeps the colour it was built with.
        if (theme.popUpTextColor != Color.White)
            title.Color = theme.popUpTextColor;
        foreach (var viewer in prizeViewers)
            viewer.setTheme(theme);
    }
}

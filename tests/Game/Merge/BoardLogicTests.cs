/*
 * Checks board rules that work on plain objects: refilling producers, choosing a merge hint,
 * meshing the table's frame and wording the info panel. Each test builds its own inputs, calls the
 * logic directly and compares the result. No test shares state with another, so they can run in
 * any order, and only the refill and hint tests depend on the order of calls inside them.
 */
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Framework.Geometry;
using Brindlewick.Game.Merge.Logic.Mechanics;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Floors;
using Brindlewick.Game.Merge.View.Panels;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Game.Merge;

/// <summary>The parts of the open board that need no game around them.</summary>
public class BoardLogicTests
{
    private const long Hour = 3_600_000;

    /// <summary>
    /// One by one, a charge takes 60 / 5 = 12 minutes, so half an hour gives two whole charges and
    /// 36 minutes exactly the third, which ends the wait. Nine hours still stop at the batch size
    /// of five, and a clock set back an hour gives nothing. A chest one millisecond short of the
    /// hour stays empty.
    /// </summary>
    [Theory]
    // Five charges an hour, of which three must be back before it works again.
    [InlineData(true, Hour / 2, 2, true)]
    [InlineData(true, Hour * 3 / 5, 3, false)]
    [InlineData(true, 9 * Hour, 5, false)]
    [InlineData(true, -Hour, 0, true)]
    // A chest gets all or nothing.
    [InlineData(false, Hour - 1, 0, true)]
    [InlineData(false, Hour, 5, false)]
    public void ChargesComeBackWithTime(bool oneByOne, long elapsed, int charges, bool waits)
    {
        // A hundred hours past Unknown, so that even the row that goes back an hour stays well
        // clear of that special value.
        var emptiedAt = BackendTime.Unknown + 100 * Hour;
        var item = new MergeItem
        {
            productionItemsInBatch = 5,
            productionBatchRespawn = Hour,
            minBatchSize = 3,
        };
        var producer = new MergeCellContent(item) { lastItemRespawn = emptiedAt };
        ProducerRefill.advance(producer, oneByOne, emptiedAt);

        Assert.Equal(waits, ProducerRefill.advance(producer, oneByOne, emptiedAt + elapsed));
        Assert.Equal(charges, producer.remainingItems);
    }

    [Fact]
    public void AHintDragsAFreeItemOntoItsNearestTwin()
    {
        var item = BoardGame.Item("tool:0");
        var hints = new MergeHintBuilder();
        hints.addBlockedPoint(new(0, 0), item);
        hints.addBlockedPoint(new(5, 4), item);
        Assert.Null(hints.getHint());

        // Two blocked items gave no hint, since one side of the pair must be free to move. Now (5,
        // 5) lies one cell from its twin, while (0, 3) lies three from its own, so the first pair
        // wins. Naming a pair overrides distance but not direction: a blocked item cannot be the
        // one dragged. A preferred id that matches nothing gives null, not another item's hint.
        hints.addMoveAblePoint(new(0, 3), item);
        hints.addMoveAblePoint(new(5, 5), item);
        Assert.Equal((new Point(5, 5), new Point(5, 4)), hints.getHint());
        Assert.Equal((new Point(0, 3), new Point(0, 0)), hints.getHint(new(0, 3), new(0, 0)));
        Assert.Null(hints.getHint(new(0, 0), new(0, 3)));
        Assert.Null(hints.getHint(preferredId: "tool:1"));
    }

    [Fact]
    public void TheFrameClosesAroundABoardAndItsHoles()
    {
        var size = new Size(3, 3);
        var quads = TableMesh.createNormalTable(
            size,
            (x, y) => x is >= 0 and < 3 && y is >= 0 and < 3 && (x, y) != (1, 1),
            100
        );

        // The atlas shows this very board, so its corners come from the places where they go.
        var frame = quads.FindAll(quad => quad.area.Width < 100);
        // Outer corners start 44 before the board, and the hole's corner pieces start at 100 and
        // 156 inside the middle cell. The atlas is 500 wide with the board 100 in from its edge,
        // so the piece at (-44, -44) must read from (56, 56). Rounding absorbs float error, and
        // Single also fails if two quads start at the same place.
        Vector2[] corners = [new(-44, -44), new(0, -44), new(-44, 0), new(300, 300), new(100, 100), new(156, 156)];
        Assert.All(
            corners,
            corner =>
                Assert.Equal(
                    corner + new Vector2(100),
                    Vector2.Round(frame.Single(quad => quad.area.Min == corner).uv.Min * 500)
                )
        );
        // The twelve outer cell sides take three quads each, the outer corners four and the hole
        // eight, 48 in all.
        Assert.Equal(12 * 3 + 4 + 8, frame.Count);
    }

    [Fact]
    public void AHungryMixerSaysWhatItWantsOnce()
    {
        // A click producer would otherwise be told to TAP. Comparing the whole text proves that
        // the call for items stands alone, with no tap or merge advice added.
        var info = new MergeItemInfo
        {
            isRequireItems = true,
            producedByInteraction = MergeProducedByInteraction.Click,
            isMaxLevel = true,
        };

        Assert.Equal(
            "DRAG required items on top of the item to start the production",
            ItemDescription.of(new MergeItem { displayName = "Kettle" }, info).text
        );
    }

    [Fact]
    public void AGeneratorSaysWhatItMakesAndWhatItMergesInto()
    {
        var info = new MergeItemInfo
        {
            producedByInteraction = MergeProducedByInteraction.Click,
            producedOnMerge = new MergeItem { displayName = "Energy Chest" },
        };

        Assert.Equal(
            "TAP to produce new items or MERGE two items to produce: Energy Chest",
            ItemDescription.of(new MergeItem { displayName = "Energy Chest" }, info).text
        );
    }

    [Theory]
    [InlineData(false, true, "Chest (locked)", "PRESS the button on the right to start opening")]
    [InlineData(true, false, "Chest", "You can speed up the opening or wait until it ends.")]
    public void ALockedChestSaysOnlyHowItOpens(bool opening, bool canOpen, string title, string text)
    {
        // The lock outranks the click production set beside it, so neither row mentions tapping.
        var info = new MergeItemInfo
        {
            producedByInteraction = MergeProducedByInteraction.Click,
            lockedChestInfo = new LockedChestInfo { isBeingOpened = opening, canBeOpened = canOpen },
        };

        Assert.Equal(
            new ItemDescription(title, text),
            ItemDescription.of(new MergeItem { displayName = "Chest" }, info)
        );
        // Replacing the whole lock info resets its other flags, so both rows end in the same
        // opened state and the usual tap advice returns.
        Assert.Equal(
            "TAP to produce new items",
            ItemDescription
                .of(new MergeItem(), info with { lockedChestInfo = new LockedChestInfo { isOpened = true } })
                .text
        );
    }
}

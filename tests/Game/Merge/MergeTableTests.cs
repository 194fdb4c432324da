/*
 * Checks the merge table by itself: its saved JSON form, its clone, the mending of ids that can no
 * longer be read, and the order of a cell's neighbours. The tables are read from JSON or made by
 * size, with no game behind them. Cells are stored column by column, y running before x, which the
 * expected lists rely on.
 */
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Framework.Geometry;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Tests.Support;
using static Brindlewick.Tests.Support.BoardGame;

namespace Brindlewick.Tests.Game.Merge;

public class MergeTableTests
{
    [Fact]
    public void SavedFormSurvivesReadingAndCloning() =>
        Isolated.Run(static () =>
        {
            const string saved = """
                {"width":1,"height":3,"floors":1,"mergesSinceLastBubble":4,"cells":[{},{"content":{"item":"tool:1"}},
                {"content":{"item":"magic-item-creator:0","requiredItems":[{"m":"tool:4","a":2,"currentAmount":1,"sequenceId":1}],
                "productionLimit":5,"remainingItems":3,"lastRespawn":1234,"blockingLayers":3,"tag":4}}],
                "pendingContent":[{"item":"dog:0"}],"inventory":[{"item":"cat:0"}],"inventoryCapacity":3}
                """;
            // The copy is taken before the original is changed. Comparing the copy with the saved
            // text therefore checks both the round trip and that the two tables share no
            // requirement or time that was altered.
            var table = new JSONObject(saved).read<MergeTable>();
            var copy = table.clone();
            Cell(table, 0, 2).content?.requiredItems.addOneItem(Item("tool:4"));
            table.propagateTime(1000);

            // The line breaks in the text are only for reading, and the written form has none.
            Assert.Equal(saved.ReplaceLineEndings(""), copy.toJSON().ToString());
            // Time moves only where there was one: 1234 + 1000 gives 2234, while the tool without
            // a respawn time stays at 0.
            Assert.Equal([0, 2234], table.Skip(1).Select(cell => cell.content?.lastItemRespawn.asBackendTime));
        });

    [Fact]
    public void ReadingMendsOldAndDamagedBoards() =>
        Isolated.Run(static () =>
        {
            using var log = new LogRecorder();
            var table = new JSONObject(
                """
                {"width":2,"height":2,"floors":1,"cells":[{"content":{"item":"gone:1"}},{"content":{"item":"gift-chest:7"}}],
                "inventory":[{"item":"tool:99"},{"item":"tool:0"}]}
                """
            ).read<MergeTable>();

            // Only two of the four cells were saved, and the rest are filled in as empty. The
            // unknown id leaves its cell empty, while gift-chest:7 is read as chest-levelup:0.
            Assert.Equal([null, "chest-levelup:0", null, null], table.Select(cell => cell.content?.item.serializeId));
            // The second saved cell is at x 0, y 1, as y runs first.
            Assert.True(table.isItemInCell(new(0, 1, 0), Item("chest-levelup:0")));
            Assert.Equal("tool:0", Ids(table.inventory));
            Assert.Equal(2, log.Errors.Count);
        });

    [Fact]
    public void NeighboursComeInTheOrderThatProducersFillThem()
    {
        var table = new MergeTable(7, 9, 2);
        // Columns go from left to right, and within a column the same row comes first, then y + 1,
        // then y - 1. The cell itself is left out.
        Assert.Equal("(0,1,1)(0,2,1)(0,0,1)(1,2,1)(1,0,1)(2,1,1)(2,2,1)(2,0,1)", Around(new(1, 1, 1)));
        // In the corner of a board of 7 by 9, only three of the eight neighbours exist.
        Assert.Equal("(5,8,0)(5,7,0)(6,7,0)", Around(new(6, 8, 0)));

        string Around(Point point) =>
            string.Concat(table.getDiagonalNeighbours(point).Select(cell => cell.coordinates));
    }
}

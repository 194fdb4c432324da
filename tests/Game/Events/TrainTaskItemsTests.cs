/*
 * Checks which items a train on track 0 asks for, given what lies on the board, what other trains
 * need and what is already loaded.
 */
using Brindlewick.Game.Events.Train;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Game.Events;

[Collection(nameof(TrainTaskItemsTests))]
public class TrainTaskItemsTests
{
    [Fact]
    public void ATrainAsksForWhatThePlayerCanMakeAndOtherTrainsDoNotNeed() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            // With nothing laid on the board, requests stay within levels 2 and 3 of the tool
            // chain.
            game.Lay();
            Assert.All(
                Draw(busy: [], loaded: []),
                item => Assert.Contains(item.serializeId, (string[])["tool:2", "tool:3"])
            );

            // The toolbox opens three chains. Those in busy are avoided while another is left;
            // once all three are busy, the train still asks for one of them instead of nothing.
            game.Lay("toolbox-creator:4");
            Assert.Equal(["gloves", "screw", "tool"], Chains(Draw(busy: [], loaded: [])));
            Assert.Equal(["gloves"], Chains(Draw(busy: ["tool:2", "screw:2"], loaded: [])));
            Assert.Single(Chains(Draw(busy: ["tool:2", "screw:2", "gloves:2"], loaded: [])));

            // Loaded gloves are not asked for again. Distinct is not applied here, so exactly two
            // items must come back.
            var replacements = Draw(busy: [], loaded: ["gloves:2"]);
            Assert.Equal(["screw", "tool"], replacements.Select(item => item.groupId));
        });

    private static List<MergeItem> Draw(string[] busy, string[] loaded) =>
        TrainTaskItems
            .getRequiredItems(
                Assert.IsType<TrainTrackConfig>(TrainShipmentsManager.Instance.getTrainTrackConfigById(0)),
                BoardGame.Quantities(busy),
                BoardGame.Quantities(loaded)
            )
            .ConvertAll(car => BoardGame.Item(car.mergeItemSerializationId));

    /// <summary>
    /// Distinct keeps the order of first appearance, so the comparisons above also fix the order in
    /// which chains are drawn.
    /// </summary>
    private static IEnumerable<string> Chains(List<MergeItem> items) => items.Select(item => item.groupId).Distinct();
}

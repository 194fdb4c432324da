using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.View.Info;
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using static Brindlewick.Tests.Support.BoardGame;

namespace Brindlewick.Tests.Game.Merge;

[Collection(nameof(ItemInfoTests))]
public class ItemInfoTests
{
    /// <summary>
    /// A bed comes from the furniture generators, which come from furniture parts and the furniture chest. A player who
    /// knows no generator yet is shown, in full, the known items that lead to one.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("furniture-gift-chest:0", "furniture-gift-chest:0")]
    [InlineData("furniture-gift-chest:0 furniture-creator:0", "furniture-creator:0 furniture-gift-chest:0")]
    // A known generator is the way itself: the list is the creators alone.
    [InlineData("furniture-gift-chest:0 furniture-creator:3", "furniture-creator:3")]
    // A task's reward that waits in the reward box is the player's too, though not yet discovered.
    [InlineData("", "furniture-gift-chest:0", "furniture-gift-chest:0")]
    [InlineData("", "furniture-creator:1", "furniture-creator:1")]
    public void ABedsSourcesLeadBackToWhatThePlayerKnows(string known, string shownInFull, string inRewardBox = "") =>
        Isolated.Run(
            (known, shownInFull, inRewardBox),
            static cases =>
            {
                var (known, shownInFull, inRewardBox) = cases;
                using var game = GameDriver.OnTheMap();
                DiscoveriesManager.Instance.addKnownItems(
                    known.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Item)
                );
                var given = inRewardBox.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                MergeTablesManager
                    .Instance.getMainTableController()
                    .addItemsToTable(Quantities(given), addToFront: true);

                MergeInfoPopUpRoute.startRoute(Item("furniture:4"), InfoButtonSpecialPlace.None, null, null);
                game.Wait(0.5);
                var tiles = GameScene.current.topPopUp!.GetInChildren<MergeItemInfoWidget>().ToList();
                Assert.Contains(tiles, tile => tile.Name == "furniture-creator:3");
                var inFull = tiles
                    .Where(tile => tile.Name.StartsWith("furniture-", StringComparison.Ordinal))
                    .Where(tile => tile.GetInChildren<ItemPicture>().Any(picture => picture.Color == Color.White))
                    .Select(tile => tile.Name);
                Assert.Equal(shownInFull, string.Join(' ', inFull));
                Assert.Empty(game.Errors);
            }
        );
}

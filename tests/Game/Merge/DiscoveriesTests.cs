/*
 * Checks that discovered items and pending free items survive a reload of the game. Both tests
 * change state through the managers, reload, and only then compare, so the order of those calls
 * matters.
 */
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Tests.Support;
using static Brindlewick.Tests.Support.BoardGame;

namespace Brindlewick.Tests.Game.Merge;

[Collection(nameof(DiscoveriesTests))]
public class DiscoveriesTests
{
    private static DiscoveriesManager Discoveries => DiscoveriesManager.Instance;

    [Fact]
    public void DiscoveriesAreSavedWithTheNextMove() =>
        Isolated.Run(static () =>
        {
            // The empty Lay is the move that carries the discoveries, so it must come before
            // Reload. Knowing tool:0 marks only tool:1 as next, while split-booster:2 stays
            // unknown although the level below it is known.
            using var game = new BoardGame();
            Discoveries.addKnownItems([Item("tool:0"), Item("split-booster:1")]);
            game.Lay();
            game.Reload();
            Assert.Equal(
                [
                    KnownItemState.KnownItem,
                    KnownItemState.NextKnownItem,
                    KnownItemState.NotKnown,
                    KnownItemState.NotKnown,
                ],
                new[] { "tool:0", "tool:1", "tool:2", "split-booster:2" }.Select(id =>
                    Discoveries.getKnownState(Item(id))
                )
            );
        });

    [Fact]
    public void ThreeFreeItemsAreGivenAndTheRestCleared() =>
        Isolated.Run(static () =>
        {
            // The unknown gone:0 is passed over without using up one of the three places, so
            // tool:0 still arrives. tool:1 comes too late and is dropped, not kept for another
            // time.
            using var game = new BoardGame();
            ApiPendingActions.Instance.addAction(
                new PendingFreeItemsSave(new() { items = Quantities("dog:0", "gone:0", "cat:0", "tool:0", "tool:1") })
            );
            Discoveries.giveFreePendingItems();
            game.Reload();
            Assert.Equal("dog:0 cat:0 tool:0", game.Queue);
            Assert.Empty(Discoveries.getFreePendingItems());
        });
}

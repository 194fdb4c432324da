using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Logic.FlashSale;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.View.Info;
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.UI.Counters;
using Brindlewick.Game.UI.PopUps;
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

    /// <summary>
    /// With the flash sale panel below, the pop-up is taller and raised; its ribbon and close button must still lie
    /// clear of the counters at the top, from a chain of a few levels and from a long one.
    /// </summary>
    [Theory]
    [InlineData("tool:2", "tool:3")]
    [InlineData("furniture:2", "furniture:4")]
    public void TheSalePanelKeepsTheTitleClearOfTheCounters(string onSale, string shown) =>
        Isolated.Run(
            (onSale, shown),
            static cases =>
            {
                var (onSale, shown) = cases;
                using var game = GameDriver.OnTheMap();
                DiscoveriesManager.Instance.addKnownItems([Item(onSale), Item(shown)]);
                MergeDemandManager.Instance.lastOffer.setValue(
                    new MergeStoreOffer { offers = [new() { itemQuantity = new(onSale, 3), price = 12 }] }
                );

                MergeInfoPopUpRoute.startRoute(Item(shown), InfoButtonSpecialPlace.None, null, null);
                game.Wait(1);
                var popUp = GameScene.current.topPopUp!;
                Assert.True(popUp.GetInChildren<MergeInfoMiniPopUp>().Single().ActiveInHierarchy);
                var frame = popUp.GetInChildren<PopUpBackground>().Single();
                var counters = GameScene.current.GetInChildren<TopPanel>().Where(panel => panel.ActiveInHierarchy);
                Assert.NotEmpty(counters);
                foreach (var panel in counters)
                foreach (var part in new[] { (Widget)frame.popUpTitle.Parent!, frame.closeButton })
                    Assert.False(
                        part.WorldBox.Overlaps(panel.WorldBox),
                        $"{part.Name} at {part.WorldBox} lies under the counters at {panel.WorldBox}."
                    );
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// The sale panel offers only the levels of the item's own chain that are still in stock, and hangs below the
    /// body without covering it. A sale of other chains leaves the pop-up as it is with no sale at all.
    /// </summary>
    [Fact]
    public void TheSalePanelOffersOnlyTheChainsLevelsInStock() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            DiscoveriesManager.Instance.addKnownItems([Item("tool:1"), Item("tool:2"), Item("tool:3")]);
            static MergeOfferItem line(string id, int amount) => new() { itemQuantity = new(id, amount), price = 12 };

            MergeDemandManager.Instance.lastOffer.setValue(null);
            var plain = open(game);
            MergeDemandManager.Instance.lastOffer.setValue(new MergeStoreOffer { offers = [line("furniture:2", 3)] });
            var otherChains = open(game);
            Assert.Equal((false, "", plain.body), (otherChains.shown, otherChains.tiles, otherChains.body));

            MergeDemandManager.Instance.lastOffer.setValue(
                new MergeStoreOffer { offers = [line("furniture:2", 3), line("tool:1", 0), line("tool:3", 3)] }
            );
            var onSale = open(game);
            Assert.Equal((true, "tool:3"), (onSale.shown, onSale.tiles));
            Assert.True(
                onSale.panel.Top <= onSale.body.Bottom,
                $"The panel at {onSale.panel} covers the body at {onSale.body}."
            );
            Assert.True(onSale.body.Top > plain.body.Top, "The body did not rise to make room for the panel.");
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// The first time a generator's chain is opened, the view glides down to what it produces. Where that block is
    /// last, the end of the content would leave the row above cut across under the title; the view begins at a whole
    /// row, with its info buttons, and shows the block's title.
    /// </summary>
    [Theory]
    [InlineData("toolbox-creator:3")]
    [InlineData("toolbox-creator:7")]
    [InlineData("furniture-creator:5")]
    public void TheGlideToWhatAGeneratorProducesStopsAtAWholeRow(string generator) =>
        Isolated.Run(
            generator,
            static generator =>
            {
                using var game = GameDriver.OnTheMap();
                var lessons = Brindlewick.Game.Tutorials.TutorialManager.Instance;
                lessons.resetTutorial(lessons.TutorialInfoAutoScroll.tutorialId);
                MergeInfoPopUpRoute.startRoute(Item(generator), InfoButtonSpecialPlace.None, null, null);
                game.Wait(4);

                var popUp = Assert.IsType<MergeInfoPopUp>(GameScene.current.topPopUp);
                var view = popUp.GetInChildren<ScrollView>().First();
                Assert.True(view.Offset > 0, "The view did not glide.");
                Assert.False(view.IsMoving);
                var shown = view.WorldBox;
                foreach (var tile in popUp.GetInChildren<MergeItemInfoWidget>())
                foreach (var part in tile.GetInChildren<Widget>().Prepend(tile).Where(part => part.Width > 0))
                    if (part.WorldBox.Overlaps(shown))
                        Assert.True(
                            part.WorldBox.Top <= shown.Top,
                            $"{tile.Name}'s {part.Name} at {part.WorldBox} is cut by the top of the view at {shown.Top}."
                        );
                var title = popUp.GetInChildren<Label>().Single(label => label.Text == "Produces");
                Assert.True(shown.Contains(title.WorldBox.Center), "The title of what it produces is out of view.");
                Assert.Empty(game.Errors);
            }
        );

    private static (bool shown, string tiles, Rect panel, Rect body) open(GameDriver game)
    {
        MergeInfoPopUpRoute.startRoute(Item("tool:2"), InfoButtonSpecialPlace.None, null, null);
        game.Wait(1);
        var popUp = Assert.IsType<MergeInfoPopUp>(GameScene.current.topPopUp);
        var panel = popUp.GetInChildren<MergeInfoMiniPopUp>(includeInactive: true).Single();
        var opened = (
            panel.ActiveInHierarchy,
            string.Join(' ', panel.GetInChildren<MergeItemInfoWidget>().Select(tile => tile.Name)),
            Assert.IsAssignableFrom<Widget>(panel.Children.Single()).WorldBox,
            popUp.GetInChildren<PopUpBackground>().Single().WorldBox
        );
        popUp.hide();
        game.Wait(1);
        return opened;
    }
}

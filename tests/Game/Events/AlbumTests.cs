/*
 * Checks the album of discovered items: its rewards, the place it opens at, its tabs and the
 * chains it lists. Each test launches a game in isolation, and those about rewards and chains ask
 * CollectionPopUpManager directly. The others open CollectionsPopUp, wait for it to settle, and
 * measure the nodes on the stage. Discoveries go in through DiscoveriesManager, and changes to the
 * saved collection through pending actions, before the album is asked or opened.
 */
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Events.Album;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.Events;

[Collection(nameof(AlbumTests))]
public class AlbumTests
{
    private static CollectionPopUpManager Album => CollectionPopUpManager.Instance;

    [Fact]
    public void EachDiscoveredPlacePaysOnceEvenInAChainThatTheSaveLacks() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            const CollectionTabsType tab = CollectionTabsType.Items;
            var tools = ItemsList.Instance.itemGroups["tool"];
            var places = CollectionPopUpManager.placesOf(tools);
            ApiPendingActions.Instance.addAction(new UpdateRewardCollectionsAction(new() { rewardTabId = (int)tab }));
            // Only the second place and the last one are made known, which leaves a gap between
            // them: a reward belongs to its own place and does not depend on those before it.
            DiscoveriesManager.Instance.addKnownItems([places[1], places[^1]]);
            Assert.Contains(tab, Album.getTabsWithGifts());
            game.Sync();

            // The kind of reward depends on the place: the second gives 5 coins and the last 1
            // crystal.
            Assert.Equal(new(TypeReward.Coins, 5), Album.collect(tab, tools, 1));
            Assert.Equal(new(TypeReward.Crystals, 1), Album.collect(tab, tools, places.Count - 1));
            game.Sync();

            // Places 1 and the last have been paid already, and place 2 was never discovered; in
            // both cases collect returns null. A second payment for place 1 would also push the
            // coins past 205.
            Assert.All([1, 2, places.Count - 1], index => Assert.Null(Album.collect(tab, tools, index)));
            Assert.Equal(205, CoinsManager.Instance.coinsQuantity.value);
        });

    /// <summary>
    /// The album opens on the first chain with a reward waiting, from its title down: centred on that chain, it left
    /// the chain above cut across its title and first row at the top of the page.
    /// </summary>
    [Fact]
    public void TheAlbumOpensOnTheChainWithARewardFromItsTitleWithNothingCutAtTheTop() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var tools = ItemsList.Instance.itemGroups["tool"];
            // The first five places of one chain are discovered, so exactly one block on the page
            // has rewards to collect.
            DiscoveriesManager.Instance.addKnownItems(CollectionPopUpManager.placesOf(tools).Take(5));
            CollectionsPopUp.createPopUp(game.Scene, null);
            game.Driver.Find("Items");
            // The page scrolls after it opens, so positions are measured only when it has had time
            // to come to rest.
            game.Driver.Wait(2);

            // Only the active view is wanted, as the pop-up may also hold views that are not
            // shown; Single fails if the choice is not clear.
            var view = Assert.Single(Stage.Root.GetInChildren<ScrollView>(), view => view.ActiveInHierarchy);
            var page = view.WorldBox;
            var blocks = view.GetInChildren<CollectionInfoBlock>().ToList();
            var rewarded = Assert.Single(blocks, block => block.hasUncollectedRewards());
            // These two checks guard the test itself: with the rewarded chain at the top, or a
            // page that never moved, the measurements below would pass without proving anything.
            Assert.True(blocks.IndexOf(rewarded) > 0, "The chain with the reward is the first: nothing to scroll to.");
            Assert.True(view.Offset > 0, "The page did not scroll to the chain with the reward.");
            // World coordinates grow upwards. The block's top may lie at most 40 stage units below
            // the page's top and may not stick out above it; the 0.01 only allows for rounding.
            Assert.InRange(rewarded.WorldBox.Top, page.Top - 40 / Stage.UnitsPerWorld, page.Top + 0.01f);
            // A block that overlaps the page but begins above its top is one whose title is cut
            // off.
            foreach (var block in blocks.Where(block => block.WorldBox.Overlaps(page)))
                Assert.True(block.WorldBox.Top <= page.Top + 0.01f, $"A chain is cut at the top: {block.WorldBox}");
        });

    [Fact]
    public void TheShownTabLiesAboveTheOthersWhichLieEachAboveTheOneBefore() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            CollectionsPopUp.createPopUp(game.Scene, null);
            string[] titles = ["Items", "Generators", "Events", "Chests"];
            game.Driver.Find("Items");
            // The shown tab gets 5, and the others take 2, 3 and 4 from left to right. When Events
            // is shown it leaves that row, so Items and Generators have 2 and 3 and Chests keeps
            // 4.
            Assert.Equal([5, 2, 3, 4], Depths());

            game.Driver.Tap("Events");
            game.Driver.Wait(0.5);
            Assert.Equal([2, 3, 5, 4], Depths());

            // A title that is not found counts as -1, so the comparison fails with the whole list
            // in view instead of a null error.
            int[] Depths() => [.. titles.Select(title => TabOf(GameDriver.TryFind(title))?.Depth ?? -1)];

            // The title is a label inside the tab, so the search climbs from parent to parent
            // until it meets the tab, or returns null at the root.
            static Node? TabOf(Node? node) => node is null or CollectionTab ? node : TabOf(node.Parent);
        });

    [Fact]
    public void EveryTabHoldsItsWordsWithinItsEndsClearOfItsBadgeAndOfTheOtherTabsInEveryLanguage()
    {
        string[] languages = ["en", "de", "fr", "ru", "ja", "es", "it", "pt", "ko", "zh_CN", "zh_TW"];
        // Each language gets a game of its own and returns its faults as texts. They are asserted
        // together at the end, so one run reports every language that fails.
        var faults = Isolated.SideBySide(
            languages,
            static language =>
            {
                using var game = new LaunchedGame(language: language);
                CollectionsPopUp.createPopUp(game.Scene, null);
                game.Driver.Wait(1);
                // The scroll bar runs down the page's edge, beside the blocks: the tabs keep to the blocks' width.
                var page = GameDriver.OnScreen.OfType<CollectionInfoBlock>().First().BoxIn(game.Scene);
                var tabs = GameDriver.OnScreen.OfType<CollectionTab>().ToList();
                // Neighbours are compared in pairs, and a gap under 8 units is already a fault,
                // not only a real overlap.
                var between = tabs.Zip(tabs.Skip(1))
                    .Where(pair => pair.Second.BoxIn(game.Scene).Left - pair.First.BoxIn(game.Scene).Right < 8)
                    .Select(pair => $"{language} \"{pair.First.label.PlainText}\" overlaps the next tab");
                // The final ToList matters: the queries are lazy and measure live nodes, so they
                // must be worked out before the game is disposed on return.
                return tabs.SelectMany(tab =>
                    {
                        // The badge is switched on by hand, because a new game may have no reward
                        // waiting and its place must be checked all the same.
                        tab.attentionIcon.Active = true;
                        var (box, label) = (tab.BoxIn(game.Scene), tab.label.BoxIn(game.Scene));
                        // The label's box can be wider than its text, so the printed size around
                        // the label's centre is used to find where the words really end.
                        var words = Rect.Around(label.Center, tab.label.PrintedSize);
                        var badge = tab.attentionIcon.BoxIn(game.Scene);
                        // Words must keep 20 units from both ends, the fitted font may not go
                        // below 28, the badge may not cover the words, and the tab may leave the
                        // page by no more than 1 unit.
                        return new[]
                        {
                            (words.Left - box.Left < 20 || box.Right - words.Right < 20, "touches an end"),
                            (tab.label.FittedFontSize < 28, $"shrinks to {tab.label.FittedFontSize}"),
                            (badge.Overlaps(words), "lies under its badge"),
                            (box.Left < page.Left - 1 || box.Right > page.Right + 1, "leaves the page"),
                        }
                            .Where(check => check.Item1)
                            .Select(check => $"{language} \"{tab.label.PlainText}\" {check.Item2}");
                    })
                    .Concat(between)
                    .ToList();
            }
        );
        Assert.Empty(faults.SelectMany(each => each));
    }

    [Fact]
    public void EveryChainShowsItsOwnItemsUntilItsLengthChanges() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            foreach (var tab in Enum.GetValues<CollectionTabsType>())
            {
                var chains = Album.getShownChains(tab);
                // The manager's list is compared with one that is grouped afresh, so a stale or
                // wrongly kept list shows up.
                Assert.Equal(new TabItemGroups().of(tab), chains);
                // An item's serialized id is its chain's id, a colon and more, such as "tool:0",
                // so a chain that shows another chain's items is caught by its first place.
                Assert.All(
                    chains,
                    chain => Assert.StartsWith(chain.id + ":", CollectionPopUpManager.placesOf(chain)[0].serializeId)
                );
            }

            // The save is given a single reward mark for "tool", fewer than the chain has places.
            // With the two lengths in conflict the chain is left out of the tab.
            ApiPendingActions.Instance.addAction(
                new UpdateRewardCollectionsAction(
                    new() { saveCollectionInfo = [new() { groupId = "tool", rewards = [1] }] }
                )
            );

            Assert.DoesNotContain(Album.getShownChains(CollectionTabsType.Items), chain => chain.id == "tool");
        });
}

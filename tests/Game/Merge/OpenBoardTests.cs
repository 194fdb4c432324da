/*
 * Plays the merge board in the whole game, by taps and drags, and checks the table, the views and
 * the purse afterwards. A test hands Open a set-up action, which lays out the cleared board before
 * the board is opened; it then acts through the GameDriver and reads the result from the table
 * through IdAt, ContentAt and Items, or from the views through ViewAt. MainBoard, Runner, LocalApi
 * and EconomyDriver are reached statically, so the bodies run through Isolated.Run and the game is
 * disposed at the end. Many tests finish by checking that no error was recorded.
 */
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Economy.Boosters.Screens;
using Brindlewick.Game.Framework.Geometry;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Cells;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;
using SkiaSharp;
using static Brindlewick.Workshop.Driving.BoardDriver;

namespace Brindlewick.Tests.Game.Merge;

/// <summary>The open board, played through the pointer in the whole game.</summary>
[Collection(nameof(OpenBoardTests))]
public class OpenBoardTests
{
    /// <summary>
    /// Covers the outcomes of a drop. Equal items merge, also onto a webbed one, and leave the
    /// start empty; unlike free items swap places; a webbed target of another kind sends the item
    /// back. Under a bubble and at the top level, coins:4, there is no merge. A merge into tool:4
    /// also brings an xp-item, which lands in the cell just left.
    /// </summary>
    [Fact]
    public void DropsMergeSwapOrFlyBack() =>
        Isolated.Run(static () =>
        {
            (string Dragged, string Target, BlockingLayerType Cover, string AtTarget, string? AtStart)[] drops =
            [
                ("tool:0", "tool:0", BlockingLayerType.None, "tool:1", null),
                ("tool:0", "tool:0", BlockingLayerType.BlockedVisible, "tool:1", null),
                ("tool:0", "tool:1", BlockingLayerType.BlockedVisible, "tool:1", "tool:0"),
                ("tool:0", "gloves:0", BlockingLayerType.None, "tool:0", "gloves:0"),
                ("tool:0", "tool:0", BlockingLayerType.Bubble, "tool:0", "tool:0"),
                ("coins:4", "coins:4", BlockingLayerType.None, "coins:4", "coins:4"),
                ("tool:3", "tool:3", BlockingLayerType.None, "tool:4", "xp-item:0"),
                ("coins:3", "coins:3", BlockingLayerType.None, "coins:4", null),
            ];
            using var game = Open(() =>
            {
                // Each case has a row to itself, so the drops, played one after another on one
                // board, do not meet.
                foreach (var (row, drop) in drops.Index())
                {
                    Put(0, row, drop.Dragged);
                    Put(1, row, drop.Target, drop.Cover);
                }
            });

            foreach (var (row, drop) in drops.Index())
            {
                game.DragCell(0, row, 1, row);
                Assert.Equal((drop.AtTarget, drop.AtStart), (IdAt(1, row), IdAt(0, row)));
            }
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void AGeneratorRunsDryAndRefills() =>
        Isolated.Run(static () =>
        {
            // Two charges against five taps: two items come out, which with the toolbox itself
            // makes three.
            using var game = Open(() => Put(3, 3, "toolbox-creator:3", change: toolbox => toolbox.remainingItems = 2));
            var energy = LocalApi.player.energyInfo.energy;

            game.TapCell(3, 3, times: 5);
            Assert.Equal(3, Items().Count);
            // Only the two taps that produced something cost energy.
            Assert.Equal(energy - 2, LocalApi.player.energyInfo.energy);
            Assert.True(GameDriver.Shows("Speed Up"));

            // The crystals come from here, so that the refill can be paid for. It brings the
            // toolbox back to 37 charges, and the offer goes away.
            EconomyDriver.Set("crystals", 500);
            game.Tap("pay");
            Assert.Equal(37, ContentAt(3, 3)?.remainingItems);
            Assert.False(GameDriver.Shows("Speed Up"));
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void ASaleWhoseCoinsAreSpentCannotBeUndone() =>
        Isolated.Run(static () =>
        {
            using var game = Open(() => Put(3, 3, "tool:9"));
            // With no coins at the start, the slot bought below has to be paid for from the sale.
            EconomyDriver.Set("coins", 0);
            game.TapCell(3, 3);
            game.Tap("sell");
            Assert.True(GameDriver.Shows("Undo"));

            foreach (var button in new[] { "inventory", "buySlot", "close" })
                game.Tap(button);
            // The fourth slot shows that the purchase went through. Without this check, a missing
            // Undo would not prove that spending the coins was the reason.
            Assert.Equal(4, Runner.table.inventoryCapacity);
            Assert.False(GameDriver.Shows("Undo"));
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void AHemmedInProducerCollapsesOnlyWithAWholeBatch() =>
        Isolated.Run(static () =>
        {
            // The name alone is not relied on: the item must also be one that is destroyed on a
            // full respawn.
            var tower = ItemsList.Instance.items.Values.First(item =>
                item.displayName == "Eiffel Tower" && item.destroyOnFullRespawn
            );
            using var game = Open(() =>
            {
                // Two towers in corners, where three tools are enough to hem each of them in. They
                // differ only in their charges: one against a whole batch.
                Put(0, 0, tower.serializeId, change: content => content.remainingItems = 1);
                Put(6, 0, tower.serializeId, change: content => content.remainingItems = tower.productionItemsInBatch);
                foreach (var (x, y) in new[] { (0, 1), (1, 0), (1, 1), (6, 1), (5, 0), (5, 1) })
                    Put(x, y, "tool:0");
            });

            // No move is made: opening the board is enough for the tower with the whole batch to
            // collapse. The other one has to stay.
            Assert.Equal(tower, ContentAt(0, 0)?.item);
            Assert.NotEqual(tower, ContentAt(6, 0)?.item);
        });

    [Fact]
    public void HiddenCellsKeepTheirCoversWhenTheBoardOpensAgainAndItemsAppear() =>
        Isolated.Run(static () =>
        {
            using var game = Open(() =>
            {
                // Rows 4 to 8 are hidden across the full width, 35 cells. The toolbox stands well
                // away from them in row 0.
                for (var x = 0; x < 7; x++)
                for (var y = 4; y < 9; y++)
                    Put(x, y, "tool:0", BlockingLayerType.BlockedNonVisible);
                Put(3, 0, "toolbox-creator:3");
            });
            var first = Covers();
            // If all the covers were alike, the comparisons below would pass even when covers were
            // dealt out anew.
            Assert.True(first.Values.Distinct().Count() > 1, "every cell has the same cover");

            game.TapCell(3, 0, times: 3);
            Assert.Equal(first, Covers());
            // Going to the map and back opens the board a second time, which must not change a
            // cover.
            game.OpenMap();
            game.OpenBoard();
            Assert.Equal(first, Covers());
        });

    /// <summary>
    /// Maps each hidden cell to the sprite its cover is drawn with, taken from the first picture of
    /// its items renderer. A cell without a view gives null. Keys are coordinates, so two results
    /// can be compared whatever order the cells come in.
    /// </summary>
    private static Dictionary<Point, Sprite?> Covers() =>
        Runner
            .table.Where(cell => cell.content?.blockingLayers == BlockingLayerType.BlockedNonVisible)
            .ToDictionary(
                cell => cell.coordinates,
                cell =>
                    cell.content is { } content
                        ? Runner
                            .tableRenderer.getContentRenderer(content)
                            ?.GetInChildren<SimpleItemsRenderer>()
                            .First()
                            .GetInChildren<Picture>()
                            .First()
                            .Sprite
                        : null
            );

    [Fact]
    public void AMixerTakesWhatItNeedsButNotFromABubble() =>
        Isolated.Run(static () =>
        {
            using var game = Open(() =>
            {
                PutMixer(3, 3);
                Put(6, 0, "toolbox-creator:3");
                Put(0, 0, "tool:4", BlockingLayerType.Bubble);
                Put(0, 1, "tool:4");
            });

            // The bubble is not taken in: it lands on the mixer's cell, and the mixer moves one
            // cell to the left.
            game.DragCell(0, 0, 3, 3);
            Assert.Equal(("tool:4", "magic-item-creator:0"), (IdAt(3, 3), IdAt(2, 3)));

            // "0/1" confirms that the bubble's tool was not counted, though it is the very item
            // that is wanted.
            game.TapCell(2, 3);
            Assert.True(GameDriver.Shows("0/1"));
            // The free tool:4 is used up, so its cell is empty and the finished magic-item:3 lies
            // on the board.
            game.DragCell(0, 1, 2, 3);
            Assert.Null(IdAt(0, 1));
            Assert.Contains("magic-item:3", Items());
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void AMixersPopUpLiesOverItsOwnItemAndTheRowsThatItReaches() =>
        Isolated.Run(static () =>
        {
            using var game = Open(() =>
            {
                PutMixer(3, 3);
                // This tool gives the pop-up something to lie over in the row it reaches.
                Put(3, 2, "tool:0");
            });
            game.TapCell(3, 3);
            var mixer = ViewAt(3, 3) ?? throw new InvalidOperationException("No mixer");
            var popUp = mixer.GetInChildren<MixerItemPopUp>().Single();
            var viewer = popUp.requirementsHolder.viewers[0];
            // Counted from the mixer's view, which holds its row's depth.
            Assert.Equal(
                [51, 52, 51, 51, 52, 53, 54],
                new Node[]
                {
                    popUp.GetInChildren<Picture>().First(),
                    popUp.Children[1],
                    viewer,
                    viewer.itemIcon,
                    viewer.Children[1],
                    viewer.Children[2],
                    viewer.infoButton,
                }.Select(part => DepthFrom(mixer, part))
            );
            // Over the mixer's other overlays, and over whatever the item of the row that it reaches shows.
            var rowAbove = ViewAt(3, 2) ?? throw new InvalidOperationException("No tool");
            // The two views are siblings and the row above is 10 deeper, so its items would cover
            // the mixer's ordinary parts.
            Assert.Equal((mixer.Parent, mixer.Depth + 10), (rowAbove.Parent, rowAbove.Depth));
            // Both views' nodes are brought to the depth of their common parent, so that they can
            // be compared. The pop-up's own nodes are left out.
            var under = mixer
                .GetInChildren<Node>()
                .Where(node => node != mixer && !node.IsInside(popUp))
                .Select(node => DepthFrom(mixer, node) + mixer.Depth)
                .Concat(rowAbove.GetInChildren<Node>().Select(node => DepthFrom(rowAbove, node) + rowAbove.Depth));
            // The pop-up starts 51 over the mixer. As the row above starts 10 over it, nothing in
            // that row may be deeper than 40 within its own view.
            Assert.True(under.Max() < mixer.Depth + 51);
        });

    /// <summary>The depth that a node is drawn at, counted from one of its parents.</summary>
    private static int DepthFrom(Node top, Node node)
    {
        var depth = 0;
        // Depths add up along the chain of parents, and the top's own depth is not counted: a node
        // of depth 1 in a parent of depth 50 under the top gives 51. The top itself gives 0.
        for (Node? at = node; at != null && at != top; at = at.Parent)
            depth += at.Depth;
        return depth;
    }

    [Fact]
    public void AMixerAsksForWhatTheGeneratorsCanMakeAndThatIsSaved() =>
        Isolated.Run(static () =>
        {
            // The only generator on the board makes furniture, so the request has to follow from
            // it.
            using var game = Open(() =>
            {
                PutMixer(3, 3);
                Put(
                    0,
                    0,
                    ItemsList
                        .Instance.items.Values.First(item =>
                            item is { groupId: "furniture-creator", producedItems: not null }
                        )
                        .serializeId
                );
            });

            var wanted = ContentAt(3, 3)?.requiredItems.Single().mergeItemSerializationId;
            // tool:4 is what the mixer accepts in the test with a toolbox on the board; here it
            // would mean that the furniture generator was ignored.
            Assert.NotEqual("tool:4", wanted);
            // The request must also be found through the main board's own list of mixers, not just
            // on the cell.
            Assert.Equal(
                wanted,
                MainBoard.getAllMixers().Single().content?.requiredItems.Single().mergeItemSerializationId
            );
        });

    [Fact]
    public void AMergeBringsABubbleOfWhatATaskNeeds() =>
        Isolated.Run(static () =>
        {
            using var game = Open(() =>
            {
                // The last two settings leave no waiting and no lowest level in the way, so that
                // the single merge below brings a bubble.
                EconomyDriver.Set("level", 2);
                MainBoard.currentTable.mergesSinceLastBubble = 100;
                MainBoard.mergeRules.monetizationPolicy.minBubbleLevel = 0;
            });
            var needed = Item(
                TaskManager.Instance.mainTasks.getActiveTasks()[0].mergeItems[0].mergeItemSerializationId
            );
            // Two items one level below the needed one are queued, so that merging them makes
            // exactly what the task wants.
            Queue(MainBoard.mergeRules.downgradeItem(needed).serializeId, 2);
            // The two taps put the pair into cells (3,0) and (4,0), which the drag below relies
            // on.
            game.Tap("pending");
            game.Tap("pending");
            game.Wait(1);

            game.DragCell(3, 0, 4, 0);

            // The merged item lies at the target, and the bubble takes the start cell that the
            // merge emptied.
            Assert.True(MainBoard.mergeRules.isBubbleContent(ContentAt(3, 0)));
            // The bubble is compared by its group only, not by its level. The count of merges
            // starts again from 0.
            Assert.Equal(
                (needed.groupId, 0),
                (ContentAt(3, 0)?.item.groupId, MainBoard.currentTable.mergesSinceLastBubble)
            );

            // A task that is finished meanwhile takes its item off the open board.
            MainBoard.useMergeItems([needed.getItemQuantity(1)]);
            // The one item that was used is the free one at (4,0).
            Assert.Null(IdAt(4, 0));
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void NestedPausesCostABubbleNoTime() =>
        Isolated.Run(static () =>
        {
            using var game = Open(() => Put(0, 0, "tool:2", BlockingLayerType.Bubble));
            var bubbles = Runner.mergeMonetizationLogic;

            // The 90 seconds pass after the first pause and before the second. If the second pause
            // began the count of paused time afresh, they could be charged to the bubble.
            bubbles.pauseAllBubbles();
            game.Frames.Time.Advance(TimeSpan.FromSeconds(90));
            bubbles.pauseAllBubbles();
            game.Wait(1);
            // One unpause follows two pauses, and the bubble must still hold its item a second
            // later.
            bubbles.unpauseAllBubbles();
            game.Wait(1);

            Assert.Equal("tool:2", IdAt(0, 0));
        });

    [Fact]
    public void HintsLeaveOutItemsUnderClouds() =>
        Isolated.Run(static () =>
        {
            // The upper floor starts with pairs under its clouds, and with this one free beside the stairs.
            using var game = Open(() => EconomyDriver.Set("level", 17));
            // The cloud is opened before going upstairs, so that there is a free cell to put the
            // item in.
            game.Tap("Cloud_cloud17/lock");
            var mechanics = Runner.mergeMechanics;
            MainBoard.changeFloor(FloorDirection.Up);
            Queue("coffee-creator:0");
            mechanics.putPendingContentOnTable();

            // Shows that the item did reach a free cell; otherwise the missing hint below would
            // prove nothing.
            Assert.NotNull(mechanics.getUnblockedElementFromTable(Item("coffee-creator:0")));
            // The free item's possible partners lie under clouds, so no pair may be hinted at.
            Assert.Null(mechanics.gameState.hintA);
        });

    [Fact]
    public void ACloudIsPaidForOnceAndAFloorThatComesStraightBackIsShown() =>
        Isolated.Run(static () =>
        {
            using var game = Open(() => Put(3, 3, "tool:0"));
            EconomyDriver.Set("crystals", 500);
            var cloud = MainBoard.clouds.Single(each => each.cloudId == "cloud42");

            // The second call comes before any frame has run, as a double press would. The price
            // of 199 must be taken once, leaving 301 of the 500 crystals.
            Runner.cloudsLogic.tryToUnlockCloud(cloud);
            Runner.cloudsLogic.tryToUnlockCloud(cloud);
            game.Wait(1);
            Assert.Equal(500 - 199, EconomyDriver.Get("crystals"));

            // The way back starts only 0.2 seconds after the way up. The view on the first floor
            // must end up active, not hidden by the change that was cut short.
            MainBoard.changeFloor(FloorDirection.Up);
            game.Wait(0.2);
            MainBoard.changeFloor(FloorDirection.Down);
            game.Wait(1);
            Assert.True(ViewAt(3, 3)?.ActiveInHierarchy);
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void AChestFromTheQueueShowsItsTimer() =>
        Isolated.Run(static () =>
        {
            using var game = Open(() => Queue("tools-gift-chest:1"));

            // The chest comes to rest at (4,0), is selected there by a tap, and is then set to
            // open.
            ScriptRunner.Run(game, "tap pending; wait 1; tap-cell 4 0; tap openChest; wait 1");
            // A missing view or a missing timer gives null here, which fails the check just as an
            // inactive timer does.
            Assert.True(ViewAt(4, 0)?.timeConstraintRenderer?.ActiveInHierarchy);
        });

    [Fact]
    public void RandomMovesNeitherLoseNorDoubleAnything() =>
        Isolated.Run(static () =>
        {
            // Merging keeps the worth of a chain: an item is worth two of the level below.
            static int Worth(MergeTable table) =>
                table
                    .Select(cell => cell.content)
                    .OfType<MergeCellContent>()
                    .Concat(table.inventory)
                    .Concat(table.pendingContent)
                    .Where(content => content.item.groupId is "tool" or "furniture")
                    .Sum(content => 1 << content.item.level);

            // The 42 items of level 0 fill the upper six rows and are worth 1 each. The twelve
            // queued tool:1 are worth 2 each, so the set-up lays out 66 in all.
            using var game = Open(() =>
            {
                for (var i = 0; i < 42; i++)
                    Put(
                        i % 7,
                        i / 7,
                        i % 3 == 0 ? "furniture:0" : "tool:0",
                        i % 5 == 0 ? BlockingLayerType.BlockedVisible : default
                    );
                Queue("tool:1", 12);
            });
            var worth = Worth(MainBoard.currentTable);
            // The fixed seed gives the same dice in each run, so a failure can be played again.
            var dice = new Random(7);
            Vector2 AnyCell() => CenterOf(dice.Next(7), dice.Next(7));

            for (var move = 1; move <= 400; move++)
            {
                // Rolls 0, 1 and 2 try the queue and the inventory, and the other nine drag
                // between two cells. When nothing is queued or stored, rolls 0 and 2 fall through
                // to a drag too.
                var roll = dice.Next(12);
                if (roll == 0 && Runner.mergeMechanics.nextPendingContent != null)
                    game.Tap("pending");
                else if (roll == 1)
                    game.Drag(AnyCell(), game.Find("inventory"), frames: 2);
                else if (roll == 2 && Runner.table.inventory is [var stored, ..])
                    Runner.mergeMechanics.returnItemToTable(stored);
                else
                    game.Drag(AnyCell(), AnyCell(), frames: 2);

                // The game is reloaded after every hundredth move, so the comparison that follows
                // also covers what was saved and read back. The board has to be opened again
                // before play goes on.
                if (move % 100 == 0)
                {
                    LoadGame.reloadGame();
                    game.Until(
                        () => GameScene.activeScene is ChooseLevelScene && GameDriver.IsSceneShown,
                        "the reload"
                    );
                    game.Wait(1);
                    game.OpenBoard();
                }
                // Checked after every move, so that a failure points at the move that caused it.
                Assert.Equal(worth, Worth(MainBoard.currentTable));
            }
            game.Wait(2);
            // Hidden views are counted too. There must be one for each filled cell and one more
            // while anything is queued, as only the next item in the queue has a view; a larger
            // number means that a view was left behind.
            var views = GameScene.current.GetInChildren<CellContentRenderer>(includeInactive: true).Count();
            Assert.Equal(
                Runner.table.Count(cell => cell.content != null) + Math.Min(1, Runner.table.pendingContent.Count),
                views
            );
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// A booster button that does not suit the selected item keeps no colour in its icon or its count, so that it
    /// plainly differs from one that does.
    /// </summary>
    [Fact]
    public void ABoosterThatDoesNotSuitTheSelectionLosesItsColour() =>
        Isolated.Run(static () =>
        {
            using var game = Open(() =>
            {
                Put(3, 3, "tool:3");
                Put(0, 8, "tool:0");
                Put(5, 5, "toolbox-creator:4");
                Put(1, 8, "split-booster:0");
            });
            EconomyDriver.Set("booster.breakdown", 2);
            EconomyDriver.Set("booster.skipTime", 0);
            string[] buttons = ["Breakdown", "Supercharger", "duplicate"];
            (int X, int Y, string[] Suited)?[] selections =
            [
                null,
                (3, 3, ["Breakdown", "duplicate"]),
                (0, 8, ["duplicate"]),
                (5, 5, ["Supercharger"]),
                (1, 8, []),
            ];
            foreach (var selection in selections)
            {
                if (selection is { } cell)
                    game.TapCell(cell.X, cell.Y);
                game.Wait(1);
                // Captured at the stage's own width, so one pixel is one design unit;
                // ColouredShare counts on that.
                using var image = Renderer.Capture(Stage.Root, (int)Stage.Width);
                using var pixels = image.PeekPixels();
                foreach (var name in buttons)
                {
                    var share = ColouredShare(
                        pixels,
                        Stage.Root.GetInChildren<GameButton>().Single(b => b.Name == name)
                    );
                    var suits = selection?.Suited.Contains(name) ?? false;
                    // The two limits lie far apart, above 3% for colour and below 0.5% for none,
                    // so a half-faded button fails either way.
                    Assert.True(
                        suits ? share > 0.03f : share < 0.005f,
                        $"{name} with {selection?.ToString() ?? "nothing"} selected: {share:P1} of it in colour"
                    );
                }
            }
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// A booster button pressed with nothing selected, or with an item it does not suit, is answered: the copy button
    /// says what to do or why not, the others explain themselves.
    /// </summary>
    [Theory]
    [InlineData("duplicate", false, "Select an item first, then press the copy button.")]
    [InlineData("duplicate", true, "This item cannot be copied")]
    [InlineData("Breakdown", false, null)]
    [InlineData("Supercharger", false, null)]
    public void ABoosterButtonPressedInVainIsAnswered(string button, bool selectsUnsuited, string? answer) =>
        Isolated.Run(
            (button, selectsUnsuited, answer),
            static args =>
            {
                // The split booster lying on the board suits none of the booster buttons, so
                // selecting it gives the unsuited case.
                using var game = Open(() => Put(1, 8, "split-booster:0"));
                if (args.selectsUnsuited)
                    game.TapCell(1, 8);
                game.Wait(1);
                game.Tap(args.button);
                game.Wait(0.3);
                // Where no text is expected, the answer is the pop-up for buying boosters.
                if (args.answer is { } text)
                    Assert.True(GameDriver.Shows(text), $"{args.button} was pressed in silence.");
                else
                    Assert.IsType<BuyBoosterPopUp>(GameScene.activeScene?.topPopUp);
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// Starts the game and opens the board on a layout of the test's choosing. The set-up runs
    /// after the launch, which provides the board, and before OpenBoard, so that whatever opening
    /// does, such as collapsing a tower, meets the finished layout. The caller owns the returned
    /// game and disposes of it.
    /// </summary>
    private static GameDriver Open(Action setUp)
    {
        var game = new GameDriver(new());
        game.HoldBackEvents();
        game.LaunchPastIntro();
        ClearBoard();
        setUp();
        game.OpenBoard();
        return game;
    }

    // Its event is not running, and would otherwise clear it away.
    private static void PutMixer(int x, int y)
    {
        MainBoard.tableEvents.ToList().ForEach(tableEvent => tableEvent.areAllGeneratorsRemoved = true);
        Put(x, y, "magic-item-creator:0");
    }

    /// <summary>
    /// Null when the cell is empty as well as when its content has no view. It asks the open
    /// board's renderer, so the board must be open.
    /// </summary>
    private static CellContentRenderer? ViewAt(int x, int y) =>
        ContentAt(x, y) is { } content ? Runner.tableRenderer.getContentRenderer(content) : null;

    /// <summary>
    /// Null means an empty cell, which the tests use to show that an item has gone.
    /// </summary>
    private static string? IdAt(int x, int y) => ContentAt(x, y)?.item.serializeId;

    /// <summary>
    /// Lists the ids on floor 0 only, as the upper floor starts with items of its own. Empty cells
    /// are dropped, while generators and mixers are counted like other items.
    /// </summary>
    private static List<string> Items() =>
        [
            .. Runner
                .table.Where(cell => cell.coordinates.z == 0)
                .Select(cell => cell.content?.item.serializeId)
                .OfType<string>(),
        ];

    /// <summary>The share of a round button within its rim, where its icon and count lie, drawn in a strong colour.</summary>
    private static float ColouredShare(SKPixmap pixels, Widget button)
    {
        // The radius is 0.4 of the button's width, so a button 100 units wide is measured within
        // 40 of its centre. On a stage of 1000 by 2000, a centre at (100, 300) becomes pixel (600,
        // 700).
        var inside = button.WorldBox.Size.X * Stage.UnitsPerWorld * 0.4f;
        // Design units run up from the middle of the screen, and pixels down from its top left corner.
        var center = GameDriver.CenterOf(button) * new Vector2(1, -1) + new Vector2(Stage.Width, Stage.Height) / 2;
        var (coloured, all) = (0, 0);
        for (var y = (int)(center.Y - inside); y <= center.Y + inside; y++)
        for (var x = (int)(center.X - inside); x <= center.X + inside; x++)
        {
            // The loops run over a square, and this keeps only the circle within it.
            if (Vector2.Distance(new(x, y), center) > inside)
                continue;
            // Saturation and value run from 0 to 100. Greys fail the first limit and near-blacks
            // the second, so neither counts as colour.
            pixels.GetPixelColor(x, y).ToHsv(out _, out var saturation, out var value);
            all++;
            if (saturation > 40 && value > 25)
                coloured++;
        }
        return (float)coloured / all;
    }
}

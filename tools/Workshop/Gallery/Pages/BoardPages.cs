/*
 * Builds the gallery pictures of the merge board and of a few pop-ups that belong to it. Most
 * pages come from Board, which fills the shared MainBoard through LayOutItems, then opens it and
 * performs one action, such as tapping a cell. The cells used in Pages and the items placed by
 * LayOutItems have to agree, so moving an item means changing its page too.
 */
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Logic.FlashSale;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Info;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Merge.View.Themes;
using static Brindlewick.Workshop.Driving.BoardDriver;

namespace Brindlewick.Workshop.Gallery.Pages;

public sealed class BoardPages : IGalleryPages
{
    /// <summary>
    /// The page board-new skips LayOutItems and shows the board as it stands at that moment, ahead
    /// of the pages here that overwrite its contents.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            new("board-new", _ => { }, game => game.OpenBoard()),
            Board("board-item", game => game.TapCell(3, 4)),
            Board("board-web", game => game.TapCell(0, 5)),
            Board("board-bubble", game => game.TapCell(5, 5)),
            Board("board-chest", game => game.TapCell(4, 2)),
            Board("board-timer", game => game.TapCell(1, 4)),
            Board("board-mixer", game => game.TapCell(1, 2)),
            Board("board-upstairs", _ => MainBoard.changeFloor(FloorDirection.Up)),
            Board(
                "board-inventory",
                game =>
                {
                    game.Drag(CenterOf(3, 4), game.Find("inventory"));
                    game.Tap("inventory");
                }
            ),
            Board(
                "board-item-info",
                game =>
                {
                    game.TapCell(1, 6);
                    game.Tap("info");
                }
            ),
            Board(
                "board-sell-generator",
                game =>
                {
                    game.TapCell(1, 4);
                    game.Tap("sellGenerator");
                }
            ),
            Board(
                "board-stairs",
                game =>
                {
                    EconomyDriver.Set("level", 19);
                    game.Tap("Cloud_cloud17/lock");
                }
            ),
            Board("board-clouds", _ => MainBoard.changeFloor(FloorDirection.Up)),
            Board(
                "board-item-on-sale",
                game =>
                {
                    // The offer has to name the item at cell (2, 6), which LayOutItems makes
                    // tool:2, and has to be set before the info is opened.
                    MergeDemandManager.Instance.lastOffer.setValue(
                        new MergeStoreOffer { offers = [new() { itemQuantity = new("tool:2", 3), price = 12 }] }
                    );
                    game.TapCell(2, 6);
                    game.Tap("info");
                }
            ),
            Board("board-paris", _ => { }, MergeSceneThemes.travelWorldParisTheme),
            Board("board-japan", _ => { }, MergeSceneThemes.travelWorldJapanTheme),
            Themed("board-paris-pop-up", MergeSceneThemes.travelWorldParisTheme),
            Themed("board-japan-pop-up", MergeSceneThemes.travelWorldJapanTheme),
            new(
                "booster-advice",
                scene => HintForStarterBoostersPopUp.createPopUp(scene, new(Booster.Breakdown, null, null), null)
            ),
        ];

    private static GalleryPage Board(string name, Action<GameDriver> act, MergeSceneTheme? theme = null) =>
        new(
            name,
            _ => LayOutItems(),
            game =>
            {
                var board = (MergeTableController)MainBoard;
                // Set even when no theme is given, so a page that failed before its last line
                // cannot pass its theme on to the next Board page.
                board.sceneTheme = theme ?? MergeSceneThemes.mainTheme;
                // board-upstairs and board-clouds leave the shared board on another floor, while
                // LayOutItems and the taps count on this one.
                board.currentFloor.setValue(0);
                game.OpenBoard();
                act(game);
                game.Wait(1.2);
                // The picture is saved only after this returns, so the open scene must have taken
                // up its theme by now.
                board.sceneTheme = MergeSceneThemes.mainTheme;
            }
        );

    private static GalleryPage Themed(string name, MergeSceneTheme theme) =>
        new(
            name,
            scene => MergeInfoPopUp.createPopUp(scene, default, Item("tool:2"), popUp => popUp.applyTheme(theme))
        );

    private static void LayOutItems()
    {
        string[] covered = ["tool:1", "gloves:0", "decorations:1", "furniture:1", "tool:3"];
        ClearBoard();
        // Walks the 7 by 9 cells row by row and covers the rim, except (6, 7) and (6, 8). For i =
        // 35 the cell is (0, 5), and 35 % 5 = 0 picks tool:1, the covered item that board-web
        // taps.
        for (var i = 0; i < 63; i++)
        {
            var (x, y) = (i % 7, i / 7);
            if ((x is 0 or 6 || y is 0 or 8) && !(x == 6 && y > 6))
                Put(x, y, covered[i % covered.Length], BlockingLayerType.BlockedVisible);
        }
        Put(1, 6, "toolbox-creator:4");
        // Nothing remaining and a last respawn 30 seconds ago leave this generator empty and
        // waiting, the state that board-timer taps.
        Put(
            1,
            4,
            "toolbox-creator:6",
            change: toolbox => (toolbox.remainingItems, toolbox.lastItemRespawn) = (0, BackendTime.Now - 30_000)
        );
        Put(1, 2, "event-japan-tableware-creator:0");
        Put(2, 6, "tool:2");
        Put(3, 7, "tool:4");
        Put(5, 6, "gloves:1");
        Put(3, 4, "decorations:1");
        Put(4, 4, "coins:4");
        Put(5, 5, "cat:2", BlockingLayerType.VideoBubble);
        Put(4, 2, "tools-gift-chest:1");
        Put(3, 2, "chest-coins:0");
        Put(2, 3, "furniture:2");
        Put(5, 2, "crystal:0");
        // The layout runs for each Board page, so without this check the queue could grow by one
        // item a page.
        if (MainBoard.pendingContent.value.Count == 0)
            Queue("xp-item:0");
    }
}

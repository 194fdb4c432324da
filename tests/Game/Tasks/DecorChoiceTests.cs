/*
 * Checks the choice of decor that finishes a task: prices, scrolling, payment and saving, the
 * answer to Escape, the price tag, and where the map's slot stands while the tray is open. The
 * first tests build their own tasks with TaskWith and open the pop-up through ChooseDecorRoute,
 * while the last ones play the story up to a task and open it with taps, as a player would.
 * Results are read from the widgets on the screen, the main task controller and the player's
 * coins. Waits between steps let animations run, so they belong to what is tested. One test covers
 * the sliding banner of room offers instead.
 */
using Brindlewick.Engine.Drawing;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Decor;
using Brindlewick.Game.Tasks.Decor.Banners;
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using static Brindlewick.Tests.Game.Tasks.TaskGame;
using static Brindlewick.Workshop.Driving.StoryDriver;

namespace Brindlewick.Tests.Game.Tasks;

[Collection(nameof(DecorChoiceTests))]
public class DecorChoiceTests
{
    /// <summary>
    /// Opens the pop-up once per row and compares its variants, in order, with the expected text.
    /// With three free and some paid, one free variant stays free, one costs 200 coins and one a
    /// video. Paid prices of 400 and 500 stay in coins, while 999 and 1999 become 50 crystals and
    /// 2000 becomes 100.
    /// </summary>
    [Fact]
    public void EachVariantGetsItsPrice() =>
        Isolated.Run(static () =>
            Play(game =>
            {
                // The free variants are listed by price, since which of them is sold differs from player to player.
                (int Free, int[] Paid, string Twist, string Expected)[] offers =
                [
                    (3, [], "", "Free Free Free"),
                    (1, [400, 500], "", "Free Coins:400 Coins:500"),
                    (3, [999], "", "Free Coins:200 Video Crystals:50"),
                    (3, [400, 500, 2000], "", "Free Coins:200 Video Coins:400 Coins:500 Crystals:100"),
                    (3, [400, 1999], "owns 14", "Free Coins:200 Video Free Crystals:50"),
                    (3, [400, 500], "shows 15", "Free Coins:200 Video Coins:400 Free"),
                    (1, [400], "room", "Free Crystals:50"),
                    (1, [400, 500], "hidden, owns 14", "Free"),
                ];
                foreach (var (i, offer) in offers.Index())
                {
                    // A task id of its own for every row keeps what one row buys or is given out
                    // of the next.
                    var task = TaskWith(900 + i, offer.Free, offer.Paid);
                    task.isRoomTask = offer.Twist == "room";
                    // 14 is the first paid variant in TaskWith, so this row owns it before the
                    // pop-up opens and should see it as free.
                    if (offer.Twist.Contains("owns 14"))
                        MainTasks.buyDecor(task.taskId, 14, forFree: true);
                    // Variant 15 already stands in the slot in this row, although nobody has paid
                    // for it.
                    var slot = new SerGroup { currentState = offer.Twist == "shows 15" ? "15" : DecorStates.Default };
                    var step = new SerTaskAction
                    {
                        valInt1 = 11,
                        valInt2 = 12,
                        valInt3 = 13,
                    };
                    // In hidden mode the paid variants are left out altogether, even 14, which the
                    // player owns: the row expects a single item.
                    var mode = offer.Twist.Contains("hidden")
                        ? TaskPricingMode.HiddenDecor
                        : TaskPricingMode.FirstChoice;
                    ChooseDecorRoute.startChooseDecore(
                        MapScene,
                        new(slot, task, step, MainTasks) { pricingMode = mode },
                        () => { }
                    );
                    game.Wait(0.5);

                    var items = Shown<ChooseDecorPopUp>().GetInChildren<ChooseDecorOneItem>().ToList();
                    // Sorts just the first offer.Free items by mode and leaves the paid ones in
                    // their own order, so their places are still checked.
                    var listed = items.Take(offer.Free).OrderBy(item => item.mode).Concat(items.Skip(offer.Free));
                    Assert.Equal(
                        offer.Expected,
                        string.Join(
                            " ",
                            listed.Select(item => item.price > 0 ? $"{item.mode}:{item.price}" : $"{item.mode}")
                        )
                    );
                    // A variant found standing in the slot becomes the player's own when the
                    // choice opens; in the other rows 15 must stay unbought.
                    Assert.Equal(offer.Twist == "shows 15", MainTasks.isDecorBought(task.taskId, 15));
                    // The pop-up has to be gone before the next row opens its own, or Shown could
                    // find the wrong one.
                    Shown<ChooseDecorPopUp>().hide();
                    game.Wait(0.5);
                }
            })
        );

    [Fact]
    public void PickingAVariantScrollsTheListJustFarEnoughToShowIt() =>
        Isolated.Run(static () =>
            Play(game =>
            {
                // Three free and three paid variants make six items, so index 5 below is the last.
                var task = TaskWith(950, 3, [400, 500, 2000]);
                var step = new SerTaskAction
                {
                    valInt1 = 11,
                    valInt2 = 12,
                    valInt3 = 13,
                };
                ChooseDecorRoute.startChooseDecore(
                    MapScene,
                    new(new SerGroup { currentState = DecorStates.Default }, task, step, MainTasks),
                    () => { }
                );
                game.Wait(0.5);
                var popUp = Shown<ChooseDecorPopUp>();
                var scroll = popUp.GetInChildren<ScrollView>().Single();
                var items = popUp.GetInChildren<ChooseDecorOneItem>().ToList();
                // If the whole list fitted in view, nothing would need to scroll and the checks
                // below would prove nothing.
                Assert.True(scroll.Range > 0);

                // To the last, which then stands at the right edge; to a neighbour already in view, no move at all;
                // back to the first, at the left edge.
                foreach (var (index, edge) in new[] { (5, 1), (4, 0), (0, -1) })
                {
                    // Noted before each pick, so that a pick which should not scroll can be held
                    // to exactly the same offset.
                    var before = scroll.Offset;
                    popUp.selectItem(index);
                    var (box, view) = (items[index].BoxIn(scroll), scroll.Box);
                    // Wherever the list ends up, the picked item must lie wholly in view, with
                    // half a unit allowed for rounding.
                    Assert.InRange(box.Left, view.Left - 0.5f, view.Right - box.Width + 0.5f);
                    if (edge == 0)
                        Assert.Equal(before, scroll.Offset);
                    else
                        Assert.Equal(edge > 0 ? view.Right : view.Left, edge > 0 ? box.Right : box.Left, 0.5f);
                }
                popUp.hide();
            })
        );

    [Fact]
    public void APaidVariantIsOwnedWithItsChargeAndSavedAfterTheFlight() =>
        Isolated.Run(static () =>
            Play(game =>
            {
                var (slot, saved) = (new SerGroup(), new List<int>());
                var choice = new ChooseDecorPopUp.Params(
                    slot,
                    TaskWith(900, free: 1, [400]),
                    new() { valInt1 = 11 },
                    MainTasks
                )
                {
                    // Collects the ids handed over for saving, so the test can tell when a save
                    // happens and how many there are.
                    saveStateCallback = (serverId, _) => saved.Add(serverId),
                };
                // One coin short of the price of 400.
                EconomyDriver.Set("coins", 399);
                ChooseDecorRoute.startChooseDecore(MapScene, choice, () => { });
                game.Wait(2);

                game.Tap("decor-1");
                game.Tap("choose");
                game.Wait(2);
                game.Tap("close");
                game.Wait(1);
                // The refused purchase leaves the slot on the free variant 11 and 14 unowned.
                Assert.Equal(("11", false), (slot.currentState, MainTasks.isDecorBought(900, 14)));

                EconomyDriver.Set("coins", 900);
                game.Tap("decor-1");
                game.Tap("choose");
                // Read straight after the tap, with no wait between: 900 - 400 = 500 coins and
                // ownership come together, while the save is still to follow. A player who leaves
                // at this moment has thus not paid for nothing.
                Assert.Equal(
                    (500, true, 0),
                    (EconomyDriver.Get("coins"), MainTasks.isDecorBought(900, 14), saved.Count)
                );
                // A second choice made before the first has been saved must be ignored. After the
                // wait there is one save, of 14, and no further charge.
                game.Tap("decor-0");
                game.Tap("choose");
                game.Wait(4);
                Assert.Equal([14], saved);
                Assert.Equal(500, EconomyDriver.Get("coins"));
            })
        );

    [Fact]
    public void TheBannerSlidesByItselfUntilItIsTouched() =>
        Isolated.Run(static () =>
            Play(game =>
            {
                var offered = new List<int>();
                // The banner gets a panel of its own at the top depth so that it lies above the
                // rest of the map scene and receives the taps.
                MapScene
                    .Add(new Panel { PanelDepth = GameScene.TopDepth })
                    .Add(new DecorBanner(new ThreeOffers()))
                    .onBuyButtonClick.AddListener(offered.Add);
                // Long enough for one slide, from offer 0 to offer 2, which the first tap then
                // buys.
                game.Wait(3.5);
                game.Tap("room-offer");
                // Longer than the wait in which it slid by itself, so a banner still moving after
                // the tap would be on another offer by now.
                game.Wait(5);
                for (var i = 0; i < 2; i++)
                {
                    game.Tap("previous");
                    game.Tap("room-offer");
                }
                // Offer ids, not positions: 2 after the slide, 0 one step back, and 3 when
                // stepping back from the first wraps round to the last.
                Assert.Equal([2, 0, 3], offered);
            })
        );

    /// <summary>
    /// Builds a task with six variants, 11 to 16, whose state names are their ids written as text.
    /// Paid ones are numbered from 14 in the order of their prices: [400, 500] makes 14 cost 400
    /// and 15 cost 500. More than three prices would go past 16, to variants that don't exist.
    /// </summary>
    private static SerTask TaskWith(int taskId, int free, int[] paid) =>
        new()
        {
            taskId = taskId,
            activeOldFreeDecorsCount = free,
            serverIds =
            [
                .. Enumerable.Range(11, 6).Select(id => new SerTask.Pair { serverId = id, stateId = $"{id}" }),
            ],
            paidDecorOrder = [.. Enumerable.Range(14, paid.Length)],
            paidDecorPrices =
            [
                .. paid.Select((price, i) => new SerTask.PricePair { serverId = 14 + i, price = price }),
            ],
        };

    [Fact]
    public void EscapeInTheFirstChoiceIsAnsweredAtEveryPress() =>
        Isolated.Run(static () =>
        {
            const string answer = "Choose a look to finish the task.";
            using var game = GameDriver.OnTheMap();
            var lessons = Brindlewick.Game.Tutorials.TutorialManager.Instance;
            // The lesson must run again in this test, because its guide and her word on prices are
            // part of what Escape is tried against.
            lessons.resetTutorial(lessons.ChooseDecorTutorial.tutorialId);
            FinishStoryUntil(4);
            SupplyTasks();
            game.OpenMap();
            game.Tap("tasks");
            game.Wait(2);
            game.Tap("do-it");
            game.Until(() => GameDriver.OnScreen.OfType<ChooseDecorPopUp>().Any(), "the choice of decor", 60);

            // Presses Escape and looks for the answer 0.15 seconds later. The stage of the scene
            // goes into the message, as the same check is made at four of them.
            void pressAndSee(string when)
            {
                game.Press(Key.Escape);
                game.Wait(0.15);
                Assert.True(GameDriver.Shows(answer), $"Escape went unanswered {when}.");
            }
            // Pressed as soon as the pop-up exists, with no wait for the tray to settle.
            pressAndSee("as the tray comes in");
            game.Until(() => GameDriver.Shows("Continue"), "the word on prices");
            game.Wait(1.5);
            pressAndSee("during the word on prices");
            // Then it keeps off the guide, her last line and her continue button among what it would cover.
            var guide = Assert.Single(Stage.Root.GetInChildren<TutorialGirl>(), girl => girl.ActiveInHierarchy);
            // Looks eight times, a quarter of a second apart, since an answer that moves could
            // start clear of the guide and drift over her.
            for (var shown = 0; shown < 8; shown++, game.Wait(0.25))
                Assert.False(guide.WorldBox.Overlaps(Plate().WorldBox), "The answer covers the guide.");
            game.Tap("Continue");
            game.Wait(1.5);
            pressAndSee("once the tray is in");
            // All the while it is shown, the answer stands just above the tray, less than its own height off it: the
            // middle of the screen shows the look being tried on, and whoever stands by it.
            var trayTop = Shown<ChooseDecorPopUp>().freeBand().bottom;
            for (var shown = 0; shown < 8; shown++)
            {
                // Looked up anew each time, because the answer moves. With the tray's top at 100
                // and an answer 40 high, its lower edge may stand anywhere from 100 to 140.
                var box = Plate().WorldBox;
                Assert.True(
                    box.Bottom >= trayTop && box.Bottom <= trayTop + box.Height,
                    $"The answer at {box} is not just above the tray, whose top is at {trayTop}."
                );
                game.Wait(0.25);
            }
            // Pressed again as the first answer fades, the answer floats up anew rather than being dropped.
            pressAndSee("while the answer before fades");
            // After four presses the choice is still open, and no second one has been opened over
            // it.
            Assert.Single(Stage.Root.GetInChildren<ChooseDecorPopUp>());
            Assert.Empty(game.Errors);

            // Finds the plate through its text. Single throws if the answer is missing or shown
            // twice, so the loops above also prove that one answer, and no more, stays up
            // throughout.
            static Widget Plate() =>
                Assert.IsAssignableFrom<Widget>(
                    Stage.Root.GetInChildren<Label>().Single(label => label.Text == answer).Parent
                );
        });

    /// <summary>
    /// The tag under the chosen variant: a word with no icon beside it has the whole tag, where Russian "Free" had
    /// shrunk to half its size; a price keeps its icon, and nothing runs past the tag's ends.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    [InlineData("ru")]
    public void ThePriceTagKeepsItsWordsAtTheirSize(string language) =>
        Isolated.Run(
            language,
            static language =>
            {
                using var game = GameDriver.OnTheMap(language);
                var tag = Stage.Root.Add(new ChooseDecorInfoLabel());
                // The tag has a single label, which serves for words and prices alike.
                var word = Assert.Single(tag.GetInChildren<Label>());
                foreach (
                    var (price, mode) in new[]
                    {
                        (0, DecorIconMode.Free),
                        (0, DecorIconMode.Video),
                        (12500, DecorIconMode.Coins),
                    }
                )
                {
                    // The same tag is set three times, so the price with its icon is laid out
                    // after two words without one, and nothing of theirs may linger.
                    tag.setPrice(price, mode);
                    game.Wait(0.1);
                    // A little shrinking is allowed: a label meant for size 40 may be fitted down
                    // to 32.
                    Assert.True(
                        word.FittedFontSize >= word.FontSize * 0.8f,
                        $"\"{word.Text}\" shrank to {word.FittedFontSize} of {word.FontSize}."
                    );
                    // Both boxes are taken in the tag's own coordinates, so where the tag stands
                    // on the stage doesn't matter.
                    var (box, ends) = (word.BoxIn(tag), tag.BoxIn(tag));
                    Assert.True(
                        box.Left >= ends.Left && box.Right <= ends.Right,
                        $"\"{word.Text}\" spans {box.Left:0}..{box.Right:0} of a tag {ends.Left:0}..{ends.Right:0}."
                    );
                }
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// Task 7 is tried at both widths, so that a slot which fits at one size of screen is also
    /// checked at the other. The arguments go in as a tuple because the static lambda can't capture
    /// them.
    /// </summary>
    [Theory]
    [InlineData(4, 540)]
    [InlineData(5, 1080)]
    [InlineData(7, 540)]
    [InlineData(7, 1080)]
    public void TheSlotBeingChosenStandsInViewAboveTheTray(int taskId, int width) =>
        Isolated.Run(
            (taskId, width),
            static args =>
            {
                using var game = GameDriver.OnTheMap();
                // The camera stands on whole pixels of the size last drawn.
                using (Renderer.Capture(Stage.Root, args.width)) { }
                FinishStoryUntil(args.taskId);
                SupplyTasks();
                game.OpenMap();
                game.Tap("tasks");
                game.Wait(2);
                game.Tap("do-it");
                game.Wait(3);
                // The task's script plays before the choice opens, so it has to be watched before
                // waiting for the pop-up.
                game.WatchScript();
                game.Until(() => GameDriver.OnScreen.OfType<ChooseDecorPopUp>().Any(), "the choice of decor");
                game.Wait(3);

                var popUp = Shown<ChooseDecorPopUp>();
                var map = MapDriver.Map.input;
                var slot = Assert.IsType<SerGroup>(MapDriver.Map.getStateGroup(Story(args.taskId).groupId));
                // The windows of the room lie far apart; what counts is what is on the screen.
                var view = map.getCameraSize();
                // Keeps the active pictures that have a size and reach into the view from side to
                // side. Height is not filtered, so a piece above or below the screen still counts
                // and makes the check fail.
                var pieces = slot.getAllObjects()
                    .Select(piece => piece.node)
                    .OfType<Picture>()
                    .Where(node => node.ActiveInHierarchy)
                    .Select(node => node.WorldBox)
                    .Where(piece => !piece.IsEmpty && piece.Right > view.Left && piece.Left < view.Right)
                    .ToList();
                // Aggregate without a starting value throws on an empty list; this fails first,
                // with a plainer message.
                Assert.NotEmpty(pieces);
                var box = pieces.Aggregate((a, b) => a.Union(b));
                // The slot's box is in the map's coordinates and the free band in the interface's,
                // so its corners are converted before the two are compared.
                var (low, high) = (map.camera.ToInterface(box.Min), map.camera.ToInterface(box.Max));
                var (bottom, top) = popUp.freeBand();
                Assert.True(
                    bottom <= low.Y && high.Y <= top,
                    $"The slot spans {low.Y:0.00}..{high.Y:0.00} of the screen, the tray leaves {bottom:0.00}..{top:0.00}."
                );
                // And in the middle of that, not merely inside it.
                Assert.Equal((bottom + top) / 2, (low.Y + high.Y) / 2, 0.05f);
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// Leaves out id 1 so that ids and positions differ: the second offer is 2, and a banner
    /// reporting positions would be caught.
    /// </summary>
    private sealed class ThreeOffers : KitchenBannerOffers
    {
        public override List<int> getListOfAvailableOffers() => [0, 2, 3];
    }
}

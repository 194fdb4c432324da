using Brindlewick.Game.Framework.Localization;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.Merge.View.Panels;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.UI.Common;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using static Brindlewick.Workshop.Driving.BoardDriver;

namespace Brindlewick.Tests.Game.Merge;

[Collection(nameof(InfoPanelTitleTests))]
public class InfoPanelTitleTests
{
    /// <summary>
    /// Beside the bubble's timer, a nightstand's title is too long for one line in most languages, and the longest names
    /// of the content are longer still, with or without a timer. Each stays inside a tab of the same height as a short
    /// title's, whose top lies along the board's frame: a taller tab, grown up for a second line, covered the frame.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("de")]
    [InlineData("fr")]
    public void ALongTitleKeepsInsideTheTabOfAShortOne(string language) =>
        Isolated.Run(
            language,
            static language =>
            {
                using var game = GameDriver.OnTheMap(language);
                ClearBoard();
                Put(3, 4, "furniture:3", BlockingLayerType.Bubble);
                Put(2, 6, "coffee-creator:5", BlockingLayerType.Bubble);
                Put(1, 6, "coffee-desert-item:0", BlockingLayerType.BlockedVisible);
                Put(4, 6, "furniture:1");
                game.OpenBoard();
                var panel = Assert.Single(Stage.Root.GetInChildren<MergeInfoPanel>());

                game.TapCell(4, 6);
                game.Wait(1);
                var shortTitle = Title(panel);
                Assert.Equal(1, shortTitle.LineCount);
                var shortTab = shortTitle.GetInParents<Picture>()!.BoxIn(panel);

                foreach (
                    var (x, y, suffix) in new[] { (3, 4, "(in bubble)"), (2, 6, "(in bubble)"), (1, 6, "(blocked)") }
                )
                {
                    game.TapCell(x, y);
                    game.Wait(1);
                    var title = Title(panel);
                    Assert.EndsWith(Translation._(suffix), title.Text, StringComparison.Ordinal);
                    var tab = title.GetInParents<Picture>()!.BoxIn(panel);
                    Assert.Equal(shortTab.Top, tab.Top, 1);
                    Assert.Equal(shortTab.Bottom, tab.Bottom, 1);
                    var printed = title.PrintedSize.Y;
                    Assert.True(
                        printed <= tab.Height,
                        $"\"{title.Text}\" takes {printed} of a tab {tab.Height} high, in {title.LineCount} lines."
                    );
                    Assert.True(tab.Contains(title.BoxIn(panel).Center));
                    Assert.InRange(title.FittedFontSize, shortTitle.FontSize * 0.55f, shortTitle.FontSize);
                    var timer = panel.GetInChildren<BackwardTimer>().Where(timer => timer.ActiveInHierarchy);
                    Assert.DoesNotContain(timer, timer => tab.Overlaps(timer.BoxIn(panel)));
                    Assert.False(
                        title.WorldBox.Overlaps(panel.description.WorldBox),
                        "The title covers the panel's words."
                    );
                }
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// Once a chest opens, its timer takes the panel's top corner and the title has less room. A title a little too
    /// long for that room shrinks a touch and keeps its one line; one that would need far more takes two, shrunk further
    /// to keep inside its tab.
    /// </summary>
    [Theory]
    [InlineData("en", 1)]
    [InlineData("de", 1)]
    [InlineData("ru", 2)]
    public void AnOpeningChestsTitleKeepsOneLineWhereASlightlySmallerSizeFits(string language, int lines) =>
        Isolated.Run(
            (language, lines),
            static test =>
            {
                using var game = new GameDriver(new(Language: test.language));
                game.LaunchPastIntro();
                ClearBoard();
                Put(3, 4, "cleaning-gift-chest:0");
                game.OpenBoard();
                var panel = Assert.Single(Stage.Root.GetInChildren<MergeInfoPanel>());
                game.TapCell(3, 4);
                game.Wait(1);
                var lockedSize = Title(panel).FontSize;

                game.Tap("openChest");
                game.Wait(1);
                var title = Title(panel);
                Assert.Equal(test.lines, title.LineCount);
                Assert.InRange(title.FittedFontSize, lockedSize * (test.lines == 1 ? 0.9f : 0.6f), lockedSize);
                var tab = title.GetInParents<Picture>()!.WorldBox;
                var timer = Assert.Single(panel.GetInChildren<BackwardTimer>(), timer => timer.ActiveInHierarchy);
                Assert.False(
                    tab.Overlaps(timer.GetInParents<Picture>()!.WorldBox),
                    "The title's tab runs under the timer."
                );
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// The chest lesson shows an opening chest's title at once at its full size, and its last letter's outline must
    /// stay clear of the info button's ring beside it.
    /// </summary>
    [Fact]
    public void AnOpeningChestsTitleStandsClearOfItsInfoButton() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            game.LaunchPastIntro();
            ClearBoard();
            Put(2, 4, "furniture:0");
            Put(3, 4, "furniture-gift-chest:0");
            TutorialManager.Instance.resetTutorial("Open-Chest");
            game.OpenBoard();
            game.TapCell(2, 4);
            game.Wait(1);
            game.TapCell(3, 4);
            game.Wait(2);
            game.Tap("openChest");
            game.Wait(3);

            var panel = Assert.Single(Stage.Root.GetInChildren<MergeInfoPanel>());
            var title = Title(panel);
            var box = title.BoxIn(panel);
            // The outline is drawn on the letters' edge, half of it outside.
            var printedRight = box.Center.X + title.PrintedSize.X / 2 + title.OutlineWidth * title.FittedFontSize / 2;
            var button = panel.infoButton.BoxIn(panel);
            Assert.True(
                button.Left - printedRight >= 12,
                $"The title's outline ends at {printedRight}, the info button begins at {button.Left}."
            );
        });

    /// <summary>
    /// An opening chest's time may take wider words as it runs down, "2h 59m" becoming "59m 59s": the title's tab,
    /// with its info button, keeps clear of the timer's tab all the way.
    /// </summary>
    [Fact]
    public void AnOpeningChestsTitleKeepsClearOfItsTimerAsTheTimeRunsDown() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            game.LaunchPastIntro();
            ClearBoard();
            Put(3, 4, "cleaning-gift-chest:2");
            game.OpenBoard();
            game.TapCell(3, 4);
            game.Wait(1);
            game.Tap("openChest");
            game.Wait(1);
            foreach (var later in new[] { false, true })
            {
                if (later)
                {
                    game.Skip(TimeSpan.FromMinutes(121));
                    game.Wait(2);
                    game.OpenBoard();
                    game.TapCell(3, 4);
                    game.Wait(1);
                }
                var panel = Assert.Single(Stage.Root.GetInChildren<MergeInfoPanel>());
                var tab = Assert.IsType<Picture>(Title(panel).GetInParents<Picture>()).BoxIn(panel);
                var timer = Assert.Single(panel.GetInChildren<BackwardTimer>(), timer => timer.ActiveInHierarchy);
                var timerTab = Assert.IsType<Picture>(timer.GetInParents<Picture>()).BoxIn(panel);
                Assert.True(
                    timerTab.Left - tab.Right >= 12,
                    $"At \"{timer.timerLabel.Text}\" the title's tab ends at {tab.Right}, the timer's begins at {timerTab.Left}."
                );
            }
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// The panel's words, in every state of a chest and beside a generator and a plain item, sit on the paper below the
    /// foot of the title's tab, with clear paper between, and end above the paper's lower edge. The longest of them, a
    /// locked chest with a long name or the note that another chest is opening, had four lines pressed against the tab.
    /// Words that the item's picture would shrink take its room instead.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("ru")]
    [InlineData("de")]
    public void TheWordsSitClearOfTheTitlesTabInEveryStateOfAChest(string language) =>
        Isolated.Run(
            language,
            static language =>
            {
                using var game = GameDriver.OnTheMap(language);
                ClearBoard();
                Put(0, 4, "tools-gift-chest:0");
                Put(1, 4, "clothes-gift-chest:1");
                Put(2, 4, "decoration-gift-chest:2");
                Put(3, 4, "toolbox-creator:3");
                Put(4, 4, "tool:3");
                game.OpenBoard();
                var panel = Assert.Single(Stage.Root.GetInChildren<MergeInfoPanel>());

                void check(string state)
                {
                    game.Wait(1);
                    var words = Assert.IsAssignableFrom<Label>(panel.description);
                    var title = Title(panel);
                    var tab = Assert.IsType<Picture>(title.GetInParents<Picture>()).BoxIn(panel);
                    var box = words.BoxIn(panel);
                    var middle = (box.Bottom + box.Top - words.Padding.Top) / 2;
                    var (printedTop, printedBottom) = (
                        middle + words.PrintedSize.Y / 2,
                        middle - words.PrintedSize.Y / 2
                    );
                    var paperBottom = panel.BoxIn(panel).Bottom + 24;
                    Assert.True(
                        tab.Bottom - printedTop >= 8,
                        $"{state}: the words reach {printedTop}, the tab's foot is at {tab.Bottom}: \"{words.Text}\""
                    );
                    Assert.True(
                        printedBottom >= paperBottom - 4,
                        $"{state}: the words run down to {printedBottom}, past the paper at {paperBottom}"
                    );
                    Assert.True(words.FittedFontSize >= 21, $"{state}: the words shrank to {words.FittedFontSize}");
                    if (panel.GetInChildren<ItemPicture>().Any(picture => picture.ActiveInHierarchy))
                        Assert.True(
                            words.FittedFontSize >= 28,
                            $"{state}: beside the picture at {words.FittedFontSize}"
                        );
                }

                (string State, Action Act)[] states =
                [
                    ("an open chest", () => game.TapCell(0, 4)),
                    ("a locked chest with a long name", () => game.TapCell(1, 4)),
                    ("a locked chest of the top level", () => game.TapCell(2, 4)),
                    ("an opening chest", () => game.Tap("openChest")),
                    ("a chest waiting for another to open", () => game.TapCell(1, 4)),
                    ("a generator", () => game.TapCell(3, 4)),
                    ("a plain item", () => game.TapCell(4, 4)),
                ];
                foreach (var (state, act) in states)
                {
                    act();
                    check(state);
                }
                Assert.Empty(game.Errors);
            }
        );

    private static Label Title(MergeInfoPanel panel) =>
        Assert.Single(
            panel.GetInChildren<Label>(),
            // The words may say "Level" too, as German ones do of an item at its top level.
            label =>
                label != panel.description
                && label.ActiveInHierarchy
                && label.Text.Contains(Translation._("Level"), StringComparison.Ordinal)
        );
}

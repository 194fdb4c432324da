using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Social.Screens;
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.Overlays;
using Brindlewick.Game.UI.PopUps;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Tests.Game.UI;

/// <summary>Where a short message stands: off what the player is reading or about to press, all the while it shows.</summary>
[Collection(nameof(ToastTests))]
public class ToastTests
{
    private const string TWO_LINES =
        "Something has happened that takes a second line to tell, and a little time to read.";

    [Fact]
    public void AToastRisesBetweenTheWordsOfThePopUpOnTop() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            FriendsPopUp.createPopUp(GameScene.current, null);
            game.Wait(1.5);
            Assert.IsType<FriendsPopUp>(GameScene.current.topPopUp).openFriendsTab();
            game.Wait(0.5);
            // The list of friends, the words under it that ask for more, and the buttons at the foot.
            Assert.True(GameDriver.Shows("Visit your neighbours and ask them to be friends!"));
            GameScene.current.showToast(TWO_LINES, 2);

            Assert.True(Watch(game, TWO_LINES, () => GameScene.current.topPopUp) > 10);
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// The prize box, tapped empty as a level-up comes: its toast goes under the level's pop-up and its dimming, while
    /// one asked for over the pop-up stands over it.
    /// </summary>
    [Fact]
    public void APopUpThatOpensOverAToastTakesItUnder() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            ScriptRunner.Run(game, "board; wait 1; tap pending; set experience 27; expect ExperiencePopUp; wait 1");
            var popUp = Assert.IsType<ExperiencePopUp>(GameScene.current.topPopUp);
            Assert.True(ToastDepth("Nothing is waiting here.") < popUp.myDepth);

            GameScene.current.showToast(TWO_LINES, 2);
            game.Wait(0.2);
            Assert.True(ToastDepth(TWO_LINES) > popUp.myDepth);
            Assert.Empty(game.Errors);
        });

    private static int ToastDepth(string start) =>
        Assert
            .IsType<ToastViewer>(
                Assert
                    .Single(Stage.Root.GetInChildren<Label>(), label => label.Text.StartsWith(start))
                    .GetInParents<ToastViewer>()
            )
            .EffectiveDepth;

    [Fact]
    public void AToastKeepsOffTheGuideAndHerButtons() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            // She stands in the screen's middle, where a toast rises to.
            ScriptRunner.Run(
                game,
                "set level 5; story-until 6; clear-board; put-drained 3 1 toolbox-creator:4; teach Info-Button; board"
                    + "; tap-cell 3 1; expect \"You can check what this item generates and where get it from.\""
            );
            game.Wait(1.5);
            GameScene.current.showToast(TWO_LINES, 2);

            var guide = Assert.Single(Stage.Root.GetInChildren<TutorialGirl>(), girl => girl.ActiveInHierarchy);
            Assert.True(Watch(game, TWO_LINES, () => guide) > 10);
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Follows the toast that starts with these words to its end, and asserts at each tenth of a second that it meets
    /// none of the words and buttons in sight within what the player is reading, the whole of a lesson's guide.
    /// </summary>
    /// <returns>How many times the toast was seen beside it.</returns>
    private static int Watch(GameDriver game, string start, Func<Widget?> reading)
    {
        var seen = 0;
        for (var frame = 0; frame < 40; frame++, game.Wait(0.1))
        {
            if (
                Stage.Root.GetInChildren<Label>().FirstOrDefault(label => label.Text.StartsWith(start)) is not { } words
            )
                continue;
            var plate = Assert.IsAssignableFrom<Widget>(words.Parent).WorldBox;
            // A pop-up that is still coming in moves its words under the toast, which then moves off them.
            if (reading() is not { } read || read.GetInParents<PopUp>() is { fullyVisible: false })
                continue;
            seen++;
            if (read is TutorialGirl guide)
            {
                Assert.False(
                    guide.WorldBox.Overlaps(plate),
                    $"The toast at {plate} covers the guide at {guide.WorldBox}."
                );
                continue;
            }
            var covered = read.GetInChildren<Widget>()
                .Where(part => part is Label { Text: not "" } or GameButton && part.ActiveInHierarchy && IsDrawn(part))
                .Where(part => InWindow(part).Overlaps(plate))
                .Select(part => part is Label label ? label.Text : part.Name);
            Assert.Empty(covered);
        }
        return seen;
    }

    /// <summary>The box of what a scrolling list shows of it.</summary>
    private static Rect InWindow(Widget part)
    {
        var box = part.WorldBox;
        for (var at = part.Parent; at != null; at = at.Parent)
            if (at is Widget { Clips: true } window)
                box = box.Intersect(window.WorldBox);
        return box;
    }

    private static bool IsDrawn(Node node) => node.Alpha > 0.01f && (node.Parent is not { } parent || IsDrawn(parent));
}

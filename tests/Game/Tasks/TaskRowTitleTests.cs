using Brindlewick.Game.Framework.Localization;
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.Tasks.PopUps.Items;
using Brindlewick.Game.Tasks.PopUps.Rows;
using Brindlewick.Game.UI.Theming;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using static Brindlewick.Tests.Game.Tasks.TaskGame;
using static Brindlewick.Workshop.Driving.StoryDriver;

namespace Brindlewick.Tests.Game.Tasks;

[Collection(nameof(TaskRowTitleTests))]
public class TaskRowTitleTests
{
    /// <summary>The least room kept between a title and the prizes beside it.</summary>
    private const float Clearance = 24;

    /// <summary>
    /// Every story task's row, in the languages with the longest words and in one without spaces. A title that fits
    /// between the picture and the prizes keeps to one line at its own size, where the room of the requirements alone
    /// had broken "Mend the floorboards" in two; no title runs into the prizes, the requirements or the button.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ru")]
    [InlineData("fr")]
    [InlineData("es")]
    [InlineData("pt")]
    [InlineData("ja")]
    public void ATitleTakesTheRoomBesideThePrizesAndClearsTheRest(string language) =>
        Isolated.Run(
            language,
            static language =>
            {
                using var game = GameDriver.OnTheMap(language);
                game.Wait(1);
                game.Tap("tasks");
                game.Wait(3);
                var popUp = Shown<TaskPopUp>();
                var oneLiners = 0;
                foreach (var task in MainTasks.allTasks.days.SelectMany(day => day.tasks))
                {
                    var row = popUp.addToList(new TaskPopUpOneRow());
                    row.init(popUp);
                    row.createRow(BoardDriver.MainBoard, MainTasks, task);
                    var title = Assert.Single(
                        row.GetInChildren<Label>(),
                        label => label.ActiveInHierarchy && label.Text == Translation._(task.title)
                    );
                    var titleBox = title.BoxIn(row);
                    var prizes = row.GetInChildren<MergeItemPrizeViewer>().Select(prize => prize.BoxIn(row)).ToList();
                    var others = prizes.Concat(
                        row.GetInChildren<Widget>()
                            .Where(widget => widget is TaskButtons or TaskRequirements)
                            .Select(widget => widget.BoxIn(row))
                    );
                    Assert.All(
                        others,
                        box => Assert.False(titleBox.Overlaps(box), $"\"{title.Text}\" runs into {box}.")
                    );

                    var wanted = Theme.heading(title.Text, title.FontSize).PrintedSize.X;
                    if (prizes.Count > 0 && wanted <= prizes.Min(box => box.Left) - titleBox.Left - Clearance)
                    {
                        Assert.True(title.LineCount == 1, $"\"{title.Text}\" breaks though it fits in one line.");
                        Assert.Equal(title.FontSize, title.FittedFontSize, 1);
                        oneLiners++;
                    }
                    row.DestroyNow();
                }
                Assert.True(oneLiners > 0, "No title fits in one line.");
                Assert.Empty(game.Errors);
            }
        );
}

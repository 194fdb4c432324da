/*
 * Draws the page that changes the local player's state: energy, main board, experience, tutorials,
 * daily tasks and daily deals. drawWidget checks the time and then passes each manager to the
 * method that draws its section. Buttons act on the managers directly, while the fields only
 * remember what is chosen in the dropdowns and the tutorial toggle from one draw to the next.
 */
using Brindlewick.Game.DevTools.Core;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Store.DailyDeals;
using Brindlewick.Game.Store.Offers.Bands;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.DevTools.Widgets;

[UGameTestDeviceWidgetClass(40), UGameTestWidgetClass(40)]
public sealed class LocalPlayerGameTest : UGameTestWidget
{
    private bool showTutorials;
    private string? currentTutorialIndex;
    private PayerGroup? payerGroup;
    private DailyOffer? dailyOffer;

    public override string getName() => "Local Player";

    public override bool isActive() => isPlayerLoaded;

    public override void drawWidget()
    {
        // Without a valid time the whole page gives way to the warning, so none of its buttons can
        // be pressed.
        if (!BackendTime.isTimeValid)
        {
            HelpBoxWarning("Game is paused and time is not valid");
            return;
        }
        drawEnergy(EnergyManager.Instance);
        drawTable(MergeTablesManager.Instance.getMainTableController());
        drawExperience(ExperienceManager.Instance);
        drawTutorials(TutorialManager.Instance);
        Header("Daily tasks");
        Button("Switch to next daily task", TaskManager.Instance.switchToNextDailyTask);
        Button("Reset daily tasks", TaskManager.Instance.resetDailyTasks);
        drawDailyDeals(DailyDealsManager.Instance);
    }

    private void drawDailyDeals(DailyDealsManager deals)
    {
        Header("Daily deals");
        payerGroup = Dropdown("Payer group", payerGroup, deals.getAllPayerGroupsGameTest());
        // The offers come from the group chosen just above, and the list is empty until there is
        // one.
        dailyOffer = Dropdown("Offer", dailyOffer, payerGroup?.offers ?? []);
        // The button stands first in the condition so that it is drawn even without an offer;
        // pressing it then does nothing.
        if (Button("Set daily offer") && dailyOffer != null)
            deals.changeSavedDailyOfferGameTest(dailyOffer);
        Button("Change day for daily deals", deals.changeDayGameTest);
    }

    private void drawEnergy(EnergyManager energy)
    {
        Header("Energy");
        Label($"Energy: {energy.energyAmount.value}/{energy.maxEnergy.value}");
        Label("Next: " + TimeFormatMS.millisecondsToTime(energy.getTimeTillNext()));
        Button("Use energy (10)", () => energy.useEnergy(10, null));
        Button("Add energy (5)", () => energy.addEnergy(5, RefererCategory.Unknown, null, "GameTest"));
        // The amount is in milliseconds: 60,000 is the one minute of the label.
        Button("Add unlimited energy (1m)", () => energy.addUnlimitedEnergy(60_000));
        Button("Refill Energy", () => energy.makeEnergyFull(RefererCategory.Unknown, null));
        // Forces a new offer from the merge demand manager; the energy manager is not involved.
        Button("Reset sale", () => MergeDemandManager.Instance.generateOffer(force: true));
        Button("Reset Energy Video", energy.resetEnergyForVideo);
    }

    private void drawTable(IMergeTableController board)
    {
        Header("Table");
        Button("Reset table", board.resetTable);
        if (Button("Set test table"))
        {
            var builder = new DebugTableBuilder();
            // The builder is tied to the tables manager before it creates any items. The new table
            // then replaces the one on the main board, and the change is saved at once.
            builder.init(MergeTablesManager.Instance);
            board.setNewTable(builder.createTable(), PendingActionMode.SaveImmediately);
        }
        Button("Floor Up", () => board.changeFloor(FloorDirection.Up));
        Button("Floor Down", () => board.changeFloor(FloorDirection.Down));
    }

    private void drawExperience(ExperienceManager experience)
    {
        Header("Experience");
        Button("Add 200 experience", () => experience.addExperience(200, RefererCategory.Unknown, null));
        if (Button("Level Up"))
        {
            // Adds the whole amount named for the next level, not just what is missing: with 500
            // needed and 120 held, it still adds 500. The level is raised only after that.
            experience.addExperience(experience.getLevelInfo().nextLevelExperience, RefererCategory.Unknown, null);
            experience.upgradePlayerLevel();
        }
        Button("Reset experience", experience.resetExperience);
        Button("Reset level", experience.resetLevel);
    }

    private void drawTutorials(TutorialManager tutorials)
    {
        Header("Active tutorial");
        // Both null and an empty text count as no active tutorial.
        Label(TutorialManager.activeTutorial is { Length: > 0 } active ? active : "There is no active tutorial");
        Header("Finished Tutorials");
        showTutorials = Toggle("Show finished tutorials", showTutorials);
        if (showTutorials)
        {
            // A copy, so resetting a tutorial further down does not change the list being drawn.
            var finished = tutorials.statuses.finishedTutorials.ToList();
            finished.ForEach(id => Label("- " + id));
            currentTutorialIndex = Dropdown("Reset tutorial", currentTutorialIndex, finished);
            // The label follows the choice, and with none chosen it reads just "Reset " and a
            // press has no effect.
            if (Button("Reset " + currentTutorialIndex) && currentTutorialIndex != null)
                tutorials.resetTutorial(currentTutorialIndex);
        }
        Button("Reset tutorials", tutorials.resetTutorials);
    }
}

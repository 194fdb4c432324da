/*
 * Draws a device-test panel for the season pass once a player is loaded and the time is valid.
 * drawWidget shows the controls of a running pass, or else a list of editions to start by force.
 * Its buttons act through BattlePassManager, except the one for merges, which raises the analytics
 * count that the points are computed from.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.DevTools.Core;
using Brindlewick.Game.Events.BattlePass.Editions;

namespace Brindlewick.Game.Events.BattlePass;

[UGameTestDeviceWidgetClass(100)]
public sealed class BattlePassGameTest : UGameTestWidget
{
    private string? chosenBattlePass;

    private static BattlePassManager manager => BattlePassManager.Instance;

    public override string getName() => "Battle Pass";

    public override bool isActive() => isPlayerLoaded && BackendTime.isTimeValid;

    public override void drawWidget()
    {
        Header("Battle Pass");
        if (manager.isActiveBattlePass() && manager.getActiveBattlePassEvent() is { } pass)
        {
            drawRunning(pass);
            return;
        }
        chosenBattlePass = Dropdown("Battle Pass ", chosenBattlePass, [.. manager.getAllFactoriesGameTest().Keys]);
        if (chosenBattlePass != null && Button("Start " + chosenBattlePass))
            manager.forceStartBattlePass(chosenBattlePass);
    }

    public static void addMerges(int count)
    {
        // Points are this count less startMergesAmount, so with a start of 1000 a rise from 1040
        // to 1090 moves the pass from 40 to 90.
        AnalyticsManager.Instance.getUserInfo().mergedItems += count;
        AnalyticsManager.Instance.saveUser(PendingActionMode.SaveLater);
    }

    private void drawRunning(IBattlePassEvent pass)
    {
        Label("Remaining time: " + TimeFormatMS.formatTime(Math.Max(0, manager.getEnd().timeSince(BackendTime.Now))));
        Label($"Current stage: {manager.getCurrentStage()}");
        if (Button("Add 50 merges"))
            addMerges(50);
        if (Button("Stop Battle Pass"))
            manager.stopBattlePass(pass);
        if (Button("Skip Battle Pass Time"))
            manager.skipBattlePassTimeTest(pass);
        if (Button("Finish next stage"))
            manager.finishNextStage();
    }
}

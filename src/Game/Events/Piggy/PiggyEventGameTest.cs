/*
 * Gives developers buttons to fill the bank and start the event once a player is loaded. Start
 * skips the conditions of canStartPiggyEvent, while added crystals still stop at the bank's
 * maximum.
 */
using Brindlewick.Game.DevTools.Core;

namespace Brindlewick.Game.Events.Piggy;

[UGameTestDeviceWidgetClass(21)]
public sealed class PiggyEventGameTest : UGameTestWidget
{
    private const int CRYSTALS_FOR_TEST = 50;

    public override string getName() => "Piggy Event";

    public override bool isActive() => isPlayerLoaded;

    public override void drawWidget()
    {
        if (!isActive())
            return;
        var piggy = PiggyEventManager.Instance;
        Label($"Buy out type: {piggy.convertStepsToBuyout()}");
        Button($"Add {CRYSTALS_FOR_TEST} crystals", () => piggy.addPiggyCrystals(CRYSTALS_FOR_TEST));
        Button("Start", piggy.startPiggyEvent);
    }
}

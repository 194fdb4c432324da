/*
 * Draws developer controls for the gift rush. With no active event there is only a forced start,
 * which skips the level and session conditions; otherwise the buttons edit the running record
 * through the manager, and moving a step on grants no gift.
 */
using Brindlewick.Game.DevTools.Core;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Store.Offers.Bands;

namespace Brindlewick.Game.Events.GiftRush;

[UGameTestDeviceWidgetClass(106)]
public sealed class GiftRushEventGameTest : UGameTestWidget
{
    private PayerGroup? savedPayerGroup;

    public override string getName() => "Gift Rush Event";

    public override bool isActive() => parent.isPlaying && LoadGame.IsGameReady();

    public override void drawWidget()
    {
        var rush = GiftRushEventManager.Instance;
        if (!rush.isEventActive())
        {
            Button("Force start event", rush.forceStartEvent);
            return;
        }

        Label($"Current step: {rush.getCurrentStep()}");
        Button("Restart rewards", rush.restartRewards);
        Button("Change event step", rush.goToNextStep);
        // Keeps the choice between draws; nothing changes until the button below is pressed.
        savedPayerGroup = Dropdown("Payer group", savedPayerGroup, rush.getAllPayerGroupsGameTest());
        if (savedPayerGroup is { } group)
            Button("Set payer group", () => rush.setGiftRushPayerGroup(group));
    }
}

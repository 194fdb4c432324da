/*
 * Draws a developer panel that starts the flip-card event, adds tickets and swaps the card set.
 * Its buttons act directly on FlipCardEventManager, so they change the loaded player's real
 * record.
 */
using Brindlewick.Game.DevTools.Core;

namespace Brindlewick.Game.Events.FlipCard;

[UGameTestDeviceWidgetClass(102), UGameTestWidgetClass(102)]
public sealed class FlipCardGameTest : UGameTestWidget
{
    private const int COINS_COUNT = 1;

    private readonly FlipCardSetType[] setTypes = Enum.GetValues<FlipCardSetType>();
    private FlipCardSetType currentSet = FlipCardSetType.ThreeXThree;

    public override string getName() => "Flip Card Event";

    public override bool isActive() => isPlayerLoaded && !ApiAuth.isGameLoadingInProcess;

    public override void drawWidget()
    {
        // The manager reads the player's record, so nothing is drawn before a player is loaded.
        if (!isActive())
            return;
        var manager = FlipCardEventManager.Instance;
        if (Button("Start"))
        {
            // The test start does not check this flag, but tryToStartEvent does.
            manager.onTableEventStarted.setValue(true);
            manager.gameTestStartEvent();
        }
        Label($"Tickets count: {manager.ticketsCount.value}");
        Button($"Add {COINS_COUNT} coin", () => manager.addCoin(COINS_COUNT));
        currentSet = Dropdown("Card set", currentSet, setTypes);
        // Deals the chosen set without paying for the current one; later sets follow on from this
        // type.
        Button($"Use set {currentSet}", () => manager.startNewCardSet(currentSet));
    }
}

/*
 * Shows how many crystals lie in the bank and follows each change, because Awake subscribes
 * updateCount to piggyCrystals under this widget's context.
 */
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Events.Piggy.Screens;

public sealed class PiggyCoinsQuantityAutoupdate : ConsumableAutoUpdate
{
    private readonly ZiduzLabel coinsLabel = Theme.amount(size: 44, hue: Hue.blue);

    protected override Func<ConsumablePrizeFlyingPiece> flyingPrizePrefab =>
        () => new(Icons.crystal, "rewards/crystal");

    /// <summary>
    /// This is the bank's own content, not the crystals that the player can spend.
    /// </summary>
    public override int getCurrentCount() => PiggyEventManager.Instance.piggyCrystals.value;

    protected override void Build() => Add(new Row(gap: 4) { new Picture(Icons.crystal, 52), coinsLabel });

    protected override void Awake() =>
        PiggyEventManager.Instance.piggyCrystals.subscribe(this.getContext(), updateCount);

    protected override void updateDisplay(int newCount) => coinsLabel.text = NumbersFormat.formatLongNumber(newCount);
}

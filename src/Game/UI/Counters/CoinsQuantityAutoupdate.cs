/*
 * Shows the coin balance held by CoinsManager: Awake subscribes updateCount to the balance,
 * getCurrentCount reads that same value on demand, and updateDisplay formats whichever count it is
 * handed, which need not be the current balance.
 */
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.UI.Counters;

public class CoinsQuantityAutoupdate() : TopPanelConsumableAutoUpdate("coins", Sprite.Get("economy/coin"), width: 276)
{
    protected override Func<ConsumablePrizeFlyingPiece> flyingPrizePrefab =>
        () => new(Sprite.Get("economy/coin"), "rewards/coin") { spins = true };

    public override int getCurrentCount() => CoinsManager.Instance.coinsQuantity.value;

    protected override void Awake() => CoinsManager.Instance.coinsQuantity.subscribe(this.getContext(), updateCount);

    protected override void updateDisplay(int newCount) => countLabel.text = NumbersFormat.formatLongNumber(newCount);
}

/*
 * Shows the crystal balance held by CrystalsManager. Awake ties updateCount to it under this
 * widget's context, getCurrentCount reads it directly, and updateDisplay writes the count it is
 * given, shortened by the shared number format.
 */
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.UI.Counters;

public sealed class CrystalsQuantityAutoUpdate()
    : TopPanelConsumableAutoUpdate("crystals", Sprite.Get("economy/crystal"), width: 236)
{
    protected override Func<ConsumablePrizeFlyingPiece> flyingPrizePrefab =>
        () => new(Sprite.Get("economy/crystal"), "rewards/crystal");

    public override int getCurrentCount() => CrystalsManager.Instance.crystalsQuantity.value;

    protected override void Awake() =>
        CrystalsManager.Instance.crystalsQuantity.subscribe(this.getContext(), updateCount);

    protected override void updateDisplay(int newCount) => countLabel.text = NumbersFormat.formatLongNumber(newCount);
}

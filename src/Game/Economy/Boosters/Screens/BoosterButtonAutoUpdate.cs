using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Economy.Boosters.Screens;

/// <summary>Keeps a booster button's count in step with the balance, and receives flying boosters.</summary>
public sealed class BoosterButtonAutoUpdate(BoosterButton button) : ConsumableAutoUpdate(0, 0)
{
    protected override Node tweenNode => button.iconSprite;

    protected override Func<ConsumablePrizeFlyingPiece> flyingPrizePrefab =>
        () => new(BoosterManager.Instance.getSpriteByBooster(button.booster), "rewards/booster");

    public override int getCurrentCount() => BoosterManager.Instance.getBoosterQuantity(button.booster);

    // In the scene's flight panel, so that a piece is seen all the way from a pop-up.
    public override IConsumablePrizeFlyingPiece? createPrizePiece() =>
        createPrizePieceIn(IScenePrizeDestinations.active?.flyAnimationViewer as Node ?? button.Parent);

    protected override void Awake() =>
        BoosterManager.Instance.getBoosterQuantitySubject(button.booster).subscribe(this.getContext(), updateCount);

    protected override void updateDisplay(int newCount) => button.quantity = newCount;
}

using Brindlewick.Game.Events.Common;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Events.FlipCard.Screens;

/// <summary>The magician's hat slides in from the right to catch tokens.</summary>
public sealed class FlipCardButtonAnimation : SlidingBanner, IConsumableAnimation
{
    private const float HEIGHT = 200;

    public FlipCardButtonAnimation()
        : base(Align.Right, HEIGHT)
    {
        var hat = new Picture(FlipCardLook.hat, 156, 156);
        var counter = new FlipCardAutoUpdate();
        banner.Named("token-counter").Add([hat, counter]);
        consumablePrizeDestination = new ConsumablePrizeDestination(hat, counter);
    }

    public IConsumablePrizeDestination consumablePrizeDestination { get; }
}

/// <summary>A counter that shows no number: tokens simply vanish into it.</summary>
public sealed class FlipCardAutoUpdate : ConsumableAutoUpdate
{
    protected override Func<ConsumablePrizeFlyingPiece> flyingPrizePrefab => () => new(Icons.token, "rewards/coin");

    public override int getCurrentCount() => 0;

    protected override void updateDisplay(int newCount) { }
}

using Brindlewick.Game.Events.Common;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Events.Piggy.Screens;

/// <summary>The pig slides over the board's edge to catch the crystals that a merge has earned.</summary>
public sealed class PiggyBankButtonAnimation : SlidingBanner, IConsumableAnimation
{
    private const float HEIGHT = 216;

    public PiggyBankButtonAnimation()
        : base(Align.Right, HEIGHT)
    {
        var pig = new Picture(PiggyLook.pig, 136, 136);
        var counter = new PiggyCoinsQuantityAutoupdate();
        banner.Named("piggy-counter").Add([pig.At(Align.Top, y: -10), counter.At(Align.Bottom, y: 20)]);
        consumablePrizeDestination = new ConsumablePrizeDestination(pig, counter);
    }

    public IConsumablePrizeDestination consumablePrizeDestination { get; }
}

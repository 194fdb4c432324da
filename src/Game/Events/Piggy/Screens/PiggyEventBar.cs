/*
 * Builds the bar once, from the manager's state at that moment, and places each mark by its share
 * of the bank's capacity. Prizes and limits both go through addGoal, which needs progressRunner
 * and stage to be set already. The popup keeps prizesPositions to reach the prize marks by index.
 */
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Events.Piggy.Screens;

/// <summary>How full the bank is. The free prizes stand above the bar; the minimum and the capacity hang below it.</summary>
public sealed class PiggyEventBar : Widget
{
    private const float BAR_HEIGHT = 60;
    private const float STEM = 16;

    public readonly List<PiggyEventGoal> prizesPositions;

    private readonly ProgressBar progressRunner;
    private readonly EventStageData stage = piggy.currentStageData;

    /// <summary>
    /// The height leaves room for a stem and a goal on both sides: 60 + 2 * (16 + 116) = 324.
    /// </summary>
    public PiggyEventBar(float width)
        : base(width, BAR_HEIGHT + 2 * (STEM + PiggyEventGoal.SIZE))
    {
        // The last goal is centred on the bar's end.
        progressRunner = Add(Theme.bar(Hue.blue, width - PiggyEventGoal.SIZE, BAR_HEIGHT).At(Align.Center));
        progressRunner.Value = piggy.getPiggyEventProgress();
        prizesPositions = [.. stage.eventRewards.Select(addPrize)];
        addLimit(Icons.crystal, stage.bankMinCrystals, piggy.hasEnoughPiggyCoins());
        addLimit(PiggyLook.pig, stage.bankMaxCrystals, piggy.hasMaximumPiggyCoins());
    }

    private static PiggyEventManager piggy => PiggyEventManager.Instance;

    private PiggyEventGoal addPrize(PiggyBankFreePrize prize, int index)
    {
        // Only the first item gives the picture, so a prize must hold at least one.
        var goal = addGoal(BonusGiftPrize.of(prize.prizeItems[0]).sprite, prize.requiredPiggyCrystals, Align.Top);
        goal.changeGoalState(piggy.isRewardClaimed(index));
        return goal.Named($"piggy-prize-{index}");
    }

    private void addLimit(Sprite picture, int crystals, bool isReached)
    {
        var goal = addGoal(picture, crystals, Align.Bottom);
        goal.changeGoalState(isReached);
        // The limits answer no clicks; only the prizes have a card to open.
        goal.InputEnabled = false;
    }

    private PiggyEventGoal addGoal(Sprite sprite, int crystals, Align side)
    {
        // Measured from the bar's centre. With a width of 746 the bar is 746 - 116 = 630 wide, so
        // half the capacity gives 0 and the full capacity gives 315, the bar's right end. The cast
        // keeps the division from being cut to a whole number.
        float x = ((float)crystals / stage.bankMaxCrystals - 0.5f) * progressRunner.Width;
        float rise = (side == Align.Top ? 1 : -1) * (BAR_HEIGHT + STEM) / 2;
        Add(new Picture(Shapes.plate(Palette.text, radius: 4), 8, STEM + 8).At(Align.Center, x, rise));
        return Add(new PiggyEventGoal(sprite, crystals).At(side, x));
    }
}

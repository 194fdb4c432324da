/*
 * Defines the stages of the bank and picks the next one when an event starts. The player's record
 * keeps only a stage number, and PiggyEventManager looks up the limits, prizes and product here on
 * each read. A stage's id, its index in the array and its value in PiggyVariants must agree,
 * because the manager casts the id to that enum.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Events.Piggy;

/// <summary>The look of each stage.</summary>
public enum PiggyVariants
{
    PiggyBank,
    SuperPiggyBank,
    SpecialPiggyBank,
}

public sealed record PiggyBankFreePrize(int requiredPiggyCrystals, List<MergeItemQuantity> prizeItems);

/// <param name="bankMinCrystals">From this amount on the bank can be broken.</param>
/// <param name="eventRewards">In ascending order of their thresholds.</param>
public sealed record EventStageData(
    int stageId,
    long stageDuration,
    int bankMinCrystals,
    int bankMaxCrystals,
    List<PiggyBankFreePrize> eventRewards,
    PaymentProductId paymentProductId
);

public static class PiggyEventStages
{
    // csharpier-ignore
    private static readonly EventStageData[] piggyEventStages =
    [
        new(0, TimeUtilsMS.hours(72), 120, 200, chestsAt(20,  70, 160), new(ProductId.piggyBankStage_1, "piggy_bank_2")),
        new(1, TimeUtilsMS.hours(96), 250, 350, chestsAt(50, 130, 200), new(ProductId.piggyBankStage_2, "piggy_bank_5")),
        new(2, TimeUtilsMS.hours(96), 400, 500, chestsAt(80, 190, 300), new(ProductId.piggyBankStage_3, "piggy_bank_7")),
    ];

    /// <summary>An unknown stage reads as the first.</summary>
    public static EventStageData getStageDataById(int id) =>
        piggyEventStages.ElementAtOrDefault(id) ?? piggyEventStages[0];

    /// <summary>
    /// Moves one stage up if bought and one down if not, within the array: 2 stays 2 when bought,
    /// and 0 stays 0 when not.
    /// </summary>
    public static int getCorrectStageAfterBuyout(bool bought, int stage) =>
        convertStageInCorrectFormat(bought ? stage + 1 : stage - 1);

    private static int convertStageInCorrectFormat(int stage) => Math.Clamp(stage, 0, piggyEventStages.Length - 1);

    /// <summary>
    /// Gives one chest for each threshold, so 20, 70 and 160 make three prizes. Claims are recorded
    /// by position in this list, so reordering it would move them to other prizes.
    /// </summary>
    private static List<PiggyBankFreePrize> chestsAt(params int[] thresholds) =>
        [
            .. thresholds.Select(crystals => new PiggyBankFreePrize(
                crystals,
                [new(new MergeItemId("piggy-gift-chest", 0).serializeId, 1)]
            )),
        ];
}

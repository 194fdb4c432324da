/*
 * Sets the prize table of the weekend tournament, from currencies with boosters at the top down to
 * a plain coin prize. The last band reaches int.MaxValue, so no place from 1 on is left without a
 * band.
 */
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.UI.Assets;

namespace Brindlewick.Game.Events.Tournaments.Records;

public sealed class WeekendTournamentRewards() : TournamentRewardsBase(GlobalIconStorage.weekendTournamentIcons)
{
    /// <summary>
    /// The first band that reaches the place is taken, so the last places must ascend: place 7
    /// passes over 1, 2 and 3 and stops at 10, and place 16 falls to the last band.
    /// </summary>
    protected override Band[] bands =>
        [
            new(1, "rewardSet1", "chest-level-4", gift(coins: 1000, crystals: 100, energy: 300, boosters: 5)),
            new(2, "rewardSet2", "chest-level-3", gift(coins: 750, crystals: 50, energy: 200, boosters: 3)),
            new(3, "rewardSet3", "chest-level-2", gift(coins: 500, crystals: 25, energy: 100, boosters: 2)),
            new(10, "rewardSet4", "chest-level-1", gift(coins: 250, crystals: 1, energy: 50, boosters: 1)),
            new(15, "rewardSet5", "chest-level-1", boosterPieces()),
            new(int.MaxValue, "rewardSet6", "default-reward", BonusGift.coinsBenefit(150)),
        ];

    /// <summary>
    /// The booster count goes to both kinds, so 5 gives ten boosters in all.
    /// </summary>
    private static BonusGift gift(int coins, int crystals, int energy, int boosters) =>
        new()
        {
            coins = coins,
            crystals = crystals,
            energy = energy,
            boosters = new() { [Booster.Breakdown] = boosters, [Booster.Supercharger] = boosters },
        };

    private static BonusGift boosterPieces() =>
        new()
        {
            coins = 250,
            energy = 25,
            mergeItems = [benefit("split-booster", 0, 1), benefit("supercharger-booster", 0, 1)],
        };
}

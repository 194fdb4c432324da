/*
 * Sets the prize table of the champions tournament, which the base class searches by final place.
 * Each band covers a single place from 1 to 5, so sixth place and below find no band and win
 * nothing.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.UI.Assets;

namespace Brindlewick.Game.Events.Tournaments.Records;

public sealed class ChampionsTournamentRewards() : TournamentRewardsBase(GlobalIconStorage.championsTournamentIcons)
{
    protected override Band[] bands =>
        [
            new(1, "rewardSet1", "chest-level-1", gift(coins: 3000, crystals: 300, energy: 500, creatorLevel: 2)),
            new(2, "rewardSet2", "chest-level-2", gift(coins: 2000, crystals: 200, energy: 400, creatorLevel: 1)),
            new(3, "rewardSet3", "chest-level-3", gift(coins: 1500, crystals: 150, energy: 300, creatorLevel: 1)),
            new(4, "rewardSet4", "chest-level-3", gift(coins: 1000, crystals: 100, energy: 200, creatorLevel: 0)),
            new(5, "rewardSet5", "chest-level-3", gift(coins: 500, crystals: 50, energy: 100, creatorLevel: 0)),
        ];

    /// <summary>
    /// Adds one merge item to the currencies, with its level written into the item's id: level 2
    /// gives champion-tournament-creator:2.
    /// </summary>
    private static BonusGift gift(int coins, int crystals, int energy, int creatorLevel) =>
        new()
        {
            coins = coins,
            crystals = crystals,
            energy = energy,
            mergeItems = [benefit("champion-tournament-creator", creatorLevel, 1)],
        };
}

/*
 * Defines the merge chain that is built up from casket parts to a generator. Four plain levels
 * lead to the Royal Casket, the level that produces items of the champion-tournament-item group.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Prizes;

public static class TournamentCreator
{
    /// <summary>
    /// The lone weight of 100 fixes the casket's output at level 0 of that group.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("champion-tournament-creator", "Tournament Creator")
        {
            items =
            [
                plainLevel("Casket Part", rarity: 19.75f),
                plainLevel("Casket Part"),
                plainLevel("Closed Casket"),
                plainLevel("Opened Casket"),
                generatorLevel("Royal Casket", 3, time(8, 30), odds("champion-tournament-item", 100)),
            ],
        };
}

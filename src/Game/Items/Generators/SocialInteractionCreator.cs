/*
 * Defines the social interaction creator group: three plain levels, then six generators of
 * social-interaction items.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Generators;

public static class SocialInteractionCreator
{
    /// <summary>
    /// Odds move from 100 to 80, 20 and then stay at 70, 30 for the last four generators. Those
    /// four improve only through the integer, 25 to 31, and the time, (1, 20) down to (0, 40).
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("social-interaction-creator", "Social Creator")
        {
            items =
            [
                plainLevel("Stamp", rarity: 32.7f),
                plainLevel("Envelope"),
                plainLevel("Envelope"),
                generatorLevel("Envelopes", 17, time(2, 00), odds("social-interaction", 100)),
                generatorLevel("Envelopes", 21, time(1, 40), odds("social-interaction", 80, 20)),
                generatorLevel("Envelopes", 25, time(1, 20), odds("social-interaction", 70, 30)),
                generatorLevel("Envelopes", 27, time(1, 00), odds("social-interaction", 70, 30)),
                generatorLevel("Envelopes", 29, time(0, 50), odds("social-interaction", 70, 30)),
                generatorLevel("Envelopes", 31, time(0, 40), odds("social-interaction", 70, 30)),
            ],
        };
}

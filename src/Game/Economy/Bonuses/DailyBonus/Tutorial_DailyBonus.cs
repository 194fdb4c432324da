using Brindlewick.Game.Tutorials.Map;

namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

// UNBUILT: the daily wheel
public static class Tutorial_DailyBonus
{
    public static ChooseTutorialRunner onBeforeLevel(int level) => new((_, callback) => callback(), _ => false);
}

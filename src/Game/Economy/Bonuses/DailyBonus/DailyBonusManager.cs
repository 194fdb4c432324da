namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

// UNBUILT: the daily-bonus wheel
public sealed class DailyBonusManager : Manager<DailyBonusManager>
{
    public override void init() { }

    public readonly Subject onSpinFinished = new();

    public BackendTime dailyBonusTimeUsage => BackendTime.Unknown;
}

namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

/// <summary>A calendar of daily gifts from a decoration of the map. It is switched off, and keeps no state.</summary>
public sealed class DecorDailyBonusManager : Singleton<DecorDailyBonusManager>
{
    public bool isFeatureEnabled => GameFeatures.decorDailyBonusFeature;

    public bool isDecorDailyBonusTime() => false;

    public int getDecorDailyBonusId() => 0;

    public void scoreUpDecorDailyBonus(int bonusId) { }
}

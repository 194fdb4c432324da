namespace Brindlewick.Game.Economy.Bonuses.Achievements;

// UNBUILT: achievements
public sealed class AchievementsManager : Manager<AchievementsManager>
{
    public override void init() { }
}

namespace Brindlewick.Game.Economy.Bonuses.Achievements;

/// <summary>The achievements are switched off: no kind is registered, so the list is empty and none is ever won.</summary>
public sealed class AchievementsManager : Manager<AchievementsManager>
{
    private bool isInitMade;

    public bool isFeatureEnabled => GameFeatures.achievementsFeature;

    public override void init()
    {
        if (!isFeatureEnabled || isInitMade)
            return;
        AchievementRegistration.register();
        foreach (var achievement in Achievement.registered)
            achievement.init();
        isInitMade = true;
    }

    /// <summary>The last of the achieved kinds. Every kind is asked, because asking is what counts a launch.</summary>
    public Achievement? scoreUpAchievements() =>
        isFeatureEnabled ? Achievement.registered.Where(each => each.isAchieved()).ToList().LastOrDefault() : null;
}

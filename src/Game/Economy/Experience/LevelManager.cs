namespace Brindlewick.Game.Economy.Experience;

/// <summary>The player level, for the many features that are gated by it.</summary>
public sealed class LevelManager : Manager<LevelManager>
{
    public int currentLevel => ExperienceManager.Instance.currentLevel.value;

    public override void init() { }

    /// <summary>The game has no numbered puzzle levels, so none ever remain.</summary>
    public int getRemainingLevelsCount() => 0;
}

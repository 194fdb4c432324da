namespace Brindlewick.Game.Economy.Experience;

// UNBUILT: player levels
public sealed class LevelManager : Singleton<LevelManager>
{
    public int currentLevel => 1;
}

namespace Brindlewick.Game.Economy.Experience;

// UNBUILT: the level-up pop-up
public static class ExperienceUpgradePopUpRoute
{
    public static void registerOnScene(GameScene scene) { }
}

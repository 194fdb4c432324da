namespace Brindlewick.Game.Economy.Bonuses.Achievements;

// UNBUILT: achievements
public static class AchievementRoute
{
    public static void showPopUp(GameScene scene, CallbackVoid onClose) => InWorkPopUp.create(scene, onClose);
}

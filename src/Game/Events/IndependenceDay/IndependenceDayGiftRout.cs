namespace Brindlewick.Game.Events.IndependenceDay;

// UNBUILT: Independence Day gift
public static class IndependenceDayGiftRout
{
    public static void inGameRoute(GameScene scene, CallbackVoid callback) => callback();
}

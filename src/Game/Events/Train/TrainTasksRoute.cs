/*
 * Calls back at once, so the caller's sequence goes straight on.
 */
namespace Brindlewick.Game.Events.Train;

// UNBUILT: train
public static class TrainTasksRoute
{
    public static void startRoute(GameScene scene, CallbackVoid callback) => callback();
}

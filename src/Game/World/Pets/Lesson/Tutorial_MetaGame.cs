namespace Brindlewick.Game.World.Pets.Lesson;

// UNBUILT: the pets' lesson
public static class Tutorial_MetaGame
{
    public static void startTutorial(CallbackSuccess? callback) => callback?.Invoke(false);
}

namespace Brindlewick.Game.Startup;

// UNBUILT: game reload
public static class LoadGame
{
    public static void updateBackendTime(bool isRequired) { }

    public static void checkTime() { }
}

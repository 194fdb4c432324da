namespace Brindlewick.Game.Startup;

// UNBUILT: game reload
public static class LoadGame
{
    public static void updateBackendTime(bool isRequired) { }

    public static void checkTime() { }

    public static bool isTimeInvalid => !BackendTime.isTimeValid;

    public static bool IsGameReady() => true;
}

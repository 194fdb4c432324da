namespace Brindlewick.Game.Analytics;

public static class SessionManager
{
    private const string STORAGE_LAUNCH_ID_KEY = "launch_id";

    private static int launchNumber;

    /// <summary>Counts this start of the game; a reload does not run it.</summary>
    public static void init()
    {
        launchNumber = KeyValue.readInt(STORAGE_LAUNCH_ID_KEY, 0) + 1;
        KeyValue.writeInt(STORAGE_LAUNCH_ID_KEY, launchNumber);
    }

    public static int getLaunchOnTheDevice() => launchNumber;

    /// <summary>The launch count that the server keeps. Features that unlock over launches use this one.</summary>
    public static int getPlayerLaunches() => Api.player.launch;
}

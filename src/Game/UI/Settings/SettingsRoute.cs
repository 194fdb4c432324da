namespace Brindlewick.Game.UI.Settings;

// UNBUILT: settings
public static class SettingsRoute
{
    public static void startRoute() { }
}

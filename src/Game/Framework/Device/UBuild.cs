namespace Brindlewick.Game.Framework.Device;

public static class UBuild
{
    /// <summary>Whether the game was started with its debug features on.</summary>
    public static bool isDebugBuild => App.IsDebug;
}

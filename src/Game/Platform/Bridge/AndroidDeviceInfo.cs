/*
 * Reads the API level from the registry at each access, so it is 0 until the host sets it.
 */
namespace Brindlewick.Game.Platform.Bridge;

public static class AndroidDeviceInfo
{
    public static int androidApiVersion => PluginRegistry.apiLevel;
}

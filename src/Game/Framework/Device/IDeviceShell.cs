namespace Brindlewick.Game.Framework.Device;

public enum GameStore
{
    Unknown = 0,
    AppStore = 1,
    GooglePlay = 2,
    Amazon = 3,
}

/// <summary>What the system around the game can do for it. The host supplies one.</summary>
public interface IDeviceShell
{
    /// <summary>The store that the game came from.</summary>
    GameStore store => GameStore.Unknown;

    IEnumerable<string> getInstalledPackages() => [];

    bool launchPackage(string package) => false;

    void openUrl(string url);

    void moveToBackground() { }
}

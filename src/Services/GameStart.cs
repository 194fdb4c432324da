using Brindlewick.Game.DevTools.Device;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Startup.Configuration;

namespace Brindlewick.Services;

/// <summary>The start that the window and the windowless driver share.</summary>
public static class GameStart
{
    public static void Launch(string? serverUrl, DesktopOptions? options = null)
    {
        GameConfigBackend.serverUrl = serverUrl;
        DesktopServices.Install(options);
        Stage.Root.Add(new Launcher());
        Stage.Root.Add(new UGameTestDevice());
    }
}

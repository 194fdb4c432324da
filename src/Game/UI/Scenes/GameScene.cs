using Brindlewick.Game.Analytics;
using Brindlewick.Game.Startup.Screen;

namespace Brindlewick.Game.UI.Scenes;

// UNBUILT: scenes
public class GameScene : Node
{
    public static GameScene? activeScene => null;

    public LoadingOverlay loadingIndicator { get; } = new();

    public void showToast(string text) { }

    public Task<bool> waitForInGameRoute() => Task.FromResult(true);

    public InGameEventInfo? getEventInfo() => null;

    public void blockInGameRoutes() { }

    public void unblockInGameRoutes() { }
}

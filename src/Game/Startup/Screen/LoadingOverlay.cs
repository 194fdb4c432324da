namespace Brindlewick.Game.Startup.Screen;

// UNBUILT: loading overlay
public sealed class LoadingOverlay
{
    public void show() { }

    public void hide() { }
}

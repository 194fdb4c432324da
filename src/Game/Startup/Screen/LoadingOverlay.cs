namespace Brindlewick.Game.Startup.Screen;

// UNBUILT: loading overlay
public sealed class LoadingOverlay : Panel
{
    public void show() { }

    public void hide() { }
}

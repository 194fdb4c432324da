namespace Brindlewick.Game.Startup.Screen;

public sealed partial class LoadingScene
{
    public readonly LoadingBar loadingBar = new();

    protected override Widget layout() =>
        new Widget
        {
            new Picture("loading/background") { Fit = Fit.Cover, HasCollider = true }.Fill(),
            new Picture("loading/logo", width: 1000).At(Align.Top, y: -130),
            loadingBar.At(Align.Bottom, y: 130),
        };
}

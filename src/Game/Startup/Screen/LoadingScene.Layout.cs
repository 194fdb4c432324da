namespace Brindlewick.Game.Startup.Screen;

public sealed partial class LoadingScene
{
    private const string BACKGROUND = "loading/background";
    private const string LOGO = "loading/logo";

    public readonly LoadingBar loadingBar = new();

    /// <summary>The first SVG of a process costs a third of a second, which can be spent while the game starts.</summary>
    public static Task preloadArt() => Sprite.PreloadAhead([Sprite.Get(BACKGROUND), Sprite.Get(LOGO)]);

    protected override Widget layout() =>
        new Widget
        {
            new Picture(BACKGROUND) { Fit = Fit.Cover, HasCollider = true }.Fill(),
            new Picture(LOGO, width: 1000).At(Align.Top, y: -130),
            loadingBar.At(Align.Bottom, y: 130),
        };
}

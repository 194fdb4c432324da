namespace Brindlewick.Game.Startup.Screen;

public sealed partial class LoadingScene
{
    private const string BACKGROUND = "loading/background";
    private const string LOGO = "loading/logo";
    private const float LOGO_WIDTH = 1000;

    public readonly LoadingBar loadingBar = new();

    /// <summary>The first SVG of a process costs a third of a second, which can be spent while the game starts.</summary>
    public static Task preloadArt() => Sprite.PreloadAhead([Sprite.Get(BACKGROUND), Sprite.Get(LOGO)]);

    /// <summary>
    /// Paints the pictures of the loading screen for a window of this many pixels while the game starts, so that its
    /// first frame need not: the background alone would keep it a tenth of a second.
    /// </summary>
    public static Task paintAhead(int width, int height)
    {
        var scale = Math.Min(width / Stage.Width, height / Stage.Height);
        var (background, logo) = (Sprite.Get(BACKGROUND), Sprite.Get(LOGO));
        var covered = background.Size * Math.Max(Stage.Width / background.Size.X, Stage.Height / background.Size.Y);
        return Task.WhenAll(
            RasterCache.PaintAhead(background, covered, scale),
            RasterCache.PaintAhead(logo, logo.Size * (LOGO_WIDTH / logo.Size.X), scale)
        );
    }

    protected override Widget layout() =>
        new Widget
        {
            new Picture(BACKGROUND) { Fit = Fit.Cover, HasCollider = true }.Fill(),
            new Picture(LOGO, width: LOGO_WIDTH).At(Align.Top, y: -130),
            loadingBar.At(Align.Bottom, y: 130),
        };
}

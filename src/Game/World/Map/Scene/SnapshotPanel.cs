using Brindlewick.Game.World.Map.View;
using SkiaSharp;

namespace Brindlewick.Game.World.Map.Scene;

/// <summary>While pop-ups cover the map, shows a still picture in its place, which costs far less to draw.</summary>
public sealed class SnapshotPanel(WorldRenderer worldRenderer) : Picture(width: Stage.Width, height: Stage.Height)
{
    /// <summary>Bridges the gap between one pop-up and the next.</summary>
    private const float PAUSE_BEFORE_SNAPSHOT_REMOVE = 0.3f;

    /// <summary>The longer side of the picture, in pixels.</summary>
    private const float MAX_SIZE = 1024;

    private SKImage? image;
    private float uncoveredFor;

    public bool isSnapshotCreated => image != null;

    /// <summary>What stands in for the map while it is covered.</summary>
    internal SKImage? stillPicture => image;

    private bool isTaskRunning => worldRenderer.actionViewer?.isTaskRunning() ?? false;

    protected override void Update()
    {
        var isCovered = PopUp.PopUpsWithSnapshotsNumber > 0;
        uncoveredFor = isCovered ? 0 : uncoveredFor + Clock.Delta;
        if (!isSnapshotCreated && isCovered && worldRenderer.drawn && !isTaskRunning)
            addSnapshot();
        // A script that starts as its pop-up closes must be seen from its first frame.
        else if (isSnapshotCreated && (uncoveredFor >= PAUSE_BEFORE_SNAPSHOT_REMOVE || isTaskRunning))
            removeSnapshot();
    }

    protected override void OnDestroy() => releaseTexture();

    private void addSnapshot()
    {
        worldRenderer.heroesController.pauseHeroesAnimations();
        worldRenderer.actionViewer?.floatingDialogViewer?.stopDialogs(0);
        worldRenderer.input.stopZoomAnimation();

        // The family is in the picture: it stands under the pop-up, and is still there, in its place, as the pop-up
        // fades out and the picture gives way to the map. Only then are they hidden, so that nobody idles meanwhile.
        var width = Stage.Width * Math.Min(Renderer.PixelScale, MAX_SIZE / Stage.Height);
        image = Renderer.Capture(worldRenderer.layer, (int)width);
        Sprite = Sprite.FromImage(image);
        worldRenderer.layer.Alpha = 0;
        worldRenderer.heroesController.hideAllHeroes();
    }

    private void removeSnapshot()
    {
        releaseTexture();
        worldRenderer.layer.Alpha = 1;
        if (isTaskRunning)
            return;
        worldRenderer.heroesController.showAllHeroes();
        worldRenderer.heroesController.resumeHeroesAnimations();
    }

    private void releaseTexture()
    {
        Sprite?.Release();
        image?.Dispose();
        (Sprite, image) = (null, null);
    }
}

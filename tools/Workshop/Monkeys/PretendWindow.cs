using SkiaSharp;

namespace Brindlewick.Workshop.Monkeys;

/// <summary>Pixels to draw on, so that drawing is tried as well. It is small, as only the failures are of interest.</summary>
internal sealed class PretendWindow : IDisposable
{
    private SKImageInfo size = new(135, 240);
    private SKSurface? surface;

    public void Resize(int width, int height)
    {
        Dispose();
        (size, surface) = (new(width, height), null);
        Draw();
    }

    public void Draw() =>
        Log.Guard(() => Renderer.Draw((surface ??= SKSurface.Create(size)).Canvas, size.Width, size.Height));

    public void Dispose() => surface?.Dispose();
}

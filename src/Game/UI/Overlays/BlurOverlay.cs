/*
 * Draws a picture through a blur whose strength a routine changes from frame to frame. show and
 * hide both start from currentBlurValue, so turning back half way makes no jump, and they take
 * additionalOverlay along when there is one. After hide the picture is still drawn, only sharp and
 * without its collider.
 */
using SkiaSharp;

namespace Brindlewick.Game.UI.Overlays;

/// <summary>A back overlay that shows a picture going out of focus.</summary>
public class BlurOverlay(Sprite picture) : Widget(Stage.Width, Stage.Height)
{
    public readonly SignalVoid signalOnClick = new();
    public BlackOverlay? additionalOverlay;
    public float maxBlurValue = 3;
    public float showDuration = 0.5f;
    public float hideDuration = 0.3f;

    private float currentBlurValue;
    private SizeMemory memory;

    public void show()
    {
        additionalOverlay?.show();
        (Active, HasCollider) = (true, true);
        showUpBlur(currentBlurValue, maxBlurValue, showDuration);
    }

    public void hide()
    {
        additionalOverlay?.hide();
        HasCollider = false;
        showUpBlur(currentBlurValue, 0, hideDuration);
    }

    public void showUpBlur(float startValue, float endValue, float duration)
    {
        // Two routines at once would both write currentBlurValue.
        StopAllRoutines();
        StartRoutine(blur());

        IEnumerator blur()
        {
            // From 0 to 3 in 0.5 seconds, the blur is 1.5 at 0.25 seconds. The loop stops short of
            // the full duration, so the end value is set after it; a duration of 0 goes straight
            // there.
            for (float time = 0; time < duration; time += Clock.Delta)
            {
                currentBlurValue = Maths.Lerp(startValue, endValue, time / duration);
                yield return null;
            }
            currentBlurValue = endValue;
        }
    }

    protected override void OnClick() => signalOnClick.Invoke();

    protected override void Draw(DrawContext context)
    {
        using var filter = SKImageFilter.CreateBlur(currentBlurValue, currentBlurValue, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { ImageFilter = filter };
        // The filter works on the layer as a whole when Restore puts it back, so the picture must
        // be drawn in between.
        context.Canvas.SaveLayer(paint);
        context.Draw(picture, Box, Color, ref memory);
        context.Canvas.Restore();
    }
}

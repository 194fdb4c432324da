namespace Brindlewick.Game.Startup.Screen;

public sealed class LoadingBar : Widget
{
    private readonly ProgressBar loadingLine = Theme.bar(Hue.gold, width: 760, height: 92);
    private readonly ZiduzLabel percentsLabel = Theme.amount(size: 48);

    /// <summary>How long the bar takes to cover two thirds of a step that the run has made.</summary>
    private const float CATCH_UP_SECONDS = 0.12f;

    /// <summary>How long it takes to creep two thirds of the way to what a wait will bring.</summary>
    private const float CREEP_SECONDS = 1.2f;

    /// <summary>A frame longer than this moves the bar as far as this, so a stall does not end in a leap.</summary>
    private const float LONGEST_STEP_SECONDS = 1 / 30f;

    private float shown;

    public LoadingBar() => Add([loadingLine, percentsLabel]);

    /// <summary>What the bar shows, from 0 to 1.</summary>
    public float shownProgress => shown;

    /// <summary>Shows these percents at once.</summary>
    public void updatePercents(float percents)
    {
        shown = percents / 100;
        show();
    }

    /// <summary>
    /// Moves the bar for one frame: quickly after the progress that the run has reached, and slowly on towards what
    /// the tasks that it waits for will bring, so that it neither leaps nor stands still. It never goes back.
    /// </summary>
    public void follow(float reached, float expected, float seconds)
    {
        var step = Math.Min(seconds, LONGEST_STEP_SECONDS);
        if (shown < reached)
            shown += (reached - shown) * (1 - MathF.Exp(-step / CATCH_UP_SECONDS));
        else if (shown < expected)
            shown += (expected - shown) * (1 - MathF.Exp(-step / CREEP_SECONDS));
        // The last thousandth is not worth a frame of its own.
        if (reached - shown < 0.001f)
            shown = Math.Max(shown, reached);
        show();
    }

    private void show()
    {
        percentsLabel.Text = $"{Maths.RoundToInt(shown * 100)}%";
        loadingLine.Value = shown;
    }
}

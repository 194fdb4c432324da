using Brindlewick.Game.UI.Counters;

namespace Brindlewick.Game.DevTools.Aids;

/// <summary>
/// The smoothed frame time, at the left under the counters, clear of the level badge, of the energy's refill countdown
/// beside it and of the buttons below. It and the map's node counter make one display, which the test panel's toggle
/// hides and shows as a whole.
/// </summary>
public sealed class FPSDisplay : Panel
{
    /// <summary>
    /// The size of its text, which is also its distance from the screen's left edge: small enough that the longest
    /// text, such as "999.9 ms (999 fps)", ends before the energy's refill countdown under its counter.
    /// </summary>
    public static readonly float lineHeight = MathF.Round(Stage.Height * 0.016f);

    /// <summary>
    /// Below the top of the screen: the counters' pills end above the top panel's own bottom edge, and a board's buttons
    /// start below it.
    /// </summary>
    public static readonly float top = TopPanel.HEIGHT - 19;

    /// <summary>
    /// Whether the metrics are shown: this display and every node counter, that of a map opened later too. One choice
    /// for all of them, so that the toggle never finds some shown and others hidden.
    /// </summary>
    public static bool isMetricsShown = true;

    private readonly Label label;
    private float deltaTime;

    public FPSDisplay()
    {
        PanelDepth = int.MaxValue - 1;
        label = Add(new Label("", lineHeight) { Color = new(0, 0, 0.5f) }.At(Align.TopLeft, lineHeight, -top));
    }

    protected override void Start() => Active = isMetricsShown;

    protected override void Update()
    {
        deltaTime += (Clock.Delta - deltaTime) * 0.1f;
        label.Text = string.Format("{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
    }
}

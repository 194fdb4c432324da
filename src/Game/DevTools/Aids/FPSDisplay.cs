using Brindlewick.Game.UI.Counters;

namespace Brindlewick.Game.DevTools.Aids;

/// <summary>
/// The smoothed frame time, at the left under the counters. It and the map's node counter make one display, which
/// the test panel's toggle hides and shows as a whole; both stand on one line in the strip between the top panel and
/// the columns of buttons, clear of the energy's icon and refill countdown above and of the buttons' badges below.
/// </summary>
public sealed class FPSDisplay : Panel
{
    /// <summary>
    /// The size of its text, in design units: the strip between the top panel and the columns is the same height on
    /// every screen, so a size that grew with the screen's height would run into the badges on a tall one.
    /// </summary>
    public const float lineHeight = 22;

    /// <summary>From the screen's left edge, as the column of buttons below it.</summary>
    public const float left = 26;

    /// <summary>
    /// Below the top of the screen: halfway between the energy's icon, which reaches below the counters' pills, and a
    /// board's buttons, which start a little under the top panel's end; the buttons of the map start further down.
    /// </summary>
    public const float top = TopPanel.HEIGHT - 9;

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
        label = Add(styled(new Label("", lineHeight)).At(Align.TopLeft, left, -top));
    }

    /// <summary>
    /// Where the node counter starts on the same line: after the frame time's text as wide as it gets at a frame rate
    /// worth reading, so that the two never overlap.
    /// </summary>
    public static float counterLeft => left + new Label(format(0.0999f), lineHeight).PrintedSize.X + lineHeight * 0.5f;

    /// <summary>
    /// The dark blue text on a light halo, which keeps it readable over the map's busiest parts and over a pop-up's
    /// dimming.
    /// </summary>
    public static T styled<T>(T label)
        where T : Label
    {
        label.Color = new(0, 0, 0.5f);
        label.Outline = new Color(1, 1, 1, 0.85f);
        label.OutlineWidth = 0.3f;
        label.HasMarkup = false;
        return label;
    }

    protected override void Start() => Active = isMetricsShown;

    protected override void Update()
    {
        deltaTime += (Clock.Delta - deltaTime) * 0.1f;
        label.Text = format(deltaTime);
    }

    private static string format(float frameTime) =>
        string.Format("{0:0.0} ms ({1:0.} fps)", frameTime * 1000, 1 / frameTime);
}

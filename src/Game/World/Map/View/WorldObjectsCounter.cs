using Brindlewick.Game.DevTools.Aids;

namespace Brindlewick.Game.World.Map.View;

/// <summary>Shows, in debug builds, how many of the map's nodes are active and how many there are.</summary>
public sealed class WorldObjectsCounter : Label
{
    private readonly WorldRenderer worldRenderer;

    public WorldObjectsCounter(WorldRenderer worldRenderer)
        : base(fontSize: FPSDisplay.lineHeight)
    {
        this.worldRenderer = worldRenderer;
        Color = new Color(0, 0, 0.5f);
        Active = UBuild.isDebugBuild && FPSDisplay.isMetricsShown;
        // On a line of its own under the frame-rate display: beside it, it ran under the energy's refill countdown.
        this.At(Align.TopLeft, FPSDisplay.lineHeight, -(FPSDisplay.top + FPSDisplay.lineHeight * 1.25f));
    }

    protected override void OnEnable() => EachSecond.signalEachSecond.AddListener(count);

    protected override void OnDisable() => EachSecond.signalEachSecond.RemoveListener(count);

    private void count()
    {
        var nodes = worldRenderer.GetInChildren<Node>(includeInactive: true).ToList();
        var (visibleAmount, totalAmount) = (nodes.Count(node => node.ActiveInHierarchy), nodes.Count);
        Text = $"{visibleAmount}/{totalAmount}";
    }
}

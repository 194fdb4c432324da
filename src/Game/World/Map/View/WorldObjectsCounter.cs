/*
 * Counts the nodes below a WorldRenderer and writes the result as active/total, such as 120/300.
 * The recount hangs on the EachSecond signal, to which the label listens only while enabled, and
 * FPSDisplay supplies its style and place.
 */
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
        FPSDisplay.styled(this);
        // Decided once, at construction; nothing here follows a later change of isMetricsShown.
        Active = UBuild.isDebugBuild && FPSDisplay.isMetricsShown;
        this.At(Align.TopLeft, FPSDisplay.counterLeft, -FPSDisplay.top);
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

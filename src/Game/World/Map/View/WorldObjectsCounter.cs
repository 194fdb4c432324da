using Brindlewick.Game.UI.Counters;

namespace Brindlewick.Game.World.Map.View;

/// <summary>Shows, in debug builds, how many of the map's nodes are active and how many there are.</summary>
public sealed class WorldObjectsCounter : Label
{
    private readonly WorldRenderer worldRenderer;

    public WorldObjectsCounter(WorldRenderer worldRenderer)
        : base(fontSize: Stage.Height * 0.02f)
    {
        this.worldRenderer = worldRenderer;
        Color = new Color(0, 0, 0.5f);
        Active = UBuild.isDebugBuild;
        // Under the counters' row, where no badge covers it and it covers no button.
        this.At(Align.TopLeft, FontSize, -TopPanel.HEIGHT);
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

namespace Brindlewick.Engine.Widgets;

/// <summary>A sheet of the interface, as large as the screen unless told otherwise.</summary>
public class Panel(float width = Stage.Width, float height = Stage.Height) : Widget(width, height)
{
    /// <summary>Orders the whole subtree against all others, wherever it hangs in the tree. Null takes the parent's.</summary>
    public int? PanelDepth { get; set; }

    public int EffectiveDepth => PanelDepth ?? Parent?.GetInParents<Panel>()?.EffectiveDepth ?? 0;
}

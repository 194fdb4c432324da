namespace Brindlewick.Game.UI.Overlays;

/// <summary>Something that must be told when the interface around it is blocked, such as a booster button.</summary>
public interface IBlockable
{
    bool isBlocked { set; }
}

/// <summary>Switches off the colliders that are under a node now. Whatever is added later stays clickable.</summary>
public class BlockGUI
{
    private readonly List<Widget> colliders = [];
    private readonly List<IBlockable> boosterButtons = [];

    public BlockGUI(Node parent) => blockLayer(parent);

    public void blockLayer(Node parent)
    {
        colliders.AddRange(
            parent.GetInChildren<Widget>().Where(widget => widget is { HasCollider: true, ColliderEnabled: true })
        );
        boosterButtons.AddRange(parent.GetInChildren<IBlockable>());
        setBlocked(true);
    }

    /// <summary>Switches on every collider under the layer, whether this block switched it off or not.</summary>
    public void ignoreLayer(Node layer) =>
        layer.GetInChildren<Widget>().ForEach(widget => widget.ColliderEnabled = true);

    public void unblockGUI()
    {
        setBlocked(false);
        colliders.Clear();
        boosterButtons.Clear();
    }

    private void setBlocked(bool blocked)
    {
        colliders.ForEach(widget => widget.ColliderEnabled = !blocked);
        boosterButtons.ForEach(button => button.isBlocked = blocked);
    }
}

/*
 * Builds a tree from the options by splitting them at slashes, and shows one column of buttons for
 * each level opened. Choosing a node without an index opens its children in the next column;
 * choosing one with an index closes the window and sends that index to onOptionSelected. Closing
 * with the X sends nothing.
 */
namespace Brindlewick.Game.DevTools.Device;

/// <summary>The menu of one dropdown. A slash in an option opens a further column.</summary>
public sealed class DeviceDropdownWindow : Widget
{
    public readonly SignalInt onOptionSelected = new();

    private readonly Row columns = new(PanelStyle.gap, Align.TopLeft);

    public DeviceDropdownWindow(string name, IEnumerable<string> options)
    {
        // Options "a/b" and "a/c" at 0 and 1 share one node "a", whose value stays -1, with the
        // children "b" (0) and "c" (1).
        var treeHead = new DropdownNode("HEAD");
        foreach (var (index, option) in options.Index())
            option.Split('/').Aggregate(treeHead, (node, part) => node.child(part)).value = index;
        Add(PanelStyle.window(name, PanelStyle.button("X", 150, Destroy), columns));
        showColumn(treeHead, 0);
    }

    private void showColumn(DropdownNode node, int level)
    {
        // Columns from this level on belong to an earlier choice and must go before the new one is
        // added. ToList copies them first, so that destroying them cannot disturb the enumeration.
        columns.Children.Skip(level).ToList().ForEach(deeper => deeper.Destroy());
        var entries = node.children.Select(child =>
            PanelStyle.button(child.name, Auto, () => choose(child, level)).FillWidth()
        );
        columns.Add(Theme.scroll(new Column(PanelStyle.gap) { entries }.FillWidth()).FillWidth().FillHeight());
    }

    private void choose(DropdownNode node, int level)
    {
        // Only the last part of an option was given an index, so a negative value means there is
        // more to choose.
        if (node.value < 0)
        {
            showColumn(node, level + 1);
            return;
        }
        Log.Info("End node is selected!");
        Destroy();
        onOptionSelected.Invoke(node.value);
    }

    private sealed class DropdownNode(string name)
    {
        public readonly string name = name;
        public readonly List<DropdownNode> children = [];

        /// <summary>The option's index; -1 for a node that only leads to others.</summary>
        public int value = -1;

        public DropdownNode child(string part)
        {
            if (children.Find(each => each.name == part) is { } known)
                return known;
            children.Add(new DropdownNode(part));
            return children[^1];
        }
    }
}

using System.Runtime.InteropServices;

namespace Brindlewick.Engine.Drawing;

/// <summary>The visible widgets from back to front: the one order that drawing and hit tests share.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> entries = [];

    // Sorted in place of the entries, which are many times as large.
    private readonly List<SortKey> order = [];

    // The last order, by the entries' places in the tree, and this one as it is put in that order.
    private readonly List<int> lastOrder = [];
    private readonly List<SortKey> likeLast = [];

    public int Count => order.Count;

    /// <summary>The world layers met, each with its matrix from the world to the caller's units.</summary>
    public List<(WorldLayer Layer, Matrix3x2 Matrix)> Layers { get; } = [];

    public ref readonly Entry this[int index] => ref CollectionsMarshal.AsSpan(entries)[order[index].Entry];

    /// <param name="view">From the screen's design units to whatever the caller measures in.</param>
    public void Collect(Node top, in Matrix3x2 view)
    {
        Stage.Root.UpdateLayout();
        entries.Clear();
        order.Clear();
        Layers.Clear();
        var screen = Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height)).Transform(view);
        var above = (top.Parent?.WorldMatrix ?? Matrix3x2.Identity) * Matrix3x2.CreateScale(Stage.UnitsPerWorld);
        Visit(
            top,
            new State(above * view, screen, Alpha: 1, PanelDepth: 0, Depth: 0, Z: 0, HasInput: true, Layer: null)
        );
        Sort();
    }

    /// <summary>
    /// From one frame to the next the order seldom changes but for a few that move past each other, so the entries
    /// are first put in the last one and then sorted by insertion, which is quick with little to move. The keys are
    /// never equal, so that either way gives the one order.
    /// </summary>
    private void Sort()
    {
        var keys = CollectionsMarshal.AsSpan(order);
        if (lastOrder.Count != keys.Length || !TrySortLikeLast(keys))
            keys.Sort();
        lastOrder.Clear();
        foreach (var key in keys)
            lastOrder.Add(key.Entry);
    }

    /// <returns>False, leaving the keys as they were, where too much had to move.</returns>
    private bool TrySortLikeLast(Span<SortKey> keys)
    {
        likeLast.Clear();
        // Until sorted, each key stands at its entry's place.
        foreach (var entry in lastOrder)
            likeLast.Add(keys[entry]);
        var sorted = CollectionsMarshal.AsSpan(likeLast);
        var movesLeft = 4 * sorted.Length;
        for (var i = 1; i < sorted.Length; i++)
        {
            var key = sorted[i];
            var j = i;
            for (; j > 0 && key.CompareTo(sorted[j - 1]) < 0; j--)
            {
                if (--movesLeft < 0)
                    return false;
                sorted[j] = sorted[j - 1];
            }
            sorted[j] = key;
        }
        sorted.CopyTo(keys);
        return true;
    }

    private void Visit(Node node, State state)
    {
        if (!node.Active || node.IsDestroyed || node.Alpha <= 0.002f)
            return;
        state.Matrix = node.LocalMatrix * state.Matrix;
        state.Alpha *= Math.Min(node.Alpha, 1);
        state.HasInput &= node.InputEnabled;
        if (node is Panel { PanelDepth: { } panelDepth })
            (state.PanelDepth, state.Depth, state.Z) = (panelDepth, 0, 0);
        state.Depth += node.Depth;
        state.Z += node.Z;

        if (node is Widget widget)
        {
            if (widget.IsDrawn || widget.HasCollider)
            {
                order.Add(new SortKey(state.PanelDepth, state.Depth, state.Z, entries.Count));
                entries.Add(new Entry(widget, state));
            }
            if (widget.Clips && (state.Clip = state.Clip.Intersect(widget.ArrangedBox.Transform(state.Matrix))).IsEmpty)
                return;
            if (widget is WorldLayer layer)
            {
                (state.Matrix, state.Layer) = (layer.View * state.Matrix, layer);
                Layers.Add((layer, state.Matrix));
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], state);
    }

    public record struct State(
        Matrix3x2 Matrix,
        Rect Clip,
        float Alpha,
        int PanelDepth,
        int Depth,
        float Z,
        bool HasInput,
        WorldLayer? Layer
    );

    public readonly record struct Entry(Widget Widget, State State);

    private readonly record struct SortKey(int PanelDepth, int Depth, float Z, int Entry) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            PanelDepth != other.PanelDepth ? PanelDepth.CompareTo(other.PanelDepth)
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Entry - other.Entry;
    }
}

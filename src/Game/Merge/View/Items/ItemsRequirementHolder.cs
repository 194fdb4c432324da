using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.View.Items;

/// <summary>A row of what a mixer needs.</summary>
public sealed class ItemsRequirementHolder(float itemSize = 132) : Row(GAP)
{
    private const float GAP = 22;

    /// <summary>The room of one requirement: its card, and its share of the gaps.</summary>
    public Vector2 cell => new(itemSize + GAP, MergeItemRequirementViewer.heightOf(itemSize));

    private readonly List<MergeItemRequirementViewer> requirementViewers = [];

    public IReadOnlyList<MergeItemRequirementViewer> viewers => requirementViewers;

    public void init(List<MergeItemRequirement> requiredItems, bool blockDuringTutorial = false) =>
        fill(requiredItems, (viewer, requirement) => viewer.init(requirement, blockDuringTutorial));

    /// <summary>With clicks on the info buttons held back during a lesson, and each viewer's parts from that depth.</summary>
    public void init(List<MergeItemRequirement> requiredItems, int depth) =>
        fill(requiredItems, (viewer, requirement) => viewer.init(requirement, depth));

    public void updateDepth(int depth) => requirementViewers.ForEach(viewer => viewer.updateDepth(depth));

    private void fill(
        List<MergeItemRequirement> requiredItems,
        Action<MergeItemRequirementViewer, MergeItemRequirement> init
    )
    {
        while (requirementViewers.Count < requiredItems.Count)
            requirementViewers.Add(Add(new MergeItemRequirementViewer(itemSize)));
        foreach (var (index, viewer) in requirementViewers.Index())
        {
            viewer.setVisible(index < requiredItems.Count);
            if (viewer.Active)
                init(viewer, requiredItems[index]);
        }
    }
}

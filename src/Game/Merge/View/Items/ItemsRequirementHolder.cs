using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.View.Items;

/// <summary>A row of what a mixer needs.</summary>
public sealed class ItemsRequirementHolder(float itemSize = 132) : Row(GAP)
{
    private const float GAP = 22;

    /// <summary>The room of one requirement: its card, and its share of the gaps.</summary>
    public Vector2 cell => new(itemSize + GAP, MergeItemRequirementViewer.heightOf(itemSize));

    private readonly List<MergeItemRequirementViewer> requirementViewers = [];

    public void init(List<MergeItemRequirement> requiredItems, bool blockDuringTutorial = false)
    {
        while (requirementViewers.Count < requiredItems.Count)
            requirementViewers.Add(Add(new MergeItemRequirementViewer(itemSize)));
        foreach (var (index, viewer) in requirementViewers.Index())
        {
            viewer.setVisible(index < requiredItems.Count);
            if (viewer.Active)
                viewer.init(requiredItems[index], blockDuringTutorial);
        }
    }
}

using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Themes;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Merge.View.Items;

/// <summary>An item that is asked for: how many there are of how many are needed, and a tick when that is enough.</summary>
public sealed class MergeItemRequirementViewer : Picture
{
    private readonly ZiduzLabel quantityLabel;
    private readonly Picture checkbox;

    /// <summary>The card of a requirement is a fifth taller than it is wide.</summary>
    public static float heightOf(float size) => size * 1.2f;

    /// <param name="size">Its width; it is a fifth higher.</param>
    public MergeItemRequirementViewer(float size = 160)
        : base(Shapes.lightCard, size, heightOf(size))
    {
        var mark = Math.Max(48, size * 0.32f);
        Add(itemIcon = new ItemPicture(size * 0.84f).At(Align.Top, y: -size * 0.06f));
        Add(quantityLabel = Theme.heading(size: Math.Max(30, size * 0.22f)).At(Align.Bottom, y: size * 0.04f));
        Add(checkbox = new Picture(Icons.check, mark, mark).On(Align.BottomRight, -mark / 4, mark / 4));
        Add(infoButton = new MergeItemInfoButton(mark).On(Align.TopRight, -mark / 4, -mark / 4));
    }

    public ItemPicture itemIcon { get; }
    public MergeItemInfoButton infoButton { get; }

    public void init(IMergeTableController table, MergeItemQuantity needed)
    {
        initQuantity(table.getItemsAmount(needed.mergeItemSerializationId), needed.amount);
        initSprite(needed, blockDuringTutorial: false);
    }

    /// <summary>The same, with the board's tick for that kind of task.</summary>
    public void init(IMergeTableController table, MergeItemQuantity needed, TaskType taskType)
    {
        init(table, needed);
        checkbox.Sprite = TaskReadyIconController.getReadySprite(table.sceneTheme, taskType);
    }

    public void init(MergeItemRequirement requirement, bool blockDuringTutorial = false)
    {
        updateQuantity(requirement);
        initSprite(requirement, blockDuringTutorial);
    }

    /// <summary>Clicks on its info button are held back during a lesson.</summary>
    public void init(MergeItemRequirement requirement, int depth)
    {
        init(requirement, blockDuringTutorial: true);
        updateDepth(depth);
    }

    /// <summary>
    /// Puts its parts one above another from the given depth, counted from its parent: the card and the item one
    /// above it, then the count, the tick and the info button.
    /// </summary>
    public void updateDepth(int depth) =>
        (Depth, itemIcon.Depth, quantityLabel.Depth, checkbox.Depth, infoButton.Depth) = (depth + 1, 0, 1, 2, 3);

    public void updateQuantity(MergeItemRequirement requirement) =>
        initQuantity(requirement.currentAmount, requirement.amount);

    public void setVisible(bool isVisible) => Active = isVisible;

    private void initQuantity(int current, int needed)
    {
        var isEnough = checkbox.Active = current >= needed;
        quantityLabel.text = $"{current}/{needed}";
        quantityLabel.setColor(
            ZiduzLabel.getColorNotNull(
                isEnough ? ZiduzLabel.LabelColor.PopUpLabelColor : ZiduzLabel.LabelColor.ColorLose
            )
        );
        Sprite = isEnough ? Shapes.greenCard : Shapes.lightCard;
    }

    private void initSprite(MergeItemQuantity needed, bool blockDuringTutorial)
    {
        itemIcon.item =
            needed.item ?? throw new InvalidOperationException("Missing item " + needed.mergeItemSerializationId);
        infoButton.setItem(itemIcon.item, blockWhileTutorial: blockDuringTutorial);
    }
}

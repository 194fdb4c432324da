using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Merge.Logic.Inventory;

namespace Brindlewick.Game.Events.BattlePass.Widgets;

/// <summary>What the Gold track of the current pass brings, a line each.</summary>
public sealed class GoldPassPerks : Column
{
    private readonly float fontSize;
    private readonly float textWidth;
    private readonly int lines;

    /// <param name="maxWidth">Of the words of a line; a longer line shrinks to it.</param>
    /// <param name="lines">How many lines a perk may take where its box has the room, before it shrinks.</param>
    public GoldPassPerks(float size, float? maxWidth = null, int lines = 1)
        : base(gap: size / 4, Align.Left)
    {
        fontSize = size;
        textWidth = maxWidth ?? size * 15;
        this.lines = lines;
        perk(BattlePassLook.ticket, Translation._("A second reward at every stage"));
        perk(
            Icons.energy,
            Translation._("+{count} energy capacity", ("count", BattlePassManager.MAX_ENERGY_GOLD_GIFT))
        );
        perk(
            Icons.inventory,
            Translation._("+{count} inventory slots", ("count", MergeInventoryController.ROYAL_PASS_SLOTS))
        );
        perk(Sprite.Get("gifts/small"), Translation._("A gift every day"));
        if (!BattlePassManager.Instance.isUniversalBattlePass())
            perk(Sprite.Get("avatars/frames/golden"), Translation._("Golden avatar frame"));
    }

    private void perk(Sprite icon, string text) =>
        Add(
            new Row(gap: fontSize / 3)
            {
                new Picture(icon, fontSize * 1.7f, fontSize * 1.7f),
                Theme
                    .heading(size: fontSize, maxLines: lines)
                    .With(label => (label.text, label.MaxWidth, label.Align) = (text, textWidth, Align.Left)),
            }
        );
}

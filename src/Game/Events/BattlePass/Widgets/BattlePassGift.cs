/*
 * Lays out a prize as a row of entries that shrink to fit when there are several. setRewards first
 * gathers one fill action per entry, because the size depends on how many will be shown, then
 * creates the widgets and fills them.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Events.BattlePass.Widgets;

/// <summary>What a season prize holds, at most five entries: energy, unlimited energy, the items and the decors.</summary>
public sealed class BattlePassGift : Row
{
    public const int MAX_REWARDS = 5;

    private const float ROOM = 700;
    private const float LARGEST = 280;

    public BattlePassGift()
        : base(gap: 16) { }

    public int rewardsCount => Children.Count;

    public static Sprite? getDecorSprite(BonusGift gift) =>
        gift.tasksDecors.Select(BattlePassDecor.getSpriteIcon).FirstOrDefault(icon => icon != null);

    /// <summary>
    /// Replaces what the row held before. The order of gathering also ranks the entries: with both
    /// energies, two items and two decors there are six, and the last decor is dropped.
    /// </summary>
    public void setRewards(BonusGift reward)
    {
        List<Action<BattlePassRewardOneItem>> rows = [];
        if (reward.energy >= 1)
            rows.Add(row => row.init(Icons.energy, reward.energy));
        if (reward.unlimitedEnergy > 0)
            rows.Add(row =>
                row.init(
                    Sprite.Get("economy/energy-unlimited"),
                    TimeFormatMS.formatTimeSingleComponent(reward.unlimitedEnergy)
                )
            );
        foreach (var items in reward.mergeItems)
            rows.Add(row => row.init(BonusGiftPrize.of(items).sprite, items.amount));
        foreach (var icon in reward.tasksDecors.Select(BattlePassDecor.getSpriteIcon).OfType<Sprite>())
            rows.Add(row => row.init(icon, 1));

        DestroyChildren();
        var shown = rows.Take(MAX_REWARDS).ToList();
        // Gaps come off the room before it is shared out: three entries get (700 - 32) / 3, about
        // 223, and five get (700 - 64) / 5, about 127, while one or two are held at 280.
        float size = shown.Count == 0 ? LARGEST : Math.Min(LARGEST, (ROOM - Gap * (shown.Count - 1)) / shown.Count);
        foreach (var fill in shown)
            fill(Add(new BattlePassRewardOneItem(size)));
    }
}

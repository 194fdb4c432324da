/*
 * Stacks a picture, an amount row and a text label; the two init overloads fill the same widgets,
 * and each switches off the labels that the other one uses, so an entry can be filled again either
 * way.
 */
namespace Brindlewick.Game.Events.BattlePass.Widgets;

/// <summary>One entry of a season prize: a picture over "x" and an amount, or over a text such as a duration.</summary>
public sealed class BattlePassRewardOneItem : Column
{
    private readonly Picture rewardIcon;
    private readonly ZiduzLabel xLabel;
    private readonly ZiduzLabel amountLabel;
    private readonly ZiduzLabel textLabel;

    public BattlePassRewardOneItem(float size)
        : base(gap: 4)
    {
        // Labels scale with the picture but stop shrinking at 36: size 280 gives 72.8, while size
        // 127 would give about 33 and is raised to 36.
        float labelSize = Math.Max(36, size * 0.26f);
        rewardIcon = new Picture(width: size, height: size);
        xLabel = Theme.amount(size: labelSize * 0.8f).With(label => label.text = "x");
        amountLabel = Theme.amount(size: labelSize);
        textLabel = Theme.amount(size: labelSize).With(label => label.MaxWidth = size + 20);
        Add([rewardIcon, new Row(gap: 2) { xLabel, amountLabel }, textLabel]);
    }

    /// <summary>
    /// An amount of 0 hides the "x" and the number, leaving the picture alone.
    /// </summary>
    public void init(Sprite? icon, long amount)
    {
        rewardIcon.Sprite = icon;
        textLabel.Active = false;
        xLabel.Active = amountLabel.Active = amount != 0;
        amountLabel.text = $"{amount}";
    }

    public void init(Sprite? icon, string? text)
    {
        rewardIcon.Sprite = icon;
        xLabel.Active = amountLabel.Active = false;
        textLabel.Active = !string.IsNullOrEmpty(text);
        textLabel.text = text ?? "";
    }
}

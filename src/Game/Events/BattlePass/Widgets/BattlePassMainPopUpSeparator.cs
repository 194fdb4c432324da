using Brindlewick.Game.Events.BattlePass.Editions;

namespace Brindlewick.Game.Events.BattlePass.Widgets;

/// <summary>Stands after the stage that the player has reached, and shows the way to the next prize.</summary>
public sealed class BattlePassMainPopUpSeparator : Stack
{
    /// <summary>The bar of merges, and the padlock at its end: what a lesson over the ladder keeps in sight.</summary>
    public readonly Widget bar;
    public readonly Picture padlock = new(BattlePassLook.padlock, 96, 96);

    public BattlePassMainPopUpSeparator(Hue hue)
        : base(BattlePassMainPopUpOneRow.WIDTH, 120)
    {
        var manager = BattlePassManager.Instance;
        bool isLast = manager.isGrandPrizeStage();
        int points = manager.getActivePointProgressBar();
        int needed = isLast
            ? BattlePassManager.MERGES_FOR_GRAND_PRIZE
            : manager.getPointRequiedById(manager.getCurrentStage() + 1);
        var label = Theme
            .amount(size: 40)
            .With(text => text.text = Translation._("Merges: {count}", ("count", $"{points}/{needed}")));
        bar = Theme
            .bar(Hue.green, 800, 76)
            .With(progress => progress.Value = (float)points / needed)
            .Holding(label.At(Align.Center));
        padlock.Active = !isLast;
        Add([new Picture(Sprite.Solid, 22, 120) { Color = hue.bottom }, bar, padlock.At(Align.Right, -6)]);
    }
}

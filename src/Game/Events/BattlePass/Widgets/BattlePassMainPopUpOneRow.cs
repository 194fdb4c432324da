/*
 * Builds the row for a stage by placing a free and a Gold prize item on either side of the stage
 * number; the items are public so that other code, such as the tutorial, can reach their buttons.
 */
using Brindlewick.Game.Events.BattlePass.Editions;

namespace Brindlewick.Game.Events.BattlePass.Widgets;

/// <summary>One stage: its number on the rope that runs down the list, between the free and the Gold prize.</summary>
public sealed class BattlePassMainPopUpOneRow : Stack
{
    public const float WIDTH = 880;
    private const float HEIGHT = 250;

    public readonly BattlePassMainPopUpOneRowItem passFreeItem;
    public readonly BattlePassMainPopUpOneRowItem passRoyaleItem;

    public BattlePassMainPopUpOneRow(BattlePassRewardsInfo rewardInfo, Hue editionHue)
        : base(WIDTH, HEIGHT)
    {
        stage = rewardInfo.stage;
        // Rope and number share this hue, grey until the points suffice for the stage. It is read
        // once here, so a row already built keeps its colour when points are added.
        var hue = BattlePassManager.Instance.isEnoughPoints(stage) ? editionHue : Hue.grey;
        var pointCount = Theme.amount(size: 48, hue: hue).With(label => label.text = $"{stage}");
        Add([
            new Picture(Sprite.Solid, 22, HEIGHT) { Color = hue.bottom },
            new Picture(Shapes.button(hue, radius: 100), 100, 104) { pointCount.At(Align.Center, y: 6) },
            (passFreeItem = new(rewardInfo, isRoyal: false)).At(Align.Left, 10),
            (passRoyaleItem = new(rewardInfo, isRoyal: true)).At(Align.Right, -10),
        ]);
    }

    public int stage { get; }
}

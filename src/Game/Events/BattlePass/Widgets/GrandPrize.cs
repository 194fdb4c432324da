/*
 * Lays out the card of the repeatable chest: its picture, title, rule and two claim buttons. The
 * pass manager is asked once, at construction, which of the buttons show. The card attaches no
 * click handlers; both buttons are public, so code outside can do that.
 */
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Platform.Ads;

namespace Brindlewick.Game.Events.BattlePass.Widgets;

/// <summary>The chest below the last stage, which fills again and again.</summary>
public sealed class GrandPrize : Picture
{
    public readonly ZiduzButton claimButton = Theme.button("Claim", height: 104).Named("grand-prize");
    public readonly RewardedVideoButton rvButton = new(
        Theme.videoButton("Claim", height: 104).Named("grand-prize-video")
    );

    public GrandPrize()
        : base(Shapes.goldCard, BattlePassMainPopUpOneRow.WIDTH - 20)
    {
        Padding = 28;
        // Each button has its own condition, and a later change of the manager's state does not
        // reach them from here.
        claimButton.Active = BattlePassManager.Instance.isGrandPrizeReadyToTake();
        rvButton.Active = BattlePassManager.Instance.isGrandPrizeReadyToRvSkip();
        // The name in braces must match the key of the pair below, or the number is not filled in.
        var rule = Translation._(
            "A surprise for every {count} merges after the last stage",
            ("count", BattlePassManager.MERGES_FOR_GRAND_PRIZE)
        );
        Add(
            new Row(gap: 24)
            {
                new Picture(Icons.halo, 290, 290) { new Picture(BattlePassLook.grandPrize, 260, 260) },
                new Column(gap: 16)
                {
                    Theme.title("Grand Prize", 56, Hue.gold),
                    Theme.body(size: 34, maxWidth: 470).With(label => label.text = rule),
                    claimButton,
                    rvButton,
                },
            }
        );
    }
}

/*
 * Lays out one player as a card with place, avatar, name, level and ball count, for both the
 * running table and the final pop-up.
 */
using Brindlewick.Game.Events.Common;
using Brindlewick.Game.Social.Profile;
using Brindlewick.Game.UI.Assets;

namespace Brindlewick.Game.Events.MagicBalls;

/// <summary>One row of the league table.</summary>
public sealed class HumanOneItem : Picture
{
    /// <summary>
    /// The place is given by the caller, counted from 1, and is not checked against the player.
    /// Values are copied into labels here, so a changed score needs a new row.
    /// </summary>
    public HumanOneItem(int rate, MagicBallsPlayer player, bool isHighlighted, float width)
        : base(isHighlighted ? Shapes.goldCard : Shapes.card, width, 132)
    {
        Padding = new Insets(16, 0);
        var playerLevel = Theme.amount(size: 34, hue: Hue.purple).With(label => label.text = $"{player.lastLevel}");
        // Only the name stretches, which keeps the level and the balls at the right edge whatever
        // width is passed.
        Add(
            new Row(gap: 14)
            {
                new PlaceBadge(rate, 104),
                new PlayerAvatarViewer(104).With(avatar =>
                    avatar.setAvatar(GlobalIconStorage.getDefaultAvatar(player.avatar))
                ),
                Theme
                    .playerName(player.playerName ?? "", 40, maxWidth: 300)
                    .With(label => label.Align = Align.Left)
                    .FillWidth(),
                new Picture("economy/experience", 84, 84) { playerLevel.At(Align.Center, y: -2) },
                new Picture(Shapes.lightCard, 170, 84)
                {
                    new Row(gap: 6)
                    {
                        // The picture, the gap and the widest label take 64 + 6 + 84 = 154, which
                        // fits the card's 170.
                        new Picture(MagicBallsArt.ball, 64, 64),
                        Theme
                            .heading(size: 40)
                            .With(label => (label.text, label.MaxWidth) = ($"{player.ballsCount}", 84)),
                    },
                },
            }.FillWidth()
        );
    }
}

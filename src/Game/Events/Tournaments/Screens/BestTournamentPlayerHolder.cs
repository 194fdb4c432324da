/*
 * Builds the gold card that shows the last champion with avatar, name and a button for a visit.
 * The card is laid out once in the constructor, and the visit itself is left to the onVisit
 * callback of its owner.
 */
using Brindlewick.Game.Social.Profile;

namespace Brindlewick.Game.Events.Tournaments.Screens;

/// <summary>The winner of the champions tournament before this one.</summary>
public sealed class BestTournamentPlayerHolder : Picture
{
    public BestTournamentPlayerHolder(IPlayerShort? bestPlayer, Action<IPlayerShort> onVisit)
        : base(Shapes.goldCard, 440)
    {
        Padding = 20;
        // With no champion known, a line of encouragement takes the portrait's place.
        var details =
            bestPlayer == null ? Theme.body("It could be you!", 36, maxWidth: 400) : portrait(bestPlayer, onVisit);
        Add(
            new Column(gap: 8)
            {
                Theme.title("Last champion", 38, Hue.gold).With(label => label.MaxWidth = 400),
                details,
            }
        );
    }

    private static Widget portrait(IPlayerShort player, Action<IPlayerShort> onVisit)
    {
        var visitButton = Theme.button("Visit", width: 200, height: 76).Named("visit-champion");
        // Players cannot visit themselves, so the button is off when the champion is the player.
        visitButton.Active = !player.isMe;
        visitButton.signalOnClick.AddListener(() => onVisit(player));
        var avatar = new PlayerAvatarViewer(130);
        avatar.setAvatarImage(player.profile);
        avatar.setPhotoBorder((int)BorderType.Champion);
        var playerName = Theme.playerName(player.getName(), 36, maxWidth: 250);
        return new Row(gap: 16)
        {
            avatar,
            new Column(gap: 6) { playerName, visitButton },
        };
    }
}

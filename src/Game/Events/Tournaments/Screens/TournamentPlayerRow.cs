using Brindlewick.Game.Events.Common;
using Brindlewick.Game.Events.Tournaments.Records;
using Brindlewick.Game.Social.Profile;

namespace Brindlewick.Game.Events.Tournaments.Screens;

/// <summary>One line of the leaderboard: place, face, name, points and the chest that the place wins.</summary>
public sealed class TournamentPlayerRow : Picture
{
    public const float HEIGHT = 132;

    public readonly GameButton avatarButton;
    public readonly GameButton prizeChestButton;

    public TournamentPlayerRow(TournamentPlayer player, TournamentRewardsBase rewards, TournamentLook look)
        : base(player.isMainPlayer ? Shapes.goldCard : Shapes.card, 860, HEIGHT)
    {
        (Name, Padding, HasCollider) = ($"place-{player.place}", new Insets(16, 0), player.isMainPlayer);
        avatarButton = new GameButton(
            new PlayerAvatarViewer(104).With(avatar => avatar.changeAvatar(player.player.profile))
        ).Named("avatar");
        prizeChestButton = new GameButton(new Picture(rewards.getChestSpriteByPlace(player.place), 112, 112))
        {
            Active = player.getGift(rewards) != null,
        }.Named("chest");
        var points = new Row(gap: 6)
        {
            new Picture(look.emblem, 64, 64),
            Theme.heading(size: 44).With(label => label.text = $"{player.completedTasks}"),
        };
        Add(
            new Row(gap: 16)
            {
                new PlaceBadge(player.place, 104),
                avatarButton,
                Theme.playerName(nameOf(player), 40, maxWidth: 290).With(label => label.Align = Align.Left).FillWidth(),
                new Picture(Shapes.lightCard, 160, 84) { points },
                new Stack(112, 112) { prizeChestButton },
            }.FillWidth()
        );
    }

    /// <summary>The player's own row shows the name that the profile and the name prompt give them.</summary>
    private static string nameOf(TournamentPlayer row) =>
        row is { isMainPlayer: true, player: Player me } ? me.getNameOrDefault() : row.player.getFriendName();
}

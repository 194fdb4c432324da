using Brindlewick.Server.Storage;

namespace Brindlewick.Server.Social;

/// <summary>How the invented neighbours behave: they answer after a few minutes, and call once a day.</summary>
internal sealed class NeighbourManners(FriendStore friends, People people)
{
    private const long Minute = 60_000;
    private const long Day = 24 * 60 * Minute;
    private const int SlowestAnswerMinutes = 10;
    private const int LevelForCalls = 7;
    private const int FriendsOfTheLonely = 3;

    public void Answer(Person neighbour, string player, string kind, long now)
    {
        long due = now + Dice.Roll(2, SlowestAnswerMinutes + 1, neighbour.Id, kind, now) * Minute;
        bool areFriends = friends.FriendsOf(player).Contains(neighbour.Id);
        if (kind == FriendRules.BeFriends && !areFriends && friends.HasRoom(player))
        {
            // The gift is how the player hears of it.
            friends.Befriend(player, neighbour.Id, since: due);
            friends.Send(neighbour.Id, player, FriendRules.SendEnergy, due);
        }
        else if (kind == FriendRules.AskEnergy && areFriends)
            friends.Send(neighbour.Id, player, FriendRules.SendEnergy, due);
    }

    /// <summary>A befriended neighbour asks for energy, and a new one calls on a player who has few friends.</summary>
    public void CallOn(PlayerRecord player, long now)
    {
        long day = now / Day;
        if (player.Level < LevelForCalls || !friends.AddNeighbourCall(player.Id, day))
            return;
        var known = friends.FriendsOf(player.Id, now);
        if (known.FindAll(id => people.Find(id) is { IsNeighbour: true }) is { Count: > 0 } neighbours)
            friends.Send(Dice.Pick(neighbours, day), player.Id, FriendRules.AskEnergy, now);

        if (
            known.Count >= FriendsOfTheLonely
            || friends.RequestsTo(player.Id, now).Exists(request => request.Kind == FriendRules.BeFriends)
        )
            return;
        if (people.NeighboursNear(player, friends.FriendsOf(player.Id), day).FirstOrDefault() is { } caller)
            friends.Send(caller.Id, player.Id, FriendRules.BeFriends, now);
    }
}

/*
 * Ranks a league by balls and finds rows by id or place. The constructor and updateTable both sort
 * into a new list, but the row objects are shared with whoever passed them in. Places count from 1
 * and list indexes from 0.
 */
using Brindlewick.Game.Economy.Experience;

namespace Brindlewick.Game.Events.MagicBalls;

/// <summary>The league with the player in it, most balls first. The player wins a tie.</summary>
public sealed class MagicBallsLeagueTable
{
    private readonly MagicBallsPlayer ownRow;

    public MagicBallsLeagueTable(IEnumerable<MagicBallsPlayer> players, MagicBallsPlayer ownRow)
    {
        this.ownRow = ownRow;
        sortedPlayers = sortPlayers(players.Append(ownRow));
    }

    public List<MagicBallsPlayer> sortedPlayers { get; private set; }
    public string? playerId => ownRow.playerId;
    public int lastPosition => sortedPlayers.Count;

    /// <summary>
    /// A row whose ballsCount has changed keeps its old place until this sorts again.
    /// </summary>
    public void updateTable()
    {
        ownRow.lastLevel = LevelManager.Instance.currentLevel;
        sortedPlayers = sortPlayers(sortedPlayers);
    }

    /// <summary>From 1; 0 for a stranger.</summary>
    public int getPlaceById(string? id)
    {
        // A miss gives -1, which the added 1 turns into 0.
        int place = sortedPlayers.FindIndex(player => player.playerId == id) + 1;
        if (place == 0)
            Log.Error($"There is no player with Id: {id}");
        return place;
    }

    /// <summary>
    /// Places below 1 give the first row. One past the end is logged and gives null.
    /// </summary>
    public MagicBallsPlayer? getPlayerByPlace(int place)
    {
        if (place > lastPosition)
            Log.Error("Your player position in top is higher than top size");
        return sortedPlayers.ElementAtOrDefault(Math.Max(place, 1) - 1);
    }

    /// <summary>
    /// True sorts above false here, so with 5, 5 and 3 balls and the own row second, it moves to
    /// first. The sort is stable, so ties among the others keep their order.
    /// </summary>
    private List<MagicBallsPlayer> sortPlayers(IEnumerable<MagicBallsPlayer> players) =>
        [.. players.OrderByDescending(player => player.ballsCount).ThenByDescending(player => player == ownRow)];
}

/*
 * Holds the rows of a league and the list that wraps them for storage, each with its own JSON
 * form. MagicBallsEventManager stores the container as one value, and MagicBallsLeagueTable ranks
 * the rows taken from it.
 */
namespace Brindlewick.Game.Events.MagicBalls;

/// <summary>One line of the league.</summary>
public sealed class MagicBallsPlayer : JSONSupport
{
    public string? playerId;
    public int ballsCount;
    public int lastLevel;
    public int avatar;
    public string? playerName;

    /// <summary>
    /// The id's key is playersId, unlike the field's name, and fromJSON expects the same. Changing
    /// it would lose the ids in leagues already stored.
    /// </summary>
    public override JSONObject toJSON() =>
        new JSONObject()
            .set("playersId", playerId)
            .set("ballsCount", ballsCount)
            .set("lastLevel", lastLevel)
            .set("avatar", avatar)
            .set("playerName", playerName);

    public override void fromJSON(JSONObject obj)
    {
        playerId = obj.getString("playersId");
        ballsCount = obj.getInt("ballsCount");
        lastLevel = obj.getInt("lastLevel");
        avatar = obj.getInt("avatar");
        playerName = obj.getString("playerName");
    }
}

/// <summary>The other players of the league, as the device stores them.</summary>
public sealed class MagicBallsPlayerContainer : JSONSupport
{
    public List<MagicBallsPlayer> magicBallsPlayers = [];

    public override JSONObject toJSON() => new JSONObject().set("magicBallsPlayers", magicBallsPlayers);

    public override void fromJSON(JSONObject obj) =>
        magicBallsPlayers = obj.readArray<MagicBallsPlayer>("magicBallsPlayers");
}

namespace Brindlewick.Game.Events.Tournaments.Records;

/// <summary>The opponents that the server chose for one tournament.</summary>
public sealed class TournamentMatch : JSONSupport
{
    public string? tournamentId = "";
    public Guid matchId;
    public List<string> playerIds = [];

    public bool isFor(Guid tournament) => tournamentId == tournament.ToString();

    /// <summary>Takes the place of its older copy in the list, or else the last place.</summary>
    public void storeIn(List<TournamentMatch> matches)
    {
        int index = matches.FindIndex(stored => stored.matchId == matchId);
        if (index < 0)
            matches.Add(this);
        else
            matches[index] = this;
    }

    public override JSONObject toJSON() =>
        new JSONObject().set("tournamentId", tournamentId).set("matchId", matchId).set("playerIds", playerIds);

    public override void fromJSON(JSONObject obj)
    {
        tournamentId = obj.getString("tournamentId");
        matchId = obj.getGuid("matchId");
        playerIds = obj.readArrayString("playerIds");
    }
}

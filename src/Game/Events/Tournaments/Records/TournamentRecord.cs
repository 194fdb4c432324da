/*
 * Holds the state of one tournament and turns it to JSON and back. The base class does the work
 * for both tournaments, which differ only in the type of task they save. toJSON and fromJSON must
 * use the same keys, or a value is lost on the next load.
 */
using Brindlewick.Game.Events.Tournaments.Tasks;

namespace Brindlewick.Game.Events.Tournaments.Records;

public abstract class TournamentRecord<TTask> : JSONSupport, ITournament
    where TTask : TournamentTaskBase, new()
{
    public Guid id { get; set; }
    public bool isMatchingDone { get; set; }
    public BackendTime startTime { get; set; }
    public BackendTime lastLeaderboardUpdate { get; set; }
    public bool isFinished { get; set; }
    public List<TournamentPlayerEase> playerEasings { get; set; } = [];
    public int completedTasks { get; set; }
    public TournamentTaskBase? savedTournamentTask { get; set; }

    public override JSONObject toJSON()
    {
        var obj = new JSONObject()
            .set("id", id)
            .set("isMatchingDone", isMatchingDone)
            .set("startTime", startTime)
            .set("lastLeaderboardUpdate", lastLeaderboardUpdate)
            .set("isFinished", isFinished)
            .set("playerEasings", playerEasings.Select(ease => (int)ease))
            .set("completedTasks", completedTasks);
        // The key is left out when there is no task or when the task is not a TTask, and fromJSON
        // reads it as optional to match.
        return savedTournamentTask is TTask task ? obj.set("savedTournamentTask", task) : obj;
    }

    public override void fromJSON(JSONObject obj)
    {
        id = obj.getGuid("id");
        isMatchingDone = obj.getBool("isMatchingDone");
        startTime = obj.getTime("startTime");
        lastLeaderboardUpdate = obj.getTime("lastLeaderboardUpdate");
        isFinished = obj.getBool("isFinished");
        // Easings are saved as their enum numbers, so EaseOut is stored as 3. Renumbering
        // TournamentPlayerEase would change the meaning of saved tournaments.
        playerEasings = obj.readArrayInt("playerEasings").ConvertAll(ease => (TournamentPlayerEase)ease);
        completedTasks = obj.getInt("completedTasks");
        savedTournamentTask = obj.readOptionalKey<TTask>("savedTournamentTask");
    }
}

public sealed class WeekendTournament : TournamentRecord<TournamentTask>;

public sealed class ChampionsTournament : TournamentRecord<ChampionsTournamentTask>;

/*
 * Holds the saved state of one pass, which the manager changes in place and then queues for the
 * player's record. toJSON and fromJSON must use the same keys, and a new field has to go into both
 * or it is lost on reload. Points and end time are not kept here but computed from
 * startMergesAmount and startTime.
 */
namespace Brindlewick.Game.Events.BattlePass;

public sealed class BattlePassStatus : JSONSupport
{
    public string? eventId;
    public bool isActive;
    public BackendTime startTime;

    // These two are only carried along: the stage always follows from the merges.
    public int currentStage;
    public int activePointProgressBar;

    public bool isRoyalPassBought;

    /// <summary>The stages whose free prize was claimed.</summary>
    public List<int> prizesGot = [];
    public List<int> prizesGotGold = [];

    /// <summary>The player's merge count at the start. Skipping a stage lowers it.</summary>
    public int startMergesAmount;
    /// <summary>
    /// Each one taken uses up 500 of the merges made past the last stage.
    /// </summary>
    public int grandPrizeTaken;
    /// <summary>
    /// Begins as the time of the start, so the first daily prize comes no sooner than the next day.
    /// </summary>
    public BackendTime dailyPrizeTakenTime;

    /// <summary>
    /// Returns the list itself, not a copy, so that claim can add a stage to it.
    /// </summary>
    public List<int> claimedOn(bool isRoyal) => isRoyal ? prizesGotGold : prizesGot;

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("eventId", eventId)
            .set("isActive", isActive)
            .set("startTime", startTime)
            .set("currentStage", currentStage)
            .set("activePointProgressBar", activePointProgressBar)
            .set("isRoyalPassBought", isRoyalPassBought)
            .set("prizesGot", prizesGot)
            .set("prizesGotGold", prizesGotGold)
            .set("startMergesAmount", startMergesAmount)
            .set("grandPrizeTaken", grandPrizeTaken)
            .set("dailyPrizeTakenTime", dailyPrizeTakenTime);

    public override void fromJSON(JSONObject obj)
    {
        eventId = obj.getString("eventId");
        isActive = obj.getBool("isActive");
        startTime = obj.getTime("startTime");
        currentStage = obj.getInt("currentStage");
        activePointProgressBar = obj.getInt("activePointProgressBar");
        isRoyalPassBought = obj.getBool("isRoyalPassBought");
        prizesGot = obj.readArrayInt("prizesGot");
        prizesGotGold = obj.readArrayInt("prizesGotGold");
        startMergesAmount = obj.getInt("startMergesAmount");
        grandPrizeTaken = obj.getInt("grandPrizeTaken");
        dailyPrizeTakenTime = obj.getTime("dailyPrizeTakenTime");
    }
}

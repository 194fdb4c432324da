namespace Brindlewick.Game.Store.FreeLoot;

/// <summary>How much of today's free loot has been taken.</summary>
public sealed class PlayerDailyRewardedVideo : JSONSupport
{
    public BackendTime lastResetStepsTime;

    /// <summary>The steps taken of each offer, by index.</summary>
    public List<int> offersSteps = [];

    public override JSONObject toJSON() =>
        new JSONObject().set("lastResetStepsTime", lastResetStepsTime).set("offersSteps", offersSteps);

    public override void fromJSON(JSONObject obj)
    {
        lastResetStepsTime = obj.getTime("lastResetStepsTime");
        offersSteps = obj.readArrayInt("offersSteps");
    }
}

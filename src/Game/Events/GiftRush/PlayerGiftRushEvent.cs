namespace Brindlewick.Game.Events.GiftRush;

public sealed class PlayerGiftRushEvent : JSONSupport
{
    /// <summary>The end of the current or last event; not set before the first.</summary>
    public BackendTime giftRushEventEndDate;

    /// <summary>The index of the next offer to take.</summary>
    public int currentStep;

    /// <summary>The average payment in dollars at the start, so that buying an offer does not change the next.</summary>
    public int savedTotalCheck;

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("giftRushEventEndDate", giftRushEventEndDate)
            .set("currentStep", currentStep)
            .set("savedTotalCheck", savedTotalCheck);

    public override void fromJSON(JSONObject obj)
    {
        giftRushEventEndDate = obj.getTime("giftRushEventEndDate");
        currentStep = obj.getInt("currentStep");
        savedTotalCheck = obj.getInt("savedTotalCheck");
    }
}

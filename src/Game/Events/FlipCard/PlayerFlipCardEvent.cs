namespace Brindlewick.Game.Events.FlipCard;

/// <summary>A gift for finishing a number of sets.</summary>
public sealed class FlipCardGift : JSONSupport
{
    public bool opened;

    public override JSONObject toJSON() => new JSONObject().set("opened", opened);

    public override void fromJSON(JSONObject obj) => opened = obj.getBool("opened");
}

public sealed class PlayerFlipCardEvent : JSONSupport
{
    /// <summary>Of the running event, or of the last.</summary>
    public BackendTime flipCardEventStart;
    public FlipCardSet flipCardSet = new();
    public int eventTickets;

    /// <summary>Videos watched for tickets since the last day change.</summary>
    public int currentRVStep;

    /// <summary>The earliest time for the next such video.</summary>
    public BackendTime timeTillNewRV;

    /// <summary>The moment of the last day change.</summary>
    public BackendTime savedDate;
    public List<FlipCardGift> closedBoardsGifts = [];

    /// <summary>Sets finished in this event.</summary>
    public int closedBoards;

    /// <summary>A card was turned since the last day change.</summary>
    public bool playedDuringPreviousDay;

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("flipCardEventStart", flipCardEventStart)
            .set("flipCardSet", flipCardSet)
            .set("eventTickets", eventTickets)
            .set("currentRVStep", currentRVStep)
            .set("timeTillNewRV", timeTillNewRV)
            .set("savedDate", savedDate)
            .set("closedBoardsGifts", closedBoardsGifts)
            .set("closedBoards", closedBoards)
            .set("playedDuringPreviousDay", playedDuringPreviousDay);

    public override void fromJSON(JSONObject obj)
    {
        flipCardEventStart = obj.getTime("flipCardEventStart");
        flipCardSet = obj.readKey<FlipCardSet>("flipCardSet");
        eventTickets = obj.getInt("eventTickets");
        currentRVStep = obj.getInt("currentRVStep");
        timeTillNewRV = obj.getTime("timeTillNewRV");
        savedDate = obj.getTime("savedDate");
        closedBoardsGifts = obj.readArray<FlipCardGift>("closedBoardsGifts");
        closedBoards = obj.getInt("closedBoards");
        playedDuringPreviousDay = obj.getBool("playedDuringPreviousDay");
    }
}

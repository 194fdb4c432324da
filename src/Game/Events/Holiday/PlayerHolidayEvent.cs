namespace Brindlewick.Game.Events.Holiday;

/// <summary>A player's progress in a holiday. The player record has no place for it while the event is off.</summary>
public sealed class PlayerHolidayEvent : JSONSupport
{
    public int currency { get; set; }
    public int gift { get; set; }
    public int eventId { get; set; }

    public override void fromJSON(JSONObject obj) =>
        (currency, gift, eventId) = (obj.getInt("currency"), obj.getInt("gift"), obj.getInt("eventId"));

    public override JSONObject toJSON() =>
        new JSONObject().set("currency", currency).set("gift", gift).set("eventId", eventId);
}

/// <summary>The holiday currency is not kept, so these leave the record as it is.</summary>
public static class HolidayCurrencyPendingActionUtils
{
    public static void addHolidayCurrency(Player player, int amount) { }

    public static void subtractHolidayCurrency(Player player, int amount) { }
}

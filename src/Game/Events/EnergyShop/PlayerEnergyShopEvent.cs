/*
 * Holds the start of the player's energy event and saves it under the same key that it is read
 * from.
 */
namespace Brindlewick.Game.Events.EnergyShop;

public sealed class PlayerEnergyShopEvent : JSONSupport
{
    public BackendTime energyShopEventStart;

    public override JSONObject toJSON() => new JSONObject().set("energyShopEventStart", energyShopEventStart);

    public override void fromJSON(JSONObject obj) => energyShopEventStart = obj.getTime("energyShopEventStart");
}

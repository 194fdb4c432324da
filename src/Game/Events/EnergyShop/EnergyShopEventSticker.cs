namespace Brindlewick.Game.Events.EnergyShop;

// UNBUILT: the energy shop
public sealed class EnergyShopEventSticker : Widget;

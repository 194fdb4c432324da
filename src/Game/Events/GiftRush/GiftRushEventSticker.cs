namespace Brindlewick.Game.Events.GiftRush;

// UNBUILT: the gift rush
public sealed class GiftRushEventSticker : Widget;

namespace Brindlewick.Game.Events.FlipCard;

// UNBUILT: flip card
public sealed class FlipCardEventSticker : Widget;

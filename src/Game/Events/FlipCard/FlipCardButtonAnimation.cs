namespace Brindlewick.Game.Events.FlipCard;

// UNBUILT: flip-card event
public class FlipCardButtonAnimation : Widget;

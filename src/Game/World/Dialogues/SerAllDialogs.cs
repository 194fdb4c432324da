namespace Brindlewick.Game.World.Dialogues;

// UNBUILT: dialogues
public sealed class SerAllDialogs : JSONSupport;

namespace Brindlewick.Game.World.Dialogues;

// UNBUILT: dialogues
public sealed record SerDialogPhrase(string text, string hero);

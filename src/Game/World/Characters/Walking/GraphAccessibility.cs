namespace Brindlewick.Game.World.Characters.Walking;

// UNBUILT: characters
public sealed class GraphAccessibility : JSONSupport;

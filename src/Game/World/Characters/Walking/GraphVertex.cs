namespace Brindlewick.Game.World.Characters.Walking;

// UNBUILT: characters
public sealed record GraphVertex(Vector3 screenPosition);

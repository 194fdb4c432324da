using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Characters.Actions;

// UNBUILT: characters
public sealed record HeroActionParameter(SerObject? interactionWith = null);

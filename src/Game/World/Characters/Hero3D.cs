using Brindlewick.Game.World.Characters.Actions;
using Brindlewick.Game.World.Characters.Walking;

namespace Brindlewick.Game.World.Characters;

// UNBUILT: characters
public abstract class Hero3D : Node
{
    public WalkController walkContorller { get; } = new();

    public void cancelTemporaryHidden() { }

    public void runHeroActionByName(string? name, HeroActionParameter? parameter, CallbackSuccess callback) =>
        callback(false);
}

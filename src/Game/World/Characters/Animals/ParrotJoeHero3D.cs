/*
 * Builds a parrot on Hero3D that hops instead of walking, with one pose, Wings.
 */
using Brindlewick.Game.World.Characters.Models;

namespace Brindlewick.Game.World.Characters.Animals;

public sealed class ParrotJoeHero3D()
    : Hero3D(HeroModel.animal("ParrotJoe", 0.52f) with { gait = "hop", shadowWidth = 110 })
{
    protected override void initSupportedActions()
    {
        pose("Wings", "wings", 0.1f, 4);
    }
}

/*
 * Builds a dog directly on Hero3D, without changeable skin or cloth, and registers three poses for
 * it.
 */
using Brindlewick.Game.World.Characters.Models;

namespace Brindlewick.Game.World.Characters.Animals;

public sealed class DogArchieHero3D() : Hero3D(HeroModel.animal("DogArchie", 0.64f))
{
    protected override void initSupportedActions()
    {
        pose("LayOnBack", "lay_on_back", 0.1f, 3);
        pose("Sleep", "sleep", 0.1f, 4);
        pose("Sit", "sit", 0.1f, 2);
    }
}

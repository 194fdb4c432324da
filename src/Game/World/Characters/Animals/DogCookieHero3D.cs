/*
 * Builds a dog directly on Hero3D, without changeable skin or cloth, and registers four poses,
 * none handed to selfPerforming.
 */
using Brindlewick.Game.World.Characters.Models;

namespace Brindlewick.Game.World.Characters.Animals;

public sealed class DogCookieHero3D() : Hero3D(HeroModel.animal("DogCookie", 0.6f))
{
    protected override void initSupportedActions()
    {
        pose("WagTail", "wag_tail", 0.1f, 3);
        pose("Wash", "wash", 0.1f, 3);
        pose("Guilty", "guilty", 0.1f, 3);
        pose("Bark", "bark", 0.1f, 2);
    }
}

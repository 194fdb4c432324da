/*
 * Registers five poses for this dog and hands three of them to selfPerforming, leaving out Jump
 * and Sleep.
 */
namespace Brindlewick.Game.World.Characters.Animals;

public sealed class DogVivienneHero3D() : MetaGameHero3D("DogVivienne", 0.62f)
{
    protected override void initSupportedActions()
    {
        pose("Eat", "eat", 0.2f, 3);
        pose("Jump", "jump", 0.1f, 1);
        pose("Sleep", "sleep", 0.1f, 2);
        pose("SmallPlay", "small_play", 0.1f, 3);
        pose("SmallSniffing", "small_sniffing", 0.1f, 2.5f);
        selfPerforming("SmallSniffing", "Eat", "SmallPlay");
    }
}

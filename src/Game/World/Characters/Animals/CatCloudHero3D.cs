/*
 * Registers two named poses for this cat and hands none of them to selfPerforming.
 */
namespace Brindlewick.Game.World.Characters.Animals;

public sealed class CatCloudHero3D() : MetaGameHero3D("CatCloud", 0.54f)
{
    protected override void initSupportedActions()
    {
        pose("Hunting", "hunting", 0.1f, 3.33f);
        pose("StandOnlegs", "stand_onlegs", 0.1f, 3.66f);
    }
}

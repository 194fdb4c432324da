/*
 * Registers seven named poses for this cat and hands six of them to selfPerforming; SmallScared is
 * left out. The names in that list must match the pose names above it.
 */
namespace Brindlewick.Game.World.Characters.Animals;

public sealed class CatGingerHero3D() : MetaGameHero3D("CatGinger", 0.52f)
{
    protected override void initSupportedActions()
    {
        pose("Play", "play", 0.1f, 2.83f);
        pose("SmallScared", "small_scared", 0.1f, 2);
        pose("SmallPullPaws", "small_pull_paws", 0.1f, 2.5f);
        pose("WagTail", "wag_tail", 0.1f, 2);
        pose("Sit", "sit", 0.2f, 2);
        pose("Hunting", "hunting", 0.1f, 3);
        pose("SmallJumpout", "small_jumpout", 0.1f, 1.5f);
        selfPerforming("Play", "SmallPullPaws", "SmallJumpout", "Sit", "Hunting", "WagTail");
    }
}

/*
 * Registers two poses, both handed to selfPerforming, for a rabbit that hops instead of walking.
 */
namespace Brindlewick.Game.World.Characters.Animals;

public sealed class RabbitBattlePassHero3D() : MetaGameHero3D("RabbitBattlePass", 0.46f, gait: "hop")
{
    protected override void initSupportedActions()
    {
        pose("Sniff", "sniff", 0.1f, 3);
        pose("Jump", "jump", 0.1f, 1);
        selfPerforming("Sniff", "Jump");
    }
}

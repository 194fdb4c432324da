/*
 * Registers six poses for this dog and hands four to selfPerforming, leaving out JumpOut and
 * SitSad. MakeNormal and MakeSleep are names bound to an immediate action, with no pose or outfit
 * given.
 */
using Brindlewick.Game.World.Characters.Actions;

namespace Brindlewick.Game.World.Characters.Animals;

public sealed class DogRaphaelHero3D() : MetaGameHero3D("DogRaphael", 0.66f)
{
    protected override void initSupportedActions()
    {
        pose("JumpOut", "jumpout", 0.1f, 2);
        pose("Sit", "sit", 0.3f, 2.5f);
        pose("SitSad", "sit_sad", 0.3f, 2.5f);
        pose("FollowTail", "follow_tail", 0.1f, 2.5f);
        pose("Sniffing", "sniffing", 0.1f, 2);
        pose("StayWaveTail", "stay_wave_tail", 0.1f, 2);
        action("MakeNormal", _ => new HeroAction_ImmediateAction());
        action("MakeSleep", _ => new HeroAction_ImmediateAction());
        selfPerforming("Sit", "FollowTail", "Sniffing", "StayWaveTail");
    }
}

/*
 * Registers eight poses for this dog, two of them with a prop, a branch and a ball. Five go to
 * selfPerforming; Jump, Sleep and Eat are left out of that list.
 */
namespace Brindlewick.Game.World.Characters.Animals;

public sealed class DogMarthaHero3D() : MetaGameHero3D("DogMartha", 0.72f)
{
    protected override void initSupportedActions()
    {
        pose("Jump", "jump", 0.1f, 1.83f);
        pose("SmallPlay", "small_play", 0.1f, 2);
        pose("SmallSniffing", "small_sniffing", 0.1f, 1.66f);
        pose("Sleep", "sleep", 0.1f, 4);
        pose("Eat", "eat", 0.1f, 4);
        pose("TrickApport", "trick_apport", 0.2f, 2.83f, "branch");
        pose("CarryBall", "carry_ball", 0.1f, 4, "ball");
        pose("Bath", "bath", 0.1f, 2);
        selfPerforming("SmallPlay", "SmallSniffing", "TrickApport", "CarryBall", "Bath");
    }
}

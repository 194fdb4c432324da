/*
 * Sets up a hero on the "Lin" person model and registers its actions, one pose call for each,
 * pairing an action name with a snake-case key and two numbers; SmallHappy is then also handed to
 * selfPerforming.
 */
using Brindlewick.Game.World.Characters.Models;

namespace Brindlewick.Game.World.Characters.People;

public sealed class LinHero3D() : Hero3D(HeroModel.person("Lin"))
{
    protected override void initSupportedActions()
    {
        pose("Applause", "applause", 0.1f, 3);
        pose("WorkPlant", "work_plant", 0.1f, 3);
        pose("WorkNet", "work_net", 0.2f, 3, "net");
        pose("SmallAmazedSad", "small_amazed_sad", 0.1f, 3);
        // The key keeps an apostrophe that the action name lacks, so one can't be derived from the
        // other.
        pose("SmallDontKnow", "small_don't_know", 0.1f, 3);
        pose("SmallFingerUp", "small_finger_up", 0.1f, 3);
        pose("SmallHandsExplain", "small_hands_explain", 0.1f, 3);
        pose("SmallHandsNo", "small_hands_no", 0.1f, 3);
        pose("SmallHappy", "small_happy", 0.1f, 3);
        pose("SmallThink", "small_think", 0.1f, 3);
        selfPerforming("SmallHappy");
    }
}

/*
 * Registers the garden worker's poses by name, each tied to an animation state; the rake and the
 * box are the only props, and no click reactions are set up here.
 */
using Brindlewick.Game.World.Characters.Models;

namespace Brindlewick.Game.World.Characters.People;

public sealed class GardenWorkerHero3D() : Hero3D(HeroModel.person("GardenWorker"))
{
    protected override void initSupportedActions()
    {
        pose("SmallApprove", "small_approve", 0.1f, 2.67f);
        pose("SmallThink", "small_think", 0.1f, 2);
        pose("SmallSplashesHands", "small_splashes_hands", 0.1f, 2);
        pose("SmallLaugh", "small_laugh", 0.1f, 2);
        pose("SmallApplause", "small_applause", 0.1f, 2.27f);
        pose("WorkWithRake", "work_with_rake", 0.2f, 2.26f, "gardenworkerRake");
        pose("GivePresentBox", "give_present_box", 0.2f, 2, "box");
    }
}

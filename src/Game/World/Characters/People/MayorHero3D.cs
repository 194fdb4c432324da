/*
 * Sets up a hero on the "Mayor" person model and registers its actions through pose; GivePaint
 * alone passes a string and has 0.2 as its first number.
 */
using Brindlewick.Game.World.Characters.Models;

namespace Brindlewick.Game.World.Characters.People;

public sealed class MayorHero3D() : Hero3D(HeroModel.person("Mayor"))
{
    protected override void initSupportedActions()
    {
        pose("GivePaint", "give_paint", 0.2f, 3, "mayorpaint");
        pose("SmallLaught", "small_laught", 0.1f, 2);
        pose("SmallThink", "small_think", 0.1f, 3);
        pose("SmallApplause", "small_applause", 0.1f, 2);
        pose("SmallHandsExplain", "small_hands_explain", 0.1f, 2);
        pose("SmallShakeHead", "small_shake_head", 0.1f, 2);
    }
}

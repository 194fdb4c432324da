/*
 * Sets up a hero on the "Neighbour" person model and registers its actions through pose; those for
 * work, giving, painting and music also pass a string, while Sit and the Small ones do not.
 */
using Brindlewick.Game.World.Characters.Models;

namespace Brindlewick.Game.World.Characters.People;

public sealed class NeighbourHero3D() : Hero3D(HeroModel.person("Neighbour"))
{
    protected override void initSupportedActions()
    {
        pose("WorkHammerSit", "work_hammer_sit", 0.2f, 3, "hammer");
        pose("GivePresentBouquet", "give_present_bouquet", 0.2f, 1.8f, "neighborBouquett");
        // LucasHero3D pairs the same key with 4.76, so these numbers belong to the character and
        // not to the key.
        pose("Sit", "sit", 0.1f, 4.66f);
        pose("WorkToolCase", "work_tool_case", 0.1f, 6, "toolCase");
        pose("WorkDrillStand", "work_drill_stand", 0.2f, 1.33f, "drill");
        pose("PutGame", "put_game", 0.2f, 1.8f, "game");
        pose("Paint", "paint", 0.2f, 3, "spray");
        pose("PlayGuitar", "play_guitar", 0.1f, 5, "guitar");
        pose("SmallScratchHead", "small_scratch_head", 0.1f, 2.33f);
        pose("SmallApplause", "small_applause", 0.1f, 2.33f);
        pose("SmallThink", "small_think", 0.1f, 2.16f);
        pose("SmallHandsCrossed", "small_hands_crossed", 0.1f, 2.33f);
    }
}

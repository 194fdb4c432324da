/*
 * Registers Jacob's poses and two outfits by name; his tunic is a second skin, and "Jacob" is the
 * one he starts with.
 */
using Brindlewick.Game.World.Characters.Models;

namespace Brindlewick.Game.World.Characters.People;

public sealed class JacobHero3D() : Hero3D(HeroModel.person("Jacob"))
{
    protected override void initSupportedActions()
    {
        pose("Cut", "cut", 0.1f, 2, "knife");
        pose("TakePot", "take_pot", 0.1f, 2, "soupPot");
        // The action's name and its state differ here, so search for "champion_cup" when looking
        // for the animation.
        pose("TakeChampionCup", "champion_cup", 0.1f, 2, "championCup");
        pose("SmallDelight", "small_delight", 0.1f, 2.5f);
        pose("SmallHandsExplain", "small_hands_explain", 0.1f, 2);
        pose("SmallSuprised", "small_surprised", 0.1f, 2);
        pose("SmallThink", "small_think", 0.1f, 3.5f);
        outfit("WearTshirt", "Jacob");
        outfit("WearTunic", "Jacob-tunic");
        selfPerforming("SmallThink");
    }
}

/*
 * Sets up a hero on the "Shanti" person model and registers its actions through pose. PlayCards
 * and GivePresentBox pass a string, and PlayCards alone sets needsObject, with the same two
 * numbers as MarieHero3D gives it.
 */
using Brindlewick.Game.World.Characters.Models;

namespace Brindlewick.Game.World.Characters.People;

public sealed class ShantiHero3D() : Hero3D(HeroModel.person("Shanti"))
{
    protected override void initSupportedActions()
    {
        pose("PlayCards", "play_cards", 0.2f, 120, "shantiCards", needsObject: true);
        pose("SmallShakeHead", "small_shake_head", 0.1f, 2);
        pose("SmallHandsExplain", "small_hands_explain", 0.1f, 3);
        pose("SmallDelight", "small_delight", 0.1f, 3);
        pose("GivePresentBox", "give_present_box", 0.2f, 2, "giftbox");
        pose("SmallLaught", "small_laught", 0.1f, 2.5f);
        pose("SmallSplashesWithHands", "small_splashes_with_hands", 0.1f, 3);
        pose("SmallThink", "small_think", 0.1f, 3);
    }
}

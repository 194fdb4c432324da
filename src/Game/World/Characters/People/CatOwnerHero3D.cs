/*
 * Registers the cat owner's poses by name, each tied to an animation state; only GivePresentBook
 * brings a prop, and no click reactions or self-performed actions are set up here.
 */
using Brindlewick.Game.World.Characters.Models;

namespace Brindlewick.Game.World.Characters.People;

public sealed class CatOwnerHero3D() : Hero3D(HeroModel.person("CatOwner"))
{
    protected override void initSupportedActions()
    {
        pose("SmallShakeHead", "small_shake_head", 0.1f, 2);
        pose("SmallHandsExplain", "small_hands_explain", 0.1f, 2);
        pose("SmallDelight", "small_delight", 0.1f, 2);
        pose("GivePresentBook", "give_present_book", 0.15f, 1.7f, "catownerBook");
        pose("ShowPresent", "show_present", 0.1f, 2);
        pose("SmallSplashesWithHands", "small_splashes_with_hands", 0.1f, 2);
    }
}

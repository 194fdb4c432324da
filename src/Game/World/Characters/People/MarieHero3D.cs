/*
 * Sets up a hero on the "Marie" person model, whose actions come from pose calls; the two games,
 * PlayChess and PlayCards, alone set needsObject.
 */
using Brindlewick.Game.World.Characters.Models;

namespace Brindlewick.Game.World.Characters.People;

public sealed class MarieHero3D() : Hero3D(HeroModel.person("Marie"))
{
    protected override void initSupportedActions()
    {
        // needsObject is passed by name because the optional string before it, which PlayCards
        // fills, is left out here.
        pose("PlayChess", "play_chess", 0.2f, 120, needsObject: true);
        pose("PlayCards", "play_cards", 0.2f, 120, "mariecards", needsObject: true);
        pose("SmallApplause", "small_applause", 0.1f, 2.5f);
        pose("SmallApprove", "small_approve", 0.1f, 2.5f);
        pose("SmallHandsExplain", "small_hands_explain", 0.1f, 2.5f);
        pose("SmallLaught", "small_laught", 0.1f, 2.5f);
        pose("SmallShakeHead", "small_shake_head", 0.1f, 2.5f);
        pose("SmallThink", "small_think", 0.1f, 2.5f);
        pose("Work", "work", 0.1f, 3);
    }
}

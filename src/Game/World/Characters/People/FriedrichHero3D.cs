/*
 * Registers Friedrich's poses by name, with the props that some of them hold, and then lists those
 * he may perform by himself.
 */
using Brindlewick.Game.World.Characters.Models;

namespace Brindlewick.Game.World.Characters.People;

public sealed class FriedrichHero3D() : Hero3D(HeroModel.person("Friedrich"))
{
    protected override void initSupportedActions()
    {
        pose("SmallLaught", "small_laught", 0.1f, 3);
        pose("SmallThink", "small_think", 0.1f, 2);
        pose("ApplauseSit", "applause_sit", 0.1f, 2.1f);
        pose("Sit", "sit", 0.1f, 4.66f);
        pose("MakeStatue", "make_statue", 0.1f, 3.88f, "elephantStatue");
        pose("LightInHands", "light_in_hands", 0.05f, 2.53f, "lamp");
        pose("HoldGiftBox", "hold_gift_box", 0.1f, 1.5f, "friedrichGiftBox");
        pose("DrinkTea", "drink_tea", 0.2f, 5, "cupOfTea");
        pose("Evaluates", "evaluates", 0.1f, 2, "paddlestick");
        pose("Read", "read", 0.2f, 3, "book");
        // Both names must match poses registered above; "Read" brings its book along through its
        // own entry.
        selfPerforming("SmallThink", "Read");
    }
}

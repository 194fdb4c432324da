/*
 * Registers four poses for this cat, of which all but Sleep go to selfPerforming. MakeNormal,
 * MakeSleep and MakeBath are names bound to an immediate action, with no pose or outfit given.
 */
using Brindlewick.Game.World.Characters.Actions;

namespace Brindlewick.Game.World.Characters.Animals;

public sealed class CatPeachHero3D() : MetaGameHero3D("CatPeach", 0.52f)
{
    protected override void initSupportedActions()
    {
        pose("Yawn", "yawn", 0.1f, 3);
        pose("Bath", "bath", 0.1f, 2.34f);
        pose("Sleep", "sleep", 0.1f, 4);
        pose("MakeTrick", "trick", 0.1f, 3);
        action("MakeNormal", _ => new HeroAction_ImmediateAction());
        action("MakeSleep", _ => new HeroAction_ImmediateAction());
        action("MakeBath", _ => new HeroAction_ImmediateAction());
        selfPerforming("Yawn", "Bath", "MakeTrick");
    }
}

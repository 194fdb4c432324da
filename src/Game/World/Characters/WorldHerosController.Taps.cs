using Brindlewick.Game.World.Characters.Animals;

namespace Brindlewick.Game.World.Characters;

// A pet on the map takes a tap on itself, so that what stands behind it, a pot or a bowl, is not the one to answer.
public sealed partial class WorldHerosController
{
    private void makeTappable(HeroInfo info)
    {
        var hero = info.hero;
        if (!hero.walkContorller.isAnimal || !worldRenderer.worldState.areClicksAllowed())
            return;
        var iso = hero.walkContorller.isoTr;
        iso.figure = hero.animator;
        iso.signalOnClick = () => answerTap(info);
    }

    /// <summary>A tapped pet breaks off what it was doing, a walk included, for one of its own activities where it stands.</summary>
    private static bool answerTap(HeroInfo info)
    {
        var hero = info.hero;
        PetCalls.answerTap(hero);
        if (hero.isTemporaryHidden || hero.getSelfPerformingActions() is not { Count: > 0 } activities)
            return true;
        var activity = URandom.getArrayRandomElement(activities);
        hero.cancelActiveAction();
        (info.lastActionTime, info.isIdling, info.isReacting) = (TimeUtilsMS.DeviceNow, true, false);
        info.reach = hero.reachOf(activity);
        hero.onSelfAction(activity, _ => (info.lastActionTime, info.isIdling) = (TimeUtilsMS.DeviceNow, false));
        return true;
    }
}

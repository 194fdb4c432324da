using Brindlewick.Game.World.Characters.Animals;
using Brindlewick.Game.World.Characters.Models;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters;

// A character on the map takes a tap on itself, so that what stands behind it, a pot or a bowl, is not the one to
// answer, and answers it where the player sees it: it turns to face them and does something of its own.
public sealed partial class WorldHerosController
{
    /// <summary>The short, friendly gestures with which a person answers a tap, of those it has, before its activities.</summary>
    private static readonly string[] GREETINGS =
    [
        "WaveTwoHands",
        "SmallDelight",
        "Delight",
        "SmallHappy",
        "SmallLaught",
        "SmallLaugh",
        "SmallApplause",
        "SmallApprove",
        "SmallSuprisedGood",
        "SmallHandsExplain",
        "SmallFingerUp",
        "SmallThink",
    ];

    private void makeTappable(HeroInfo info)
    {
        var hero = info.hero;
        if (!worldRenderer.worldState.areClicksAllowed())
            return;
        var iso = hero.walkContorller.isoTr;
        if (hero.walkContorller.isAnimal)
        {
            iso.figure = hero.animator;
            iso.signalOnClick = () => answerTap(info);
        }
        else
        {
            // A person on an errand, as the heroine on her way to a tapped bench, or playing a script's part, is
            // passed over: the tap goes to what stands behind them, as it would without them.
            iso.figure = new PersonFigure(hero.animator, () => canAnswerTap(info));
            iso.signalOnClick = () => canAnswerTap(info) && answerPersonTap(info);
        }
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
        info.isAtAnObject = false;
        info.reach = hero.reachOf(activity);
        hero.answerTap(activity, _ => (info.lastActionTime, info.isIdling) = (TimeUtilsMS.DeviceNow, false));
        return true;
    }

    /// <summary>
    /// Whether a person is free to answer a tap: standing about, walking about or busy with an idle activity where it
    /// stands. One seated off its track, in a chair or on a bench, is left there: broken off, it would stand up in the
    /// seat to answer.
    /// </summary>
    private static bool canAnswerTap(HeroInfo info)
    {
        var hero = info.hero;
        return !hero.isTemporaryHidden
            && !hero.isShouldBeIdle()
            && !info.isReacting
            && (!hero.isBusy() || info.isIdling && isOnItsTrack(hero));
    }

    /// <summary>How far from its track one is taken to sit, or stand, off it: a seat lies farther within its piece.</summary>
    private const float OFF_THE_TRACK = 0.1f;

    private static bool isOnItsTrack(Hero3D hero)
    {
        var walker = hero.walkContorller;
        return walker.getMyGraphPoint() is { } nearest
            && Vector3.Distance(nearest.point, walker.isoTr.Position) < OFF_THE_TRACK;
    }

    /// <summary>
    /// A tapped person breaks off its idle walk or activity, turns to the player and answers with a short gesture of
    /// its own, or, having none, with one of its activities that is seen whole where it stands.
    /// </summary>
    private bool answerPersonTap(HeroInfo info)
    {
        var hero = info.hero;
        var names = hero.getActionNames();
        List<string> gestures = [.. GREETINGS.Where(name => names.Contains(name) && !hero.isObjectNeededFor(name))];
        var answers = gestures.Count > 0 ? gestures : [.. seenWholeActivities(info)];
        var answer = answers.Count > 0 ? URandom.getArrayRandomElement(answers) : null;
        hero.cancelActiveAction();
        (info.lastActionTime, info.isIdling, info.isReacting) = (TimeUtilsMS.DeviceNow, true, false);
        info.isAtAnObject = false;
        info.reach = answer == null ? null : hero.reachOf(answer);
        hero.answerTap(answer, _ => (info.lastActionTime, info.isIdling) = (TimeUtilsMS.DeviceNow, false));
        return true;
    }

    /// <summary>A person's drawing, which takes a tap only while the person is free to answer it.</summary>
    private sealed class PersonFigure(HeroAnimator drawing, Func<bool> isFree) : IsoTransform.IFigure
    {
        public float depth => drawing.depth;

        public bool holds(Vector2 point) => isFree() && drawing.holds(point);
    }
}

using Brindlewick.Game.World.Characters.Walking;

namespace Brindlewick.Game.World.Characters;

// The characters' idle life: by turns each walks somewhere in view and busies itself there.
public sealed partial class WorldHerosController
{
    private const float STEP_SECONDS = 0.3f;
    private const float ELBOW_ROOM = 0.8f;
    private const long PAUSE_BEFORE_ACTIVITY = 1500;
    private const long PAUSE_BEFORE_WALK = 2000;

    private bool animations_allowed = true;
    private bool isStopped;

    /// <summary>While it is set, nobody on any map is given anything to do.</summary>
    public static bool isTurnedOff { get; set; }

    public void init() => plan().Forget();

    public void stop() => isStopped = true;

    public void pauseHeroesAnimations()
    {
        animations_allowed = false;
        mainHero?.cancelActiveAction();
    }

    public void resumeHeroesAnimations() => animations_allowed = true;

    public void refreshHeroAction(Hero3D hero)
    {
        if (heroes.TryGetValue(hero.id, out var info))
            planHeroAction(info);
    }

    private async Task plan()
    {
        while (!isStopped && worldRenderer.Exists())
        {
            await Wait.Seconds(STEP_SECONDS);
            runStep(() => _worldButterflies?.giveDirectionsToButterflies());
            await Wait.Seconds(STEP_SECONDS);
            if (animations_allowed)
                runStep(() => heroes.Values.ToList().ForEach(planHeroAction));
        }
    }

    private void runStep(Action step)
    {
        if (!isStopped && worldRenderer is { IsDestroyed: false, ActiveInHierarchy: true })
            Log.Guard(step);
    }

    private void planHeroAction(HeroInfo info)
    {
        var (hero, now) = (info.hero, TimeUtilsMS.DeviceNow);
        var neverRests = hero.whenToWalk == WalkMode.WalkAllTheTime;
        if (hero.isWalking() || isTurnedOff || hero.isTemporaryHidden || (hero.isBusy() && !neverRests))
            return;
        var isActivityDue =
            info.lastActionTime < info.lastWalkTime && now - info.lastActionTime > PAUSE_BEFORE_ACTIVITY;
        if (isActivityDue && !hero.isBusy() && planHeroActivity(info))
            return;
        if (neverRests || now - info.lastWalkTime > PAUSE_BEFORE_WALK)
            planHeroWalk(info);
    }

    private void planHeroWalk(HeroInfo info)
    {
        var walker = info.hero.walkContorller;
        var inView = getVisibleGraphVertices(walker.getMyGraphPoint(), walker.heroTrack);
        // The tracks of all walkers lie on one grid, so two of them could otherwise come to stand in one another.
        var taken = heroes
            .Values.Where(other => other != info)
            .Select(other => other.hero.walkContorller.destination)
            .ToList();
        var free = inView.FindAll(vertex =>
            taken.TrueForAll(place => Vector3.Distance(place, vertex.position) > ELBOW_ROOM)
        );
        if (getNextWalkDestination(free) is not { } goal)
            return;
        info.lastWalkTime = TimeUtilsMS.DeviceNow;
        walker.walkToPoint(goal, WalkTargetAction.RotateToCamera, _ => info.lastWalkTime = TimeUtilsMS.DeviceNow);
    }

    /// <summary>Each kind of object in view is as likely to be chosen as each idle activity.</summary>
    private bool planHeroActivity(HeroInfo info)
    {
        var hero = info.hero;
        var kinds = getVisibleActionObjects(hero).Where(kind => hero.canReactToAction(kind.Key)).ToList();
        var activities = hero.getSelfPerformingActions();
        if (kinds.Count + activities.Count == 0)
            return false;

        info.lastActionTime = TimeUtilsMS.DeviceNow;
        void onEnded(bool success) => info.lastActionTime = TimeUtilsMS.DeviceNow;
        var choice = Rng.Range(0, kinds.Count + activities.Count);
        if (choice < kinds.Count)
            hero.onWorldObjectClick(URandom.getArrayRandomElement(kinds[choice].Value), kinds[choice].Key, onEnded);
        else
            hero.onSelfAction(activities[choice - kinds.Count], onEnded);
        return true;
    }
}

using Brindlewick.Game.World.Characters.Actions;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Characters;

public partial class Hero3D
{
    /// <summary>An object whose box lies farther than this from the character's track is out of its reach.</summary>
    private const float REACH_FROM_TRACK = 1;

    private IHeroAction? active_action;

    /// <summary>Whether what it is doing ends with it getting up from a seat and stepping off it, yet to come.</summary>
    public bool stepsOffWhenDone => active_action?.endsBySteppingOff == true;

    public static ClickActionCategory getClickActionType(SerObject? obj) =>
        obj?.clickAction?.customAnimationAction ?? ClickActionCategory.None;

    public void runHeroActionByName(
        string? name,
        HeroActionParameter? parameter = null,
        IHeroAction.Callback? callback = null,
        bool debug = false
    )
    {
        if (name == null)
            refuse("Starting action which is NULL. Please fix");
        else if (!supportedActions.TryGetValue(name, out var entry))
            refuse($"The action {name} is missing for hero {Name}");
        else if (entry.needsObject && parameter?.interactionWith == null)
            refuse($"The action {name} do not have object to interact with. Hero: {Name}");
        else if (entry.actionCreator(parameter ?? new()) is not { } created)
            callback?.Invoke(IHeroAction.Result.Canceled);
        else
            runHeroAction(debug ? new HeroAction_List(new HeroAction_Wait(0.1f), created) : created, callback);

        void refuse(string warning)
        {
            Log.Warning(warning);
            callback?.Invoke(IHeroAction.Result.Failed);
        }
    }

    public void runHeroAction(IHeroAction newAction, IHeroAction.Callback? callback = null)
    {
        if (active_action != null)
            cancelActiveAction();
        // A walk broken off on a spot that is only walked past, as between a seat's arms, is not to leave the figure
        // standing there for a remark or a pose: it steps clear first. A walk that follows carries it on by itself.
        if (walkContorller.mustStepClear && !newAction.beginsByMoving)
            newAction = new HeroAction_List(new StepClear(), newAction);
        active_action = newAction;
        newAction.setTargetHero(this);
        newAction.start(result =>
        {
            if (active_action == newAction)
                active_action = null;
            // One broken off in a pose, as while reading a remark out, would hold the pose for good, and a pose counts
            // as being busy: nothing would be planned for it again. What replaces it sets its own pose.
            if (result != IHeroAction.Result.Success && active_action == null)
                resetActions();
            callback?.Invoke(result);
        });
    }

    /// <summary>Ends the walk and the action. An action that is walking at that moment ends as failed.</summary>
    public void cancelActiveAction()
    {
        var wasBreakingOff = isBreakingOff;
        isBreakingOff = true;
        try
        {
            walkContorller.cancelCurrentWalking();
            var running = active_action;
            active_action = null;
            running?.cancel();
        }
        finally
        {
            isBreakingOff = wasBreakingOff;
        }
    }

    /// <summary>
    /// Whether the action is being broken off, as a scene's remark or another action breaks it off: one that ends as
    /// failed meanwhile was stopped, and nothing went wrong with it.
    /// </summary>
    private bool isBreakingOff;

    public void onSelfAction(string name, CallbackSuccess? callback = null) =>
        runHeroActionByName(name, null, result => callback?.Invoke(result == IHeroAction.Result.Success));

    /// <summary>The wave with which a person that has no gesture of its own answers a tap: every person's figure has it.</summary>
    private const string WAVE = "wave_two_hands";

    private const float WAVE_SECONDS = 3;

    /// <summary>
    /// Answers a tap on the character itself: it turns to face the player, then does the named action where it stands,
    /// one that needs no map object. Without one a person waves, and an animal only turns.
    /// </summary>
    public void answerTap(string? name, CallbackSuccess? callback = null)
    {
        var then =
            name != null && supportedActions.TryGetValue(name, out var entry) && !entry.needsObject
                ? entry.actionCreator(new())
            : walkContorller.isAnimal ? null
            : HeroAction.appendWaitTime(play(WAVE, 0.1f), WAVE_SECONDS);
        IHeroAction turn = new HeroAction_RotateToCamera();
        runHeroAction(
            then == null ? turn : new HeroAction_List(turn, then),
            result => callback?.Invoke(result == IHeroAction.Result.Success)
        );
    }

    public void onWorldObjectClick(SerObject? obj, ClickActionCategory category, CallbackSuccess? callback = null)
    {
        if (!shouldBeIdle && isBusy())
            resetActions();
        if (shouldBeIdle || getReactionsAbleToPerform(obj, category) is not { Count: > 0 } candidates)
        {
            callback?.Invoke(false);
            return;
        }
        var name = URandom.getArrayRandomElement(candidates);
        runHeroActionByName(name, new(obj), callback == null ? null : report);

        void report(IHeroAction.Result result)
        {
            if (result == IHeroAction.Result.Failed && !isBreakingOff)
                Log.Info($"Click Action {name} failed for hero {id}");
            callback(result == IHeroAction.Result.Success);
        }
    }

    /// <summary>
    /// The reactions it may perform to a map object of the kind: those that need no object, and those that use this one
    /// where it is not left to others, as a plant whose every watering spot another has taken is: the walk there would
    /// fail where it begins. One bound to the object's place is performed only where that lies within reach of its track.
    /// </summary>
    public List<string> getReactionsAbleToPerform(SerObject? obj, ClickActionCategory category)
    {
        var names = supportedReactions.GetValueOrDefault(category, []);
        bool? isFreeToUse = null;
        bool? isInReach = null;
        return names.FindAll(name =>
            supportedActions[name] switch
            {
                { needsObject: false } => true,
                _ when obj == null => false,
                var entry => (isFreeToUse ??= !HeroAction_MoveTo.isLeftToOthers(this, obj, category))
                    && (entry.type != HeroActionType.WorldObjectRequired || (isInReach ??= isWithinReach(obj))),
            }
        );
    }

    public bool canReactToAction(ClickActionCategory category) =>
        !shouldBeIdle && supportedReactions.ContainsKey(category);

    public IReadOnlyList<string> getSelfPerformingActions() => shouldBeIdle ? [] : selfPerformingAction;

    /// <summary>
    /// Measured to the object's box rather than its centre: a fountain or a tree is as wide as the reach, and its
    /// centre stands high above the path that goes round it.
    /// </summary>
    private bool isWithinReach(SerObject? obj) =>
        obj != null
        && walkContorller.getNearestPointCoordinates(obj) is { } nearest
        && distanceToBox(nearest.point, obj.position, obj.size) < REACH_FROM_TRACK;

    private static float distanceToBox(Vector3 point, Vector3 centre, Vector3 size) =>
        Vector3.Max(Vector3.Abs(point - centre) - size / 2, Vector3.Zero).Length();

    /// <summary>Walks on to the nearest place where one may stop; broken off, it ends as cancelled.</summary>
    private sealed class StepClear : IHeroAction
    {
        protected override void onActionStart() =>
            walker.stepClear(success => finish(success ? Result.Success : Result.Canceled));

        protected override void onActionCancel()
        {
            walker.cancelCurrentWalking();
            finish(Result.Canceled);
        }
    }
}

using Brindlewick.Game.World.Characters.Actions;
using Brindlewick.Game.World.Characters.Models;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Characters;

// What a character can do, and the shapes in which each subclass lists it.
public partial class Hero3D
{
    public const string Action_Reset = "Reset";
    public const string Action_ReturnToTrack = "ReturnToTrack";

    private readonly Dictionary<string, SupportedAction> supportedActions = [];
    private readonly Dictionary<ClickActionCategory, List<string>> supportedReactions = [];
    private readonly Dictionary<ClickActionCategory, string> dialogBatchByReaction = [];
    private readonly List<string> selfPerformingAction = [];
    private readonly Dictionary<string, float> reachByAction = [];
    private readonly Dictionary<string, Func<SerObject, Vector3>> seatByAction = [];
    private bool areSupportedActionsLoaded;

    public IReadOnlyCollection<string> getActionNames() => supportedActions.Keys;

    public bool isObjectNeededFor(string name) => supportedActions.GetValueOrDefault(name)?.needsObject == true;

    public string? getDialogBatch(ClickActionCategory category) => dialogBatchByReaction.GetValueOrDefault(category);

    /// <summary>The actions it may answer a tap of the kind with, in the order it lists them, whatever it is doing.</summary>
    public IReadOnlyList<string> getReactionNames(ClickActionCategory category) =>
        supportedReactions.GetValueOrDefault(category) ?? [];

    /// <summary>
    /// How far to either side of its feet, for its height, its drawing reaches while it does this, where that is
    /// farther than its hands and hair reach standing: a broom swept out beside it, or an elbow raised. Null where it
    /// keeps within that.
    /// </summary>
    public float? reachOf(string action) => reachByAction.TryGetValue(action, out var reach) ? reach : null;

    /// <summary>
    /// As <see cref="reachOf"/>, for the gesture with which it greets the player as the map opens; null where it greets
    /// with none, or has greeted already.
    /// </summary>
    public virtual float? greetingReach => null;

    /// <summary>
    /// Where its feet are put while it answers a tap of the kind on the map object, where that lies off its track, as
    /// in a chair or on a bench; null where it stays on the track, at the point nearest to the object.
    /// </summary>
    public Vector3? seatFor(SerObject obj, ClickActionCategory category)
    {
        foreach (var name in supportedReactions.GetValueOrDefault(category, []))
        {
            if (seatByAction.TryGetValue(name, out var seat))
                return seat(obj);
        }
        return null;
    }

    internal void loadSupportedActions()
    {
        if (areSupportedActionsLoaded)
            return;
        areSupportedActionsLoaded = true;
        action(Action_Reset, _ => new HeroAction_PlayAnimation(null, TRANSITION_TIME_TO_DEFAULT_STATE));
        action(Action_ReturnToTrack, _ => new HeroAction_ReturnToTrack());
        initSupportedActions();
    }

    /// <summary>The start of a pose, with a prop from content/built/props if one is named.</summary>
    protected static HeroAction_PlayAnimation play(string animation, float transition, string? prop = null) =>
        prop == null
            ? new HeroAction_PlayAnimation(animation, transition)
            : new HeroAction_PlayAnimationWithObject(animation, prop, transition);

    protected virtual void initSupportedActions() { }

    protected void action(
        string name,
        HeroActionCreator creator,
        HeroActionType type = HeroActionType.NoRequirements
    ) => supportedActions[name] = new(creator, type, needsObject: type == HeroActionType.WorldObjectRequired);

    /// <summary>An action that fails without a map object.</summary>
    /// <param name="type">Without requirements, it is a reaction even to an object that lies far from the track.</param>
    protected void actionOn(
        string name,
        Func<SerObject, IHeroAction> creator,
        HeroActionType type = HeroActionType.WorldObjectRequired
    ) => supportedActions[name] = new(p => p.interactionWith is { } obj ? creator(obj) : null, type, needsObject: true);

    /// <summary>A pose that is held for some seconds where the character stands.</summary>
    protected void pose(
        string name,
        string animation,
        float transition,
        float seconds,
        string? prop = null,
        bool needsObject = false
    ) =>
        action(
            name,
            _ => HeroAction.appendWaitTime(play(animation, transition, prop), seconds),
            needsObject ? HeroActionType.WorldObjectRequired : HeroActionType.NoRequirements
        );

    protected void outfit(string name, string skin) =>
        action(name, _ => new HeroAction_ImmediateAction(() => animator.clip.Wear(Clip.Body, HeroModel.getSkin(skin))));

    protected void reaction(ClickActionCategory category, string name)
    {
        supportedReactions.TryAdd(category, []);
        supportedReactions[category].Add(name);
    }

    protected void selfPerforming(params IEnumerable<string> names) => selfPerformingAction.AddRange(names);

    /// <summary>Marks an action whose drawing reaches farther aside than the figure standing, as <see cref="reachOf"/>.</summary>
    protected void reaches(string action, float reach) => reachByAction[action] = reach;

    /// <summary>Marks an action that seats the character on its map object, as <see cref="seatFor"/>.</summary>
    protected void seats(string action, Func<SerObject, Vector3> seat) => seatByAction[action] = seat;

    protected void dialogBatch(ClickActionCategory category, string batchId) =>
        dialogBatchByReaction[category] = batchId;

    private sealed record SupportedAction(HeroActionCreator actionCreator, HeroActionType type, bool needsObject);
}

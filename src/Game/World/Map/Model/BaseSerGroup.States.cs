/*
 * Switches a group between its states and shows the result. A change enters through transitToState
 * or performTransition, which goes straight to the state or first holds an intermediate look for
 * some seconds; both routes end in performSimpleTransition, which has the conditional groups that
 * list the state drawn and the others hidden. The fields currentState and currentTransitionState
 * tell a delayed finish whether it still applies. The renderer and its tween manager come from the
 * world, so without them nothing is drawn or delayed.
 */
namespace Brindlewick.Game.World.Map.Model;

public abstract partial class BaseSerGroup<TWorld, TGroup, TObject>
{
    private AdditionalEffect currentEffect = AdditionalEffect.None;

    public string currentState { get; set; } = DecorStates.Default;

    /// <summary>The intermediate look being shown, if any.</summary>
    public string? currentTransitionState { get; private set; }

    public UTweenManager? tweenManager => world?.renderer?.tweenManager;

    /// <summary>The state that decides which child groups are shown.</summary>
    public string getCurrentTransitionStateOrCurrentState() => currentTransitionState ?? currentState;

    /// <summary>
    /// The intermediate look counts before the stored state: while the parent shows
    /// "$transition-b", a group that lists only "b" is not shown yet.
    /// </summary>
    public bool isShownByParent() =>
        parent == null
        || visibleInStates == null
        || visibleInStates.Contains(parent.getCurrentTransitionStateOrCurrentState());

    public void transitToState(string state, TransitionConfig config)
    {
        if (state == currentState)
            return;
        // Stored before the transition starts, because the delayed finish compares its own state
        // with this field.
        currentState = state;
        performTransition(state, config);
    }

    public void performTransition(string state, TransitionConfig config)
    {
        var transitionState = DecorStates.createTransitionState(state);
        // With a full config and state "b", an entry "$transition-b" of 1.5 shows that look for
        // 1.5 seconds and then "b". Without the entry, or with another config, "b" is shown at
        // once.
        if (config.isFull && transitionStates.TryGetValue(transitionState, out var seconds))
        {
            startTransitionToTransitionState(transitionState);
            tweenManager?.delayTime(seconds, () => finishTransitionToTransitionState(state));
            return;
        }
        // Clearing this also disarms a finish that is still waiting, which returns when it finds
        // null.
        currentTransitionState = null;
        performSimpleTransition(state, config);
    }

    private void startTransitionToTransitionState(string transitionState)
    {
        if (currentTransitionState == transitionState)
            return;
        currentTransitionState = transitionState;
        performSimpleTransition(
            transitionState,
            TransitionConfig.createDecorFullTransition() with
            {
                animationType = TransitionAnimationType.ShowAnimationOnly,
                redrawMode = RedrawMode.Redraw,
            }
        );
    }

    private void finishTransitionToTransitionState(string state)
    {
        // A newer state may have been set while the intermediate look was shown.
        if (currentState != state || currentTransitionState == null)
            return;
        currentTransitionState = null;
        performSimpleTransition(state, TransitionConfig.PlainRedraw);
    }

    private void performSimpleTransition(string state, TransitionConfig config)
    {
        foreach (var group in getConditionalGroups())
        {
            if (group.visibleInStates?.Contains(state) == true)
                world?.renderer?.drawGroup(group, config);
            else
                group.hideGroup(config);
        }
    }

    public void updateHighlight(string state, AdditionalEffect effect)
    {
        foreach (var group in getConditionalGroups().Where(group => group.visibleInStates?.Contains(state) == true))
            group.setHighlight(effect);
    }

    /// <summary>
    /// The list stateGroups holds descendants only, so the group itself is put in front; slots
    /// without visibleInStates drop out.
    /// </summary>
    private IEnumerable<TGroup> getConditionalGroups() =>
        stateGroups.Prepend((TGroup)this).Where(group => group.isConditionalGroup);

    public void hideGroup(TransitionConfig config)
    {
        if (groupTransform == null)
            return;
        foreach (var obj in getAllObjects())
        {
            // An animated hide keeps the present scale and position as its starting point; an
            // immediate one puts the objects back at rest.
            obj.stopAnimations(makeNormal: !config.animatesHiding);
            if (config.animatesHiding)
                obj.hideAnimation(config);
        }
        // When the hiding is animated the group's node has to stay active, or the objects would
        // vanish before their shrinking is seen.
        if (!config.animatesHiding)
            setActiveGroup(false);
        setHighlight(AdditionalEffect.None);
    }

    /// <summary>Shows a group that has been drawn.</summary>
    public void ensureVisible(TransitionConfig config)
    {
        if (groupTransform == null)
            return;
        setActiveGroup(true);
        if (!isConditionalGroup)
            return;
        foreach (var obj in getAllObjects())
        {
            obj.stopAnimations(makeNormal: !config.animatesShowing);
            if (config.animatesShowing)
                obj.showAnimation(config);
            else
                obj.showImmediate();
        }
    }

    protected virtual void setActiveGroup(bool active) => groupTransform?.Active = active;

    private void setHighlight(AdditionalEffect effect)
    {
        if (effect == currentEffect)
            return;
        currentEffect = effect;
        foreach (var child in childGroups)
            child.setHighlight(effect);
        foreach (var child in childObjects)
            child.setHighlight(effect);
    }
}

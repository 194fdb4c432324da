using Brindlewick.Game.World.Characters.Models;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.World.Characters;

public enum WalkMode
{
    WhenNotBusy = 0,

    /// <summary>It is sent walking even during an action, and without a pause.</summary>
    WalkAllTheTime = 1,
}

/// <summary>A character of the map: a puppet that walks, holds props and runs one named action at a time.</summary>
public abstract partial class Hero3D : Node
{
    private const float TRANSITION_TIME_TO_DEFAULT_STATE = 0.1f;
    private const float APPEAR_DELAY = 0.3f;
    private const string HOOK_SLOT = "prop";

    private string? pendingAnimation;
    private bool shouldBeIdle;

    protected Hero3D(HeroModel model)
    {
        this.model = model;
        var iso = AddComponent(new IsoTransform { Size = Vector3.Zero });
        animator = Add(new HeroAnimator(model, iso));
        walkContorller = AddComponent(
            new WalkController(iso, animator)
            {
                heroTrack = model.track,
                walkingSpeed = model.speed,
                stature = model.height / HeroModel.person("").height,
                isAnimal = model.isAnimal,
            }
        );
        walkContorller.rotateToAngleImmediately(Facing.CAMERA);
    }

    /// <summary>Marks what may use <see cref="Friend"/>.</summary>
    public interface IFriend;

    public string id { get; private set; } = "";
    public WalkController walkContorller { get; }
    public HeroAnimator animator { get; }

    /// <summary>The map that it lives on; none in the interface.</summary>
    public WorldRenderer? parent { get; set; }
    public bool resetActionsOnWalkStart { get; set; } = true;
    public WalkMode whenToWalk { get; set; }
    public bool isTemporaryHidden { get; private set; }

    /// <summary>The name of the prop that it holds.</summary>
    public string? activeObjectInHookSource { get; private set; }

    public FloatingDialogViewer? floatingDialogViewer => parent?.actionViewer?.floatingDialogViewer;

    protected HeroModel model { get; }

    /// <summary>Its height beside a grown-up's.</summary>
    public float stature => walkContorller.stature;

    /// <summary>
    /// Whether the other walker stands aside where this one is sent, as those idling do for the heroine on the player's
    /// errand: a place that only such a one holds is free to her.
    /// </summary>
    public Func<WalkController, bool>? isMadeWayForBy { get; set; }

    /// <summary>
    /// Whether the other walker, one that would make way, is at work on a map object all the same, as one idly watering
    /// a plant is: by the plant that this one is sent to water, it keeps its spot.
    /// </summary>
    public Func<WalkController, bool>? isAtWorkBy { get; set; }

    public virtual void init(string heroId)
    {
        Name = id = heroId;
        walkContorller.signalOnWalkStart.AddListener(onWalkStart);
        Wait.Seconds(APPEAR_DELAY).Callback(appear);

        void appear()
        {
            if (this.Exists())
                onAppear();
        }
    }

    /// <summary>The plant that it last turned to water.</summary>
    public SerObject? plantWatered { get; internal set; }

    /// <summary>The plant that it waters now, the can held out towards it; null while it does anything else.</summary>
    public SerObject? plantBeingWatered =>
        plantWatered != null && animator.currentState.StartsWith("watering", StringComparison.Ordinal)
            ? plantWatered
            : null;

    public bool isBusy() => !isStateActive(HeroAnimator.DEFAULT_STATE) || active_action != null;

    public bool isWalking() => walkContorller.isWalking();

    public bool isStateActive(string state) => animator.currentState == state;

    /// <summary>The state begins as soon as the animator is in no transition.</summary>
    public void startPlaying(string state) => pendingAnimation = state;

    /// <summary>Whether it holds a pose of an action, or a prop, rather than the default pose with empty hands.</summary>
    public bool holdsAPose =>
        activeObjectInHookSource != null || pendingAnimation != null || !isStateActive(HeroAnimator.DEFAULT_STATE);

    /// <summary>
    /// It has been put back in the default pose with empty hands, as a tap or a story scene does, whether or not the
    /// running action goes on: what it was saying in the pose it held, as a line read from a book, goes with the pose.
    /// </summary>
    public event Action? poseEnded;

    /// <summary>Back to the default pose with empty hands. The running action and the walk go on.</summary>
    public void resetActions()
    {
        pendingAnimation = null;
        if (Active && (!isStateActive(HeroAnimator.DEFAULT_STATE) || animator.isInTransition))
            animator.crossFade(HeroAnimator.DEFAULT_STATE, TRANSITION_TIME_TO_DEFAULT_STATE);
        (whenToWalk, resetActionsOnWalkStart) = (WalkMode.WhenNotBusy, true);
        removeTemporarySpeed();
        addObjectToHook(null);
        animator.audioSource.Clip = null;
        onResetActions();
        poseEnded?.Invoke();
    }

    public bool isShouldBeIdle() => shouldBeIdle;

    /// <summary>While it is set, the character neither reacts to objects nor busies itself.</summary>
    public void setShouldBeIdle(bool value)
    {
        if (value && !shouldBeIdle)
            resetActions();
        shouldBeIdle = value;
    }

    public void hideTemporary()
    {
        if (isTemporaryHidden)
            return;
        resetActions();
        (isTemporaryHidden, Active) = (true, false);
    }

    public void cancelTemporaryHidden()
    {
        if (isTemporaryHidden)
            (isTemporaryHidden, Active) = (false, true);
    }

    public void setTemporarySpeed(float speed) => walkContorller.setTemporarySpeed(speed);

    public void removeTemporarySpeed() => setTemporarySpeed(-1);

    public void rotateToFaceCamera() => walkContorller.rotateToFaceCamera();

    public void centerCameraOnMe() => parent?.input.centerCameraOn(walkContorller.isoTr, animated: true);

    /// <summary>Says a phrase of the batch. Where there is no such batch, there is no call back either.</summary>
    public void showDialogNearMe(string batchId, CallbackSuccess? callback)
    {
        if (ShortPhrasesHolder.Instance.getDialogs(batchId) is { } batch)
            showOneDialogNearMe(batch.getDialog(), callback);
    }

    public void showOneDialogNearMe(SerDialog? dialog, CallbackSuccess? callback)
    {
        if (dialog != null && floatingDialogViewer is { } viewer)
            viewer.startDialog(dialog, walkContorller.isoTr, success => callback?.Invoke(success), inPassing: true);
        else
            callback?.Invoke(false);
    }

    protected virtual void onAppear() { }

    protected virtual void onResetActions() { }

    protected virtual void playAnimation(string? name, float transitionTime)
    {
        if (name == null)
        {
            resetActions();
        }
        else if (Active)
        {
            pendingAnimation = transitionTime > 0 ? null : name;
            if (transitionTime > 0)
                animator.crossFade(name, transitionTime);
        }
    }

    protected override void Awake() => loadSupportedActions();

    protected override void Update()
    {
        if (pendingAnimation is not { } state || animator.isInTransition)
            return;
        pendingAnimation = null;
        animator.crossFade(state, 0);
    }

    private ClipSkin? addObjectToHook(string? prop)
    {
        activeObjectInHookSource = prop;
        animator.clip.Wear(HOOK_SLOT, prop == null ? null : HeroModel.findProp(prop));
        return animator.clip.Worn(HOOK_SLOT);
    }

    private void onWalkStart()
    {
        if (resetActionsOnWalkStart)
            resetActions();
    }

    /// <summary>The operations that are meant for actions alone.</summary>
    public static class Friend
    {
        public static void playAnimation(IFriend? friend, Hero3D hero, string? name, float transitionTime)
        {
            if (friend != null)
                hero.playAnimation(name, transitionTime);
        }

        public static ClipSkin? addObjectToHook(IFriend? friend, Hero3D hero, string? prop) =>
            friend == null ? null : hero.addObjectToHook(prop);
    }
}

/// <summary>A character that only stands and walks.</summary>
public class GenericHero3D(HeroModel model) : Hero3D(model);

using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Characters.Actions;

/// <summary>The map object that an action is about, if any.</summary>
public sealed record HeroActionParameter(SerObject? interactionWith = null);

public enum HeroActionType
{
    WorldObjectRequired = 0,
    NoRequirements = 1,
}

public delegate IHeroAction? HeroActionCreator(HeroActionParameter parameter);

/// <summary>Something that a character does, once. It reports one result.</summary>
public abstract class IHeroAction : Hero3D.IFriend
{
    public delegate void Callback(Result result);

    private Callback? _callback;
    private Hero3D? hero;

    public enum Result
    {
        Success = 0,
        Failed = 1,
        Canceled = 2,
    }

    public bool is_finished { get; private set; }

    protected Hero3D targetHero => hero ?? throw new InvalidOperationException("The action has no character yet.");

    protected WalkController walker => targetHero.walkContorller;

    /// <summary>Whether the first thing it does is to walk somewhere or to put the figure in a place.</summary>
    public virtual bool beginsByMoving => false;

    /// <summary>
    /// Whether the last thing it does is to get up from a seat and step off it, and it has yet to: until then, the spot
    /// beside the seat is the one's to step to.
    /// </summary>
    public virtual bool endsBySteppingOff => false;

    public virtual void setTargetHero(Hero3D newHero) => hero = newHero;

    public void start(Callback? callback)
    {
        if (callback == null)
            return;
        _callback = callback;
        onActionStart();
    }

    public void cancel()
    {
        if (!is_finished)
            onActionCancel();
    }

    public void finish(Result result)
    {
        is_finished = true;
        var callback = _callback;
        _callback = null;
        callback?.Invoke(result);
    }

    protected abstract void onActionStart();

    protected virtual void onActionCancel() => finish(Result.Canceled);

    protected void finishWith(bool success) => finish(success ? Result.Success : Result.Failed);

    protected void resetAndCancel()
    {
        targetHero.resetActions();
        finish(Result.Canceled);
    }
}

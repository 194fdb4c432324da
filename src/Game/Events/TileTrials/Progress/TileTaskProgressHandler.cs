/*
 * Connects a signal of the game to TileTrialsEventManager. register opens a child of the scene's
 * context and passes it to onRegister, where the subclass subscribes with it, and unregister ends
 * those subscriptions. A context that is set also marks the handler as attached.
 */
using Brindlewick.Game.Events.TileTrials.Catalogue;

namespace Brindlewick.Game.Events.TileTrials.Progress;

/// <summary>Turns one signal of the game into progress of one tile, for as long as a scene lives.</summary>
public abstract class TileTaskProgressHandler(TileTaskData tileTaskData)
{
    private ManualSubjectContext? context;

    public TileTaskData tileTaskData { get; } = tileTaskData;

    public void register(GameScene scene)
    {
        // A handler is registered again for each scene. Without this step, earlier subscriptions
        // that are still alive would count an event twice.
        unregister();
        context = scene.context.createChildContext();
        onRegister(scene, context);
    }

    public void unregister()
    {
        context?.unsubscribeAll();
        context = null;
    }

    protected abstract void onRegister(GameScene scene, ISubjectContext context);

    protected void increaseProgress(int amount = 1)
    {
        // CurrencyProgressHandler reports a frame late, when its handler may already be
        // unregistered; such progress is dropped.
        if (context != null)
            TileTrialsEventManager.Instance.increaseTaskProgress(tileTaskData, amount);
    }
}

public sealed class SingleEventProgressHandler<T>(TileTaskData task, SubjectBase<T> eventSubject)
    : TileTaskProgressHandler(task)
{
    /// <summary>
    /// skipInitial keeps a value that the subject already holds, such as the time of the last
    /// video, from counting as a new event.
    /// </summary>
    protected override void onRegister(GameScene scene, ISubjectContext context) =>
        eventSubject.subscribe(context, _ => increaseProgress(), skipInitial: true);
}

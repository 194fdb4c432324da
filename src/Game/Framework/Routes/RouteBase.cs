namespace Brindlewick.Game.Framework.Routes;

/// <summary>What every route has: a private context, and an end that happens once.</summary>
public abstract class RouteLifetime
{
    private bool callbackCalled;

    /// <summary>Ends when the route does, after its callback.</summary>
    public ISubjectContext context { get; private set; } = new ManualSubjectContext();

    protected abstract void performFirstAction();

    protected virtual void onEnd() { }

    private protected void begin()
    {
        context = new ManualSubjectContext();
        performFirstAction();
    }

    private protected void end(Action report)
    {
        if (callbackCalled)
            return;
        callbackCalled = true;
        onEnd();
        report();
        context.unsubscribeAll();
    }
}

/// <summary>One interface flow that starts, waits for the player and ends once. An object serves one run.</summary>
public abstract class RouteBase : RouteLifetime
{
    private CallbackVoid? callback;

    public void start(CallbackVoid? callback = null)
    {
        this.callback = callback;
        begin();
    }

    public Task startAsync()
    {
        var ended = new TaskCallback();
        start(ended.CallCallback);
        return ended.Wait();
    }

    protected void callCallback() => end(() => callback?.Invoke());
}

/// <summary>A route that ends with a result.</summary>
public abstract class RouteBase<T> : RouteLifetime
{
    private GenericCallback<T>? callback;

    public void start(GenericCallback<T>? callback = null)
    {
        this.callback = callback;
        begin();
    }

    public Task<T> startAsync()
    {
        var ended = new TaskCallback<T>();
        start(ended.CallCallback);
        return ended.Wait();
    }

    protected void callCallback(T value) => end(() => callback?.Invoke(value));
}

namespace Brindlewick.Game.Framework.Signals;

public delegate void CallbackVoid();

public delegate void CallbackSuccess(bool success);

public delegate void CallbackPercents(int percents);

public delegate void GenericCallback<in T>(T value);

public static class CallbackUtilities
{
    public delegate void MethodWithCallback<T>(GenericCallback<T> callback);

    /// <summary>Passes the first call on and logs every further one.</summary>
    public static GenericCallback<T> protectCallback<T>(GenericCallback<T>? originalCallback)
    {
        bool isCalled = false;
        return value =>
        {
            if (isCalled)
            {
                Log.Error("Callback is called more than once");
                return;
            }
            isCalled = true;
            originalCallback?.Invoke(value);
        };
    }

    /// <summary>The caller hears once: the method's answer, or the default if it fails before answering.</summary>
    public static void callMethodWithCallback<T>(
        MethodWithCallback<T> method,
        GenericCallback<T>? originalCallback,
        T defaultValue
    )
    {
        var callback = protectCallback(originalCallback);
        try
        {
            method(callback);
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
            callback(defaultValue);
        }
    }

    /// <summary>Calls one of several independent callbacks: its failure is logged, so that the rest still run.</summary>
    public static void callGuarded(CallbackVoid? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}

namespace Brindlewick.Game.Platform;

/// <summary>Keeps the failures of outside services away from game logic.</summary>
public static class Attempt
{
    /// <summary>Runs the call; an exception is logged and gives false.</summary>
    public static bool run(Action call) =>
        get(
            () =>
            {
                call();
                return true;
            },
            false
        );

    /// <summary>Asks the question; an exception is logged and gives the fallback.</summary>
    public static T get<T>(Func<T> question, T fallback)
    {
        try
        {
            return question();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return fallback;
        }
    }
}

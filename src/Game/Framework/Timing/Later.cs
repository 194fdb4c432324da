namespace Brindlewick.Game.Framework.Timing;

public static class Later
{
    /// <summary>Calls the action in the next frame.</summary>
    public static void run(CallbackVoid? action) => Wait.NextFrame().Callback(action);
}

using Brindlewick.Game.Platform;

namespace Brindlewick.Game.Social.SignIn.Google;

public static class FirebaseInit
{
    private static Task<IFirebaseAuth?>? check;

    /// <summary>The service, or null where it cannot be used. It is checked once in the life of the process.</summary>
    public static Task<IFirebaseAuth?> initFirebase() => check ??= checkDependencies();

    private static async Task<IFirebaseAuth?> checkDependencies()
    {
        try
        {
            return PlatformServices.firebaseAuth is { } auth && await auth.checkAndFixDependencies() ? auth : null;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return null;
        }
    }
}

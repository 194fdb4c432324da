namespace Brindlewick.Game.Social.SignIn;

// UNBUILT: sign-in providers
public static class SocialLoginRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();

    public static void logIn(LogInProvider provider, CallbackSuccess callback) =>
        InWorkPopUp.create(GameScene.current, () => callback(false));

    public static Task<bool> logOut() => Task.FromResult(false);
}

namespace Brindlewick.Game.Social.SignIn;

// UNBUILT: sign-in providers
public static class SocialLoginRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}

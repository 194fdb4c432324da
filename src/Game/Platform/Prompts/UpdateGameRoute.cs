namespace Brindlewick.Game.Platform.Prompts;

/// <summary>Sends the player to the store when the server refuses a client that is too old.</summary>
public static class UpdateGameRoute
{
    public static bool isFeatureEnabled => GameFeatures.updateGameFeature;

    /// <summary>Only the login asks for an update: the map's start step never does.</summary>
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();

    public static void startRoute(CallbackVoid callback) =>
        UpdateGamePopUp.create(GameScene.current, callback, openStore + callback);

    private static void openStore() =>
        IsPackageInstalled.openStore(GameConfig.PackageId, IsPackageInstalled.OpenMode.StoreListing);
}

/*
 * Gives the framework the game's scene, context and player id, read anew on each access.
 */
namespace Brindlewick.Game.Startup;

public sealed class OstrelGameApi : IOstrelGameApi
{
    public GameScene? activeScene => GameScene.activeScene;

    public ISubjectContext context => LocalApi.ManagersContext;

    public string playerId => Api.player.fullId;
}

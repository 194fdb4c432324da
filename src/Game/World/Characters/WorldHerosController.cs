using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.World.Characters;

// UNBUILT: characters
public sealed class WorldHerosController(WorldRenderer worldRenderer)
{
    public enum MapInitMode
    {
        Async = 0,
        DebugSync = 1,
    }

    public void init() { }

    public void initMainHero(MapInitMode mode, Vector3? overrideCameraPosition)
    {
        var firstTask = worldRenderer.mainTasksController.getActiveMapTasks().FirstOrDefault();
        var slot = worldRenderer.getStateGroup(firstTask?.groupId)?.getGroupCenter() ?? Vector3.Zero;
        worldRenderer.input.setCameraPosition(overrideCameraPosition ?? Isometric.IsoToScreen(slot), animate: false);
    }

    public void onObjectClick(SerObject obj, ClickActionCategory action) { }

    public Hero3D? getHero(string id) => null;

    public void hideHero(string id) { }

    public void hideAllHeroes() { }

    public void showAllHeroes() { }

    public void pauseHeroesAnimations() { }

    public void resumeHeroesAnimations() { }

    public void destroy() { }
}

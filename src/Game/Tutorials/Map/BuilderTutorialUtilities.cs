/*
 * Prepares the map for a tutorial about a building, puts it back afterwards, and finds rendered
 * buildings by type. The prepare and release methods belong together: both go through holdStill,
 * so without the release the map goes on ignoring drag and zoom, with its lower panel hidden.
 */
using Brindlewick.Game.World.Map.Buildings;
using Brindlewick.Game.World.Map.Camera;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.Tutorials.Map;

/// <summary>For the tutorials that show a building of the map.</summary>
public static class BuilderTutorialUtilities
{
    public static void prepareSceneForTutorialStart(ChooseLevelScene scene, float zoomLevel)
    {
        holdStill(scene, true);
        scene.worldRenderer.heroesController.hideAllHeroes();
        scene.worldRenderer.input.setTemporaryZoomLevel(zoomLevel);
    }

    public static void releaseSceneAfterTutorialEnd(ChooseLevelScene scene)
    {
        holdStill(scene, false);
        scene.worldRenderer.heroesController.showAllHeroes();
        scene.worldRenderer.input.removeTemporaryZoomLevel();
        // The prepare step sets no click filter, but a tutorial may have set one meanwhile, and it
        // must not outlive the tutorial.
        scene.worldRenderer.input.tutorialAllowClick = null;
    }

    public static Vector2 convertMapToScreenCoordinates(
        Node buildingTransform,
        IsoInput input,
        Node transformLocalCoordinatesTo
    ) => input.convertMapToScreenCoordinates(buildingTransform, transformLocalCoordinatesTo);

    public static List<T> getBuildingsByType<T>(WorldRenderer worldRenderer)
        where T : BuildingBase => [.. worldRenderer.renderedBuildings.OfType<T>()];

    /// <summary>
    /// Takes the first match in the order of renderedBuildings, or null when no building of that
    /// type is rendered.
    /// </summary>
    public static T? getBuildingByType<T>(WorldRenderer worldRenderer)
        where T : BuildingBase => getBuildingsByType<T>(worldRenderer).FirstOrDefault();

    private static void holdStill(ChooseLevelScene scene, bool isHeld)
    {
        var map = scene.worldRenderer;
        // Release writes false to all four flags, whatever they held before the hold.
        scene.lowerUIPanelAlwaysHidden = map.noLevelUp = map.input.ignoreDrag = map.input.ignoreZoom = isHeld;
        scene.hideSceneLowerUI(isHeld);
    }
}

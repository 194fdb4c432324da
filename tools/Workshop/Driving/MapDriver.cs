using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Workshop.Driving;

/// <summary>Opens the map, and reaches what is on it.</summary>
public static class MapDriver
{
    public static WorldRenderer Map =>
        (GameScene.activeScene as ChooseLevelScene)?.worldRenderer ?? throw new DriverException("The map is not open.");

    /// <summary>Opens the map afresh, without its start routes.</summary>
    public static void OpenMap(this GameDriver game)
    {
        var isOpen = false;
        ChooseLevelScene.openScene(new() { customRoute = _ => isOpen = true });
        game.Until(() => isOpen, "the map");
        game.Wait(0.5);
    }

    /// <summary>Brings a decor slot as near to the middle of the screen as the borders allow.</summary>
    public static void LookAt(this GameDriver game, string slot)
    {
        var group = Map.getStateGroup(slot) ?? throw new DriverException($"The map has no slot \"{slot}\".");
        Map.input.setCameraPosition(Isometric.IsoToScreen(group.getGroupCenter()), animate: false);
        game.Wait(0.2);
    }
}

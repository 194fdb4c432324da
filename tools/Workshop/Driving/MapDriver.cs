using Brindlewick.Game.World.Characters;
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

    /// <summary>Where the middle of a character's figure is drawn on the screen, in design units.</summary>
    public static Vector2 PointOn(Hero3D hero)
    {
        var clip = hero.animator.clip;
        var box = clip.BoxOf();
        if (box.IsEmpty)
            throw new DriverException($"{hero.id} is not drawn.");
        return Map.input.camera.ToInterface(Vector2.Transform(box.Center, clip.WorldMatrix)) * Stage.UnitsPerWorld;
    }

    /// <summary>Brings a character into the middle of the view and taps the middle of its figure, as a player would.</summary>
    public static void TapCharacter(this GameDriver game, Hero3D hero)
    {
        Map.input.centerCameraOn(hero.walkContorller.isoTr, animated: false);
        game.Wait(0.1);
        game.Tap(PointOn(hero));
    }
}

using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Workshop.Scripting.Commands;

public sealed class CharacterCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new() { ["act"] = (_, with) => Hero(with.Text()).runHeroActionByName(with.Text()) };

    public static Hero3D Hero(string id) =>
        MapDriver.Map.heroesController.getHero(id) ?? throw new DriverException($"There is no character \"{id}\".");

    /// <summary>Looks at the first map object of a kind that the characters know, and reports a tap on it.</summary>
    public static SerObject TapObject(GameDriver game, ClickActionCategory category)
    {
        var map = MapDriver.Map;
        var obj =
            map.drawnClickActionObjects.Values.FirstOrDefault(each =>
                Hero3D.getClickActionType(each) == category && WorldHerosController.canUseObjectForActions(each)
            ) ?? throw new DriverException($"The map shows no {category}.");
        map.input.setCameraPosition(obj.screenPosition, animate: false);
        game.Wait(0.1);
        obj.objectTransform?.handleClick();
        return obj;
    }
}

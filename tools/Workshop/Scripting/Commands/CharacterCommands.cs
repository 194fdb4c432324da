using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Characters.Actions;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Workshop.Scripting.Commands;

public sealed class CharacterCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new()
        {
            ["act"] = (_, with) => Hero(with.Text()).runHeroActionByName(with.Text()),
            ["use"] = Use,
            ["tap-character"] = (game, with) => game.TapCharacter(Hero(with.Text())),
            ["look-at-character"] = (game, with) => LookAt(game, Hero(with.Text())),
            ["walk-to"] = (_, with) => WalkTo(Hero(with.Text()), with.Number(), with.Number()),
        };

    /// <summary>
    /// `walk-to WHO A B`: sends the character along its track to the point of the map's sources, in centimetres: a
    /// runs to the lower right of the screen, b to the lower left.
    /// </summary>
    private static void WalkTo(Hero3D hero, double a, double b)
    {
        hero.cancelActiveAction();
        hero.runHeroAction(
            new HeroAction_MoveTo(new Vector3((float)(-b / 100), 0, (float)(-a / 100)), WalkTargetAction.Auto)
        );
    }

    /// <summary>`look-at-character WHO`: brings the character into the middle of the view.</summary>
    private static void LookAt(GameDriver game, Hero3D hero)
    {
        MapDriver.Map.input.centerCameraOn(hero.walkContorller.isoTr, animated: false);
        game.Wait(0.1);
    }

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

    /// <summary>
    /// `use WHO KIND [N]`: looks at the Nth usable map object of a kind, counted from 1 in the map's order, and sends
    /// that one character to use it as an idle turn would, whoever else a tap would call.
    /// </summary>
    private static void Use(GameDriver game, ScriptArguments with)
    {
        var hero = Hero(with.Text());
        var category = Enum.Parse<ClickActionCategory>(with.Text(), ignoreCase: true);
        var index = with.HasMore ? with.Integer() : 1;
        var map = MapDriver.Map;
        var usable = map
            .drawnClickActionObjects.Values.Where(each =>
                Hero3D.getClickActionType(each) == category && WorldHerosController.canUseObjectForActions(each)
            )
            .ToList();
        if (index < 1 || index > usable.Count)
            throw new DriverException($"The map shows {usable.Count} usable {category}, not a number {index}.");
        var obj = usable[index - 1];
        map.input.setCameraPosition(obj.screenPosition, animate: false);
        game.Wait(0.1);
        hero.onWorldObjectClick(obj, category);
    }
}

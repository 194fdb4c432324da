using Brindlewick.Game.Events.Piggy;

namespace Brindlewick.Workshop.Scripting.Commands;

/// <summary><c>fill-piggy N</c> puts so many crystals into the bank; <c>expect-piggy N</c> checks what it holds.</summary>
public sealed class PiggyCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new()
        {
            ["fill-piggy"] = (_, with) => PiggyEventManager.Instance.addPiggyCrystals(with.Integer()),
            ["expect-piggy"] = (game, with) => Expect(game, with.Integer()),
        };

    private static void Expect(GameDriver game, int crystals) =>
        game.Until(
            () => PiggyEventManager.Instance.piggyCrystals.value == crystals,
            $"{crystals} crystals in the bank",
            seconds: 5
        );
}

namespace Brindlewick.Workshop.Scripting.Commands;

/// <summary>
/// <c>set WHAT N</c> and <c>expect-amount WHAT N</c>, where WHAT is coins, crystals, energy, experience, level, or the
/// id of a named balance.
/// </summary>
public sealed class EconomyCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new()
        {
            ["set"] = (_, with) => EconomyDriver.Set(with.Text(), with.Integer()),
            ["expect-amount"] = (game, with) => Expect(game, with.Text(), with.Integer()),
        };

    private static void Expect(GameDriver game, string what, int amount)
    {
        if (!game.Frames.RunUntil(() => EconomyDriver.Get(what) == amount, seconds: 5))
            throw new DriverException($"Expected {amount} {what}, but there are {EconomyDriver.Get(what)}.");
    }
}

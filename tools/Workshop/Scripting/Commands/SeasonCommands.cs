/*
 * Passes the number after add-merges to the battle pass test helper, without checking the result.
 */
using Brindlewick.Game.Events.BattlePass;

namespace Brindlewick.Workshop.Scripting.Commands;

public sealed class SeasonCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new() { ["add-merges"] = (_, with) => BattlePassGameTest.addMerges(with.Integer()) };
}

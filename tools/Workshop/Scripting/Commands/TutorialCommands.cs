using Brindlewick.Game.Tutorials;

namespace Brindlewick.Workshop.Scripting.Commands;

public sealed class TutorialCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new()
        {
            ["teach"] = (_, with) =>
            {
                while (with.HasMore)
                    TutorialManager.Instance.resetTutorial(with.Text());
            },
            ["play-opening"] = (game, with) => new Newcomer(game).PlayUntilDone(with.Integer()),
            ["follow"] = (game, with) =>
            {
                for (var left = (int)with.Number(1); left > 0; left--)
                    game.FollowTutorial();
            },
        };
}

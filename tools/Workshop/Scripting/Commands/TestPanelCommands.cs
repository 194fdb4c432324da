namespace Brindlewick.Workshop.Scripting.Commands;

/// <summary>The test panel of a run with --debug, once "tap Test" has opened it.</summary>
public sealed class TestPanelCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new() { ["test-widget"] = (game, with) => Choose(game, with.Text()) };

    public static void Choose(GameDriver game, string widget)
    {
        game.Frames.Step(2);
        var picker = GameDriver
            .OnScreen.OfType<Label>()
            .First(label => label.Text.StartsWith("Active Widget", StringComparison.Ordinal));
        game.Tap(picker.Text);
        if (GameDriver.TryFind(widget) == null)
            Pointer.Wheel(-20);
        game.Tap(widget);
        game.Frames.Step(2);
    }
}

namespace Brindlewick.Workshop.Scripting.Commands;

/// <summary>The test panel of a run with --debug, once "tap Test" has opened it.</summary>
public sealed class TestPanelCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new()
        {
            ["test-widget"] = (game, with) => Choose(game, with.Text()),
            ["test-dropdown"] = (game, with) => OpenDropdown(game, with.Text()),
        };

    public static void Choose(GameDriver game, string widget)
    {
        OpenDropdown(game, "Active Widget");
        if (GameDriver.TryFind(widget) == null)
            Pointer.Wheel(-20);
        game.Tap(widget);
        game.Frames.Step(2);
    }

    /// <summary>Presses the button beside the label of a drop-down, which opens its menu.</summary>
    public static void OpenDropdown(GameDriver game, string label)
    {
        game.Frames.Step(2);
        var choice =
            ChoiceOf(label) ?? throw new DriverException($"No drop-down labelled \"{label}\" is on the screen.");
        game.Tap(GameDriver.CenterOf(choice));
    }

    /// <summary>The button that shows what the drop-down with this label has chosen, or null.</summary>
    public static GameButton? ChoiceOf(string label) =>
        GameDriver
            .OnScreen.OfType<Label>()
            .Where(name => name.PlainText == label)
            .Select(name => name.Parent)
            .OfType<Row>()
            .Select(row => row.Children[^1])
            .OfType<GameButton>()
            .LastOrDefault(GameDriver.IsWithinReach);
}

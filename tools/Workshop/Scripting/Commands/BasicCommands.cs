/*
 * Maps the words of a script to actions on the game. Each handler takes its arguments from
 * ScriptArguments in the order in which it asks for them, so the order of the calls is the syntax
 * of the command. Input goes through GameDriver or straight to Pointer and Keyboard, while
 * scroll-to and expect wait through game.Until for the screen to reach a state.
 */
namespace Brindlewick.Workshop.Scripting.Commands;

/// <summary>What a player can do, and ways to see what came of it.</summary>
public sealed class BasicCommands : IScriptCommands
{
    /// <summary>
    /// Builds a new dictionary on each read. In drag, C# evaluates the arguments from left to
    /// right, so the first point is the start and the second the end.
    /// </summary>
    public Dictionary<string, ScriptCommand> Commands =>
        new()
        {
            ["launch"] = (game, _) => game.Launch(),
            ["start"] = Start,
            ["tap"] = (game, with) => game.Tap(with.Point(game)),
            ["hold"] = (game, with) => game.Tap(with.Point(game), with.Number(1)),
            ["drag"] = (game, with) => game.Drag(with.Point(game), with.Point(game)),
            ["wheel"] = Wheel,
            ["scroll-to"] = (game, with) => ScrollTo(game, with.Text()),
            ["key"] = (game, with) => game.Press(Enum.Parse<Key>(with.Text(), ignoreCase: true)),
            ["type"] = (_, with) => Keyboard.Type(with.Text()),
            ["wait"] = (game, with) => game.Wait(with.Number(1)),
            ["skip"] = (game, with) => game.Skip(TimeSpan.FromMinutes(with.Number())),
            ["expect"] = (game, with) => Expect(game, with, shown: true),
            ["expect-no"] = (game, with) => Expect(game, with, shown: false),
            ["dismiss-until"] = (game, with) => DismissUntil(game, with.Text()),
            ["list"] = (_, _) => Console.WriteLine(Describe()),
            ["picture"] = (_, with) => GameDriver.SavePicture(with.Text(), (int)with.Number(540)),
        };

    /// <summary>
    /// Without a word, all events are held back and offers stay off. The word "events" holds
    /// nothing back, "offers" also turns offers on, and another word names the event to let
    /// through.
    /// </summary>
    private static void Start(GameDriver game, ScriptArguments with)
    {
        string? wanted = with.HasMore ? with.Text() : null;
        if (wanted != "events")
            game.HoldBackEvents(except: wanted);
        game.LaunchPastIntro(withOffers: wanted == "offers");
    }

    /// <summary>The scene, its pop-ups, what can be pressed and what can be read, with picture coordinates.</summary>
    public static string Describe()
    {
        var widgets = GameDriver.OnScreen.ToList();
        // A widget counts as a button only if a press at its centre would reach it, so one covered
        // by something else is left out.
        var buttons = widgets.Where(widget =>
            widget.HasCollider && Pointer.HitTest(GameDriver.CenterOf(widget)) == widget
        );
        // With a pop-up open, only its own texts are listed, not those of the scene beneath.
        Node front = (Node?)GameScene.activeScene?.topPopUp ?? Stage.Root;
        var texts = widgets.OfType<Label>().Where(label => label.Text != "" && label.IsInside(front));
        return $"""
            layers: {string.Join(" > ", widgets.OfType<ISceneLayer>().Select(layer => layer.Name))}
            press: {string.Join("  ", buttons.Select(button => $"{button.Name}@{PlaceOf(button)}"))}
            texts: {string.Join(
                "  ",
                texts.Select(label => $"\"{label.PlainText.ReplaceLineEndings(" ")}\"@{PlaceOf(label)}")
            )}
            """;
    }

    private static void DismissUntil(GameDriver game, string textOrName)
    {
        for (int looks = 0; looks < 30; looks++)
        {
            game.Wait(2);
            // Looked for before Escape is pressed, so that a wanted pop-up is not closed itself.
            if (GameDriver.TryFind(textOrName) != null || GameScene.activeScene?.topPopUp?.Name == textOrName)
                return;
            // A pop-up still on its way in or out gets no key; the next look tries again.
            if (GameScene.activeScene?.topPopUp is { fullyVisible: true })
                game.Press(Key.Escape);
        }
        throw new DriverException($"Closing pop-ups did not bring \"{textOrName}\" within reach.");
    }

    /// <summary>
    /// Stage points start from the middle with y upwards; these start from the top left with y
    /// downwards, at half the scale. On a stage 1000 high, a y of 300 would give (500 - 300) / 2 =
    /// 100.
    /// </summary>
    private static string PlaceOf(Widget widget)
    {
        var center = GameDriver.CenterOf(widget);
        return $"{(center.X + Stage.Width / 2) / 2:0},{(Stage.Height / 2 - center.Y) / 2:0}";
    }

    private static void Wheel(GameDriver game, ScriptArguments with)
    {
        // The pointer must be over the list before the wheel turns, and the script gives the point
        // before the notches.
        Pointer.Move(with.Point(game));
        Pointer.Wheel((float)with.Number());
        game.Wait(0.5);
    }

    private static void ScrollTo(GameDriver game, string name)
    {
        // Waits for a pop-up to finish appearing as well as for the widget, so that the list is
        // not scrolled halfway through an animation.
        game.Until(
            () => GameScene.activeScene?.topPopUp is not { fullyVisible: false } && Find() != null,
            $"{name} in a list"
        );
        if (Find() is { } target)
            target.GetInParents<ScrollView>()?.centerOn(target);

        // Only the list has to be on screen, so an entry scrolled out of view can be found too.
        // The name must match exactly, and the first match wins.
        Widget? Find() =>
            GameDriver
                .OnScreen.OfType<ScrollView>()
                .SelectMany(list => list.GetInChildren<Widget>())
                .FirstOrDefault(widget => widget.Name == name);
    }

    private static void Expect(GameDriver game, ScriptArguments with, bool shown)
    {
        var what = with.Text();
        // Comparing with the wanted state lets one wait serve both commands; expect-no is met at
        // once if the thing is not shown.
        game.Until(
            () => GameDriver.Shows(what) == shown,
            $"\"{what}\" to {(shown ? "appear" : "go")}",
            with.Number(10)
        );
    }
}

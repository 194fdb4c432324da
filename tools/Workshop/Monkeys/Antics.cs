/*
 * Turns random draws into input for the game and reports each action as a short phrase. Monkey
 * calls Next once per input: it draws one action from a weighted list, runs it through the static
 * Pointer and Keyboard or the GameDriver, then steps some frames and now and then draws the
 * window. Targets picks the points, and shares the one Random with this class. A replay from the
 * same seed therefore depends on the number and order of draws, so an added or moved draw changes
 * all that follows it.
 */
using Brindlewick.Game.Startup;
using Brindlewick.Game.Store.Offers;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Workshop.Monkeys;

/// <summary>Everything that a person can do to the game, and how often the monkey does it.</summary>
internal sealed class Antics
{
    private const int InputsToADrawing = 10;

    /// <summary>
    /// Type reports a text by its index here, so reordering the list changes what the index in a
    /// report means.
    /// </summary>
    private static readonly string[] Texts =
    [
        "Pip",
        " ",
        "Zoë 🐈",
        "Пип",
        "{name} {0}",
        "[b]*1*<i>\\\"'",
        "-1",
        "two\nlines\t",
        new('W', 300),
    ];
    private static readonly (int Width, int Height)[] Sizes = [(135, 240), (270, 480), (641, 240), (135, 777)];
    private static readonly double[] AbsentMinutes = [0.1, 0.1, 1, 4, 6, 45, 200, 600, 1500, 4500, 13000];

    private readonly GameDriver game;
    private readonly Random random;
    private readonly PretendWindow window;
    private readonly Targets targets;
    /// <summary>
    /// Holds each action as many times as its weight, so that a plain even draw respects the
    /// weights. They add up to 1018, so TapAWidget, with 330, comes in about 32 of 100 draws.
    /// </summary>
    private readonly Func<string>[] lots;

    public Antics(GameDriver game, Random random, PretendWindow window)
    {
        (this.game, this.random, this.window, targets) = (game, random, window, new(random));
        (int Weight, Func<string> Do)[] table =
        [
            (330, TapAWidget),
            (170, () => Tap(targets.AnyCell())),
            (50, () => Tap((targets.Anywhere(), "anywhere"))),
            (40, TapTwoAtOnce),
            (15, Hold),
            (130, () => Drag(targets.AnyPair())),
            (40, () => Drag((targets.AnyCell(), targets.AnyCell()))),
            (25, () => Drag((targets.AnyCell(), targets.AnyWidget()))),
            (30, () => Drag(((targets.Anywhere(), "anywhere"), (targets.Anywhere(), "anywhere")))),
            (20, InterruptADrag),
            (40, FollowTheLesson),
            (25, TurnTheWheel),
            (45, Escape),
            (20, Type),
            (2, Resize),
            (8, Minimise),
            (3, TapAndLeave),
            (2, SetTheClock),
            (3, Idle),
            (20, MeetAnOffer),
        ];
        lots = [.. table.SelectMany(row => Enumerable.Repeat(row.Do, row.Weight))];
    }

    /// <summary>Makes one input, lets a moment pass or none, and says what it did.</summary>
    public string Next()
    {
        var done = targets.Any(lots)();
        // Most faults of order hide in the first frames of an animation, most features behind its end.
        if (random.Next(3) == 0)
            game.Frames.Step(random.Next(1, 4));
        else
            game.Frames.Step(random.Next(1, 9), Clock.LongestFrame);
        // Drawn after the frames have passed, so the picture shows what the input led to. One
        // input in ten on average pays for it.
        if (random.Next(InputsToADrawing) == 0)
            window.Draw();
        return done;
    }

    public string TapAWidget() => Tap(targets.AnyWidget());

    /// <summary>
    /// Monkey also uses this for how long the game stays closed after its last input. The value 0.1
    /// is listed twice, so it has two chances in eleven.
    /// </summary>
    public TimeSpan AnyAbsence() => TimeSpan.FromMinutes(targets.Any(AbsentMinutes));

    private string Tap((Vector2 Point, string Name) target)
    {
        // Three times in four a single tap, otherwise two to four.
        var times = random.Next(4) == 0 ? random.Next(2, 5) : 1;
        for (var tap = 0; tap < times; tap++)
        {
            // Steps no frame before the first tap and one before each later one. The frame length
            // is drawn even for the first, so a single tap uses up a draw too.
            game.Frames.Step(Math.Min(tap, 1), seconds: random.NextSingle() * Clock.LongestFrame);
            Click(target.Point);
        }
        return $"tap {target.Name} x{times}";
    }

    private string TapTwoAtOnce()
    {
        // Both targets are chosen before the first click, so the second click lands where its
        // widget was, even if the first has since covered or removed it.
        var (first, second) = (targets.AnyWidget(), targets.AnyWidget());
        Click(first.Point);
        game.Frames.Step(random.Next(1, 6));
        Click(second.Point);
        return $"tap {first.Name}, and at once {second.Name}";
    }

    /// <summary>
    /// The frame between press and release lets the game see the pointer down. No frame follows the
    /// release, so that is left to the caller.
    /// </summary>
    private void Click(Vector2 point)
    {
        Pointer.Press(point);
        game.Frames.Step();
        Pointer.Release(point);
    }

    private string Hold()
    {
        var (point, name) = random.Next(2) == 0 ? targets.AnyCell() : (targets.Anywhere(), "anywhere");
        Pointer.Press(point);
        game.Frames.Step(15, Clock.LongestFrame);
        Pointer.Release(point);
        return $"hold {name}";
    }

    private string Drag(((Vector2 Point, string Name) From, (Vector2 Point, string Name) To) way)
    {
        game.Drag(way.From.Point, way.To.Point, frames: random.Next(1, 4));
        return $"drag {way.From.Name} to {way.To.Name}";
    }

    /// <summary>
    /// Leaves the pointer down at a random point of the way while another action runs. Escape fills
    /// three of the six places, so it comes half the time. The release follows whatever happened,
    /// even a Minimise that has already cancelled the pointer.
    /// </summary>
    private string InterruptADrag()
    {
        var (from, to) = targets.AnyPair();
        Pointer.Press(from.Point);
        game.Frames.Step();
        Pointer.Move(Vector2.Lerp(from.Point, to.Point, random.NextSingle()));
        game.Frames.Step();
        var meanwhile = targets.Any<Func<string>>([Escape, Escape, Escape, TurnTheWheel, Minimise, Idle])();
        game.Frames.Step(random.Next(1, 9), Clock.LongestFrame);
        Pointer.Release(to.Point);
        return $"drag {from.Name} to {to.Name}, and meanwhile {meanwhile}";
    }

    /// <summary>
    /// TryFollowTutorial acts as well as answers; only when it finds nothing to follow is a widget
    /// tapped instead.
    /// </summary>
    private string FollowTheLesson() => game.TryFollowTutorial() ? "follow the lesson" : TapAWidget();

    private string TurnTheWheel()
    {
        var notches = random.Next(-12, 13);
        Pointer.Move(targets.Anywhere());
        Pointer.Wheel(notches);
        return $"wheel {notches}";
    }

    private string Escape()
    {
        Keyboard.Press(Key.Escape);
        return "Escape";
    }

    private string Type()
    {
        var (text, key) = (targets.Any(Texts), targets.Any(Enum.GetValues<Key>()));
        Keyboard.Type(text);
        Keyboard.Press(key);
        // The index stands for the text, as some texts hold line breaks or 300 letters that would
        // spoil a one-line report.
        return $"type text {Array.IndexOf(Texts, text)}, then {key}";
    }

    private string Resize()
    {
        var (width, height) = targets.Any(Sizes);
        window.Resize(width, height);
        return $"resize to {width} x {height}";
    }

    private string Minimise()
    {
        // One time in three an absence from the list, up to 13000 minutes or about nine days;
        // otherwise 0 to 119 seconds.
        var absence = random.Next(3) == 0 ? AnyAbsence() : TimeSpan.FromSeconds(random.Next(120));
        Pointer.Cancel();
        game.Skip(absence);
        return $"minimise for {absence}";
    }

    /// <summary>Long enough for a new login, which then meets whatever the tap has begun.</summary>
    private string TapAndLeave()
    {
        var tap = TapAWidget();
        game.Frames.Step(random.Next(30));
        game.Skip(TimeSpan.FromMinutes(6));
        return $"{tap}, and minimise for 6 minutes";
    }

    private string SetTheClock()
    {
        // One shift in three goes backwards, so the game also meets a wall clock earlier than the
        // one it last saw.
        var shift = AnyAbsence() * (random.Next(3) == 0 ? -1 : 1);
        game.Frames.Time.ShiftWallClock(shift);
        return $"set the clock by {shift}";
    }

    /// <summary>Most offers wait for a history of payments that random input would never make.</summary>
    private string MeetAnOffer()
    {
        // Offers are started only from an uncovered map that can show something and while the time
        // counts as valid. Elsewhere a tap takes the turn, so the input is not wasted.
        if (Targets.Front is not ChooseLevelScene { canShowInGameRoute: true } || LoadGame.isTimeInvalid)
            return TapAWidget();
        var offer = targets.Any([.. SaleManager.Instance.getAvailableSales().Keys]);
        OfferCommands.Start(offer);
        return $"meet the offer {offer}";
    }

    private string Idle()
    {
        var seconds = random.Next(2, 20);
        // Passes the time in the longest frames, which needs the fewest steps; the cast drops a
        // last partial frame.
        game.Frames.Step((int)(seconds / Clock.LongestFrame), Clock.LongestFrame);
        return $"idle for {seconds} s";
    }
}

using Brindlewick.Game.Framework.Localization;
using SkiaSharp;

namespace Brindlewick.Workshop.Driving;

public sealed partial class GameDriver
{
    private const double LongestSearch = 10;

    /// <summary>The labels and named widgets that are drawn on the screen, covered or not.</summary>
    public static IEnumerable<Widget> OnScreen =>
        Stage
            .Root.GetInChildren<Widget>()
            .Where(widget =>
                IsDrawn(widget) && Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height)).Contains(CenterOf(widget))
            );

    public static bool Shows(string textOrName) => OnScreen.Any(widget => Matches(widget, textOrName));

    /// <summary>In the screen's design units.</summary>
    public static Vector2 CenterOf(Widget widget)
    {
        var center = widget.WorldBox.Center;
        return (widget.Parent?.GetInParents<WorldLayer>()?.ToInterface(center) ?? center) * Stage.UnitsPerWorld;
    }

    /// <summary>A press on its middle goes to it, to the button that it is part of, or to a button inside it.</summary>
    public static bool IsWithinReach(Widget widget) =>
        Pointer.HitTest(CenterOf(widget)) is { } hit
        && (
            hit.IsInside(widget)
            || (widget.IsInside(hit) && hit is not (PopUpHolder or ScrollView))
            || widget.GetInParents<WorldLayer>() != null && hit.GetInParents<PopUp>() == null
        );

    /// <summary>The frontmost widget with this text or name that the pointer can reach. "a/b" is a b inside an a.</summary>
    public static Widget? TryFind(string textOrName) =>
        OnScreen.LastOrDefault(widget => Matches(widget, textOrName) && IsWithinReach(widget));

    public static void SavePicture(string path, int width = 540)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var image = Renderer.Capture(Stage.Root, width);
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, encoded.ToArray());
    }

    /// <summary>Waits for it to be within reach and to stand still.</summary>
    public Vector2 Find(string textOrName)
    {
        Vector2? last = null;
        for (var waited = 0.0; waited < LongestSearch; waited += 4 * VirtualStage.FrameSeconds)
        {
            var now = TryFind(textOrName) is { } widget ? CenterOf(widget) : (Vector2?)null;
            if (now is { } place && last is { } before && Vector2.Distance(place, before) < 4)
                return place;
            last = now;
            Frames.Step(4);
        }
        throw new DriverException(
            $"\"{textOrName}\" is {(Shows(textOrName) ? "on the screen but out of reach" : "not on the screen")}."
        );
    }

    public void Tap(string textOrName) => Tap(Find(textOrName));

    public void Tap(Vector2 point, double holdSeconds = 0.04)
    {
        Pointer.Press(point);
        Wait(holdSeconds);
        Pointer.Release(point);
        Frames.Step(2);
    }

    /// <summary>Taps the first of them that is within reach, without waiting for any.</summary>
    public bool TryTap(params IEnumerable<string> textsOrNames)
    {
        if (textsOrNames.Select(TryFind).FirstOrDefault(found => found != null) is not { } widget)
            return false;
        Tap(CenterOf(widget));
        return true;
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Pointer.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Frames.Step();
            Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
        }
        Frames.Step();
        Pointer.Release(to);
        Frames.Step(2);
    }

    public void Press(Key key)
    {
        Keyboard.Press(key);
        Frames.Step(2);
    }

    private static bool IsDrawn(Node node) => node.Alpha > 0.01f && (node.Parent == null || IsDrawn(node.Parent));

    private static bool Reads(string shown, string english) =>
        shown == english || (Translation.language != "en" && shown == Translation._(english));

    /// <summary>It has this name, or reads this English text in the game's language; "a/b" is a b inside an a.</summary>
    public static bool Matches(Widget widget, string textOrName)
    {
        if (
            widget.Name == textOrName
            || (widget is Label label && Reads(label.PlainText.ReplaceLineEndings(" "), textOrName))
        )
            return true;
        if (textOrName.Split('/', 2) is not [var outer, var inner] || !Matches(widget, inner))
            return false;
        for (var node = widget.Parent; node != null; node = node.Parent)
        {
            if (node.Name == outer)
                return true;
        }
        return false;
    }
}

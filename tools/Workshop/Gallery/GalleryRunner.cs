using System.Text.RegularExpressions;

namespace Brindlewick.Workshop.Gallery;

/// <summary>One picture of the gallery.</summary>
/// <param name="Open">Puts the subject on the empty scene, or opens a pop-up or another scene over it.</param>
/// <param name="Then">Brings the subject into the wanted state, once it has had time to open.</param>
public sealed record GalleryPage(
    string Name,
    Action<GameScene> Open,
    Action<GameDriver>? Then = null,
    double Seconds = 1.5,
    int Width = 540
);

/// <summary>The pages of one area. Every class that implements this is found by itself.</summary>
public interface IGalleryPages
{
    IEnumerable<GalleryPage> Pages { get; }
}

public static class GalleryRunner
{
    /// <summary>Takes the pictures in a game that has logged in, and answers how many it took.</summary>
    public static int Run(GameDriver game, string folder, string only = "", int? width = null) =>
        Visit(
            game,
            Pages(only),
            page =>
            {
                GameDriver.SavePicture(Path.Combine(folder, page.Name + ".png"), width ?? page.Width);
                File.WriteAllLines(Path.Combine(folder, page.Name + ".txt"), Labels());
            }
        );

    /// <summary>Every page whose name matches, in a fixed order.</summary>
    public static IEnumerable<GalleryPage> Pages(string only = "") =>
        Discovery
            .All<IGalleryPages>()
            .SelectMany(area => area.Pages)
            .Where(page => Regex.IsMatch(page.Name, only, RegexOptions.IgnoreCase));

    /// <summary>
    /// Opens each page in turn and shows it to the visitor once it is in its state. A page that fails is logged as an
    /// error. Answers how many pages were seen.
    /// </summary>
    public static int Visit(GameDriver game, IEnumerable<GalleryPage> pages, Action<GalleryPage> visit)
    {
        var seen = 0;
        foreach (var page in pages)
        {
            try
            {
                page.Open(OpenEmptyScene(game));
                game.Wait(page.Seconds);
                page.Then?.Invoke(game);
                visit(page);
                ReportMissingLetters(page.Name);
                seen++;
            }
            catch (Exception failure)
            {
                Log.Error($"[Gallery] {page.Name}: {failure}");
            }
        }
        return seen;
    }

    public static GameScene OpenEmptyScene(GameDriver game)
    {
        game.Frames.Await(GameScene.loadScene<EmptyScene>("Gallery", null, null));
        game.Frames.Await(GameScene.current.asyncShowScene());
        return GameScene.current;
    }

    /// <summary>Each text on the screen, after the size that it has and the size that it wanted.</summary>
    private static IEnumerable<string> Labels() =>
        GameDriver
            .OnScreen.OfType<Label>()
            .Where(label => label.Text != "")
            .Select(label => $"{label.FittedFontSize:0}/{label.FontSize:0} {label.PlainText.ReplaceLineEndings(" ")}")
            .Distinct();

    // Such a letter is drawn by whatever font the player's system has, or as a box.
    private static void ReportMissingLetters(string page)
    {
        var lacking = GameDriver
            .OnScreen.OfType<Label>()
            .Select(label => label.PlainText)
            .Distinct()
            .Select(text => (Text: text, Letters: string.Join(", ", Fonts.Lacking(text).Select(Describe))))
            .Where(label => label.Letters != "")
            .Select(label => $"{label.Letters} in \"{label.Text.ReplaceLineEndings(" ")}\"")
            .ToList();
        if (lacking.Count > 0)
            Log.Error($"[Gallery] {page}: no font of the game's has {string.Join("; ", lacking)}");

        static string Describe(System.Text.Rune letter) => $"U+{letter.Value:X4} {letter}";
    }

    private sealed class EmptyScene : GameScene
    {
        protected override Widget layout() => new FullScreenBackground(Sprite.Get("board/themes/main/background-0"));
    }
}

using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Events.Tournaments;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.PopUps;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.UI.Settings;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Gallery;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Tests.Game.UI;

public class ButtonWordsTests
{
    /// <summary>
    /// Russian "Privacy Policy" in the about box and the video button's "Watch" in Russian, German and French had shrunk
    /// to two thirds of their size. The words of these buttons keep a readable size in every language.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void ButtonWordsKeepAReadableSize(string language) =>
        Isolated.Run(
            language,
            static language =>
            {
                using var game = GameDriver.OnTheMap(language);
                // Below the maximum, so that the energy pop-up offers its video.
                EconomyDriver.Set("energy", 12);
                foreach (
                    var open in new Action<GameScene>[]
                    {
                        scene => InfoPopUp.createPopUp(scene, null),
                        scene => EnergyPopUp.createPopUp(scene, false, null),
                    }
                )
                {
                    open(GameScene.current);
                    game.Wait(1.5);
                    var popUp = GameScene.current.GetInChildren<PopUp>().Last(popUp => popUp.ActiveInHierarchy);
                    var words = popUp
                        .GetInChildren<ZiduzButton>()
                        .Select(button => button.label)
                        .Where(word => word.ActiveInHierarchy && word.text != "")
                        .ToList();
                    Assert.True(words.Count >= 2, $"{popUp.GetType().Name} shows {words.Count} button words.");
                    foreach (var word in words)
                        Assert.True(
                            word.FittedFontSize >= word.FontSize * 0.8f,
                            $"{popUp.GetType().Name}: \"{word.text}\" shrank to {word.FittedFontSize} of {word.FontSize}."
                        );
                    popUp.hide();
                    game.Wait(1);
                }
            }
        );

    /// <summary>
    /// Screens whose words had shrunk below four fifths of their size in German, Russian, Spanish, Portuguese, Italian
    /// or French: each page of the gallery, and the words on it (by their English text, or a widget's name).
    /// </summary>
    private static readonly (string Page, string[] Words)[] TranslatedScreens =
    [
        ("dialogue-chat", ["Skip"]),
        ("dialogue-story", ["Continue"]),
        ("saved-game-found", ["Continue"]),
        ("saved-games-choose", ["Log In", "Play"]),
        ("friends", ["Invite friends"]),
        ("offer-decorator", ["New look"]),
        ("offer-dog-lover", ["New look"]),
        ("wheel-video", ["Jackpot", "Start"]),
        ("season-ticket", ["A second reward at every stage", "A gift every day"]),
        ("tile-trials-first-set", ["Collect tiles to win crystals!"]),
        ("energy-sale-event", ["sale-sticker"]),
        ("store-coins", ["Free coins"]),
        ("store-video-reward", ["more"]),
        ("store-vip", ["Royal Bundle", "Granny's Shop"]),
        ("offer-vip", ["vip-trial"]),
        ("economy-level-up", ["Level Up!"]),
        // The toolbox's title, beside its timer.
        ("board-timer", ["item-title"]),
        // A tile's task, in two lines on the tile's light panel.
        ("tile-trials-last-set", ["Use boosters"]),
    ];

    /// <summary>
    /// Pop-ups whose titles had shrunk below seven tenths of their size in the ribbon: the legal terms in Russian,
    /// French and German, the old crates, the season pass, the comeback bonus, purchases, the ads' removal, buying
    /// energy, removing a friend, the profile and deleting the account.
    /// </summary>
    private static readonly string[] TranslatedTitles =
    [
        "terms",
        "tasks-list",
        "season-info",
        "season-ladder",
        "season-final",
        "bonus-comeback",
        "economy-bought",
        "store-no-ads",
        "economy-energy",
        "friends-remove",
        "profile",
        "settings-reset",
    ];

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void TranslatedScreensKeepTheirWordsReadable(string language) =>
        Isolated.Run(
            language,
            static language =>
            {
                using var game = GameDriver.OnTheMap(language);
                List<string> faults = [];
                void check(string page, string what, IEnumerable<Label> shown, float share)
                {
                    var words = shown.Where(label => label.Text != "").ToList();
                    if (words.Count == 0)
                        faults.Add($"{page}: {what} is not on the screen.");
                    faults.AddRange(
                        words
                            .Where(word => word.FittedFontSize < word.FontSize * share)
                            .Select(word =>
                                $"{page}: \"{word.PlainText}\" shrank to {word.FittedFontSize:0} of {word.FontSize:0}."
                            )
                    );
                }
                var screens = TranslatedScreens
                    .Concat(TranslatedTitles.Select(page => (Page: page, Words: Array.Empty<string>())))
                    .ToDictionary(screen => screen.Page, screen => screen.Words);
                var seen = GalleryRunner.Visit(
                    game,
                    GalleryRunner.Pages().Where(page => screens.ContainsKey(page.Name)),
                    page =>
                    {
                        if (TranslatedTitles.Contains(page.Name))
                            check(
                                page.Name,
                                "the pop-up's title",
                                GameDriver.OnScreen.OfType<PopUpBackground>().Select(frame => frame.popUpTitle),
                                0.7f
                            );
                        foreach (var english in screens[page.Name])
                            check(
                                page.Name,
                                $"\"{english}\"",
                                GameDriver
                                    .OnScreen.Where(widget => GameDriver.Matches(widget, english))
                                    .SelectMany(widget =>
                                        widget is Label label ? [label] : widget.GetInChildren<Label>()
                                    ),
                                0.8f
                            );
                    }
                );
                if (seen != screens.Count)
                    faults.Add($"{seen} of the {screens.Count} pages opened.");
                Assert.True(faults.Count == 0, string.Join('\n', faults));
            }
        );

    /// <summary>The Russian word for Free had shrunk on the video button that changes a weekend tournament's task.</summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void TheTournamentTasksVideoButtonKeepsItsWordReadable(string language) =>
        Isolated.Run(
            language,
            static language =>
            {
                using var game = GameDriver.OnTheMap(language);
                ScriptRunner.Run(game, "set level 20");
                game.Frames.Await(WeekendTournamentManager.Instance.forceStartNewTournament());
                ScriptRunner.Run(game, "open-map; dismiss-until tasks; tap tasks; expect refresh-task-video; wait 1");
                var word = GameDriver
                    .OnScreen.Where(widget => GameDriver.Matches(widget, "refresh-task-video"))
                    .OfType<ZiduzButton>()
                    .Single()
                    .label;
                Assert.True(
                    word.FittedFontSize >= word.FontSize * 0.8f,
                    $"\"{word.PlainText}\" shrank to {word.FittedFontSize:0} of {word.FontSize:0}."
                );
            }
        );
}

namespace Brindlewick.Game.Social.SignIn;

/// <summary>
/// The saved games that this computer holds, found when the device had lost its own: one to go on with, or several to
/// choose from. It closes only by a choice, since a new game must not slip in beside them.
/// </summary>
public sealed class SavedGamesPopUp : PopUp
{
    private readonly Column cards = new(gap: 24);
    private readonly ZiduzLabel message = Theme.body(maxWidth: 820);
    private TaskCallback<MergeProfileDiff>? answer;

    public override bool tryToClose() => false;

    /// <summary>Answers the saved game that the player has chosen.</summary>
    public static Task<MergeProfileDiff> choose(IReadOnlyList<MergeProfileDiff> players) =>
        show(
            players,
            Translation._("This computer holds several saved games. Which one would you like to play?"),
            Translation._("Play")
        );

    /// <summary>Says which saved game goes on, and waits for the player to have read it.</summary>
    public static Task tellFound(MergeProfileDiff player) =>
        show(
            [player],
            Translation._(
                "The settings of this computer were lost, but your saved game was not. You go on where you left off."
            ),
            Translation._("Continue")
        );

    // A pop-up that cannot open leaves the last saved game, which is what a single one would have been.
    private static async Task<MergeProfileDiff> show(
        IReadOnlyList<MergeProfileDiff> players,
        string text,
        string buttonText
    )
    {
        await PopUp.waitForRequestSlot();
        var chosen = new TaskCallback<MergeProfileDiff>();
        openPopUp<SavedGamesPopUp>(
            GameScene.current,
            "SavedGamesPopUp",
            popUp => popUp.init(players, chosen, text, buttonText),
            onRefused: () => chosen.CallCallback(players[0])
        );
        return await chosen.Async();
    }

    protected override Widget layout() =>
        frame(PopUpSize.MiddleRectangle, new Column(gap: 32) { message, cards }, title: "Welcome back");

    protected override void Start() => popUpBackground?.hideCloseButton();

    private void init(
        IReadOnlyList<MergeProfileDiff> players,
        TaskCallback<MergeProfileDiff> chosen,
        string text,
        string buttonText
    )
    {
        (answer, message.text, hideOnBlackOverlayClick) = (chosen, text, false);
        foreach (var (index, player) in players.Index())
            cards.Add(card(player, buttonText).Named($"saved-{index + 1}"));
    }

    private Widget card(MergeProfileDiff player, string buttonText)
    {
        var button = Theme.button(buttonText, width: 300);
        button.signalOnClick.AddListener(() =>
        {
            if (hideStarted)
                return;
            answer?.CallCallback(player);
            hide();
        });
        return Theme.card(
            new Row(gap: 28)
            {
                new Picture("settings/device", 150, 150),
                new Column(gap: 12)
                {
                    MergeProfileInfoViewer.amount(Icons.star, Theme.heading($"{player.level}")),
                    MergeProfileInfoViewer.amount(
                        Icons.coin,
                        Theme.heading(NumbersFormat.formatLongNumber(player.coins))
                    ),
                    MergeProfileInfoViewer.amount(
                        Icons.crystal,
                        Theme.heading(NumbersFormat.formatLongNumber(player.crystals))
                    ),
                },
                button,
            },
            padding: 24
        );
    }
}

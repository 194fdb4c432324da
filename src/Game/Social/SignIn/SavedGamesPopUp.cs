namespace Brindlewick.Game.Social.SignIn;

/// <summary>
/// The saved games that this computer holds, found when the device had lost its own: one to go on with, or several to
/// choose from. It closes only by a choice, since a new game must not slip in beside them. A game saved with an
/// account is shown as such, and its button logs in.
/// </summary>
public sealed class SavedGamesPopUp : PopUp
{
    private readonly Column cards = new(gap: 24);
    private readonly ZiduzLabel message = Theme.body(maxWidth: 820);
    private readonly ZiduzButton newGame = Theme
        .button("New Game", ZiduzButton.Background.ThirdColor, width: 400)
        .Named("new-game");
    private TaskCallback<MergeProfileDiff?>? answer;

    public override bool tryToClose() => false;

    /// <summary>
    /// Answers the saved game that the player has chosen; null for a new game, which is offered only when every game
    /// shown needs a sign-in, so that a player who cannot give one is not held at the door.
    /// </summary>
    public static Task<MergeProfileDiff?> choose(
        IReadOnlyList<MergeProfileDiff> players,
        Func<MergeProfileDiff, bool> isAccounts
    )
    {
        bool canStartAnew = players.All(isAccounts);
        return show(
            players,
            (canStartAnew, players.Count) switch
            {
                (true, 1) => Translation._(
                    "This computer holds a game saved with an account. Log in to that account to play it, or start a new game."
                ),
                (true, _) => Translation._(
                    "This computer holds games saved with accounts. Log in to one to play its game, or start a new game."
                ),
                _ => Translation._("This computer holds several saved games. Which one would you like to play?"),
            },
            player => isAccounts(player) ? Translation._("Log In") : Translation._("Play"),
            isAccounts,
            canStartAnew
        );
    }

    /// <summary>Says which saved game goes on, and waits for the player to have read it.</summary>
    public static Task tellFound(MergeProfileDiff player) =>
        show(
            [player],
            Translation._(
                "The settings of this computer were lost, but your saved game was not. You go on where you left off."
            ),
            _ => Translation._("Continue"),
            _ => false,
            canStartAnew: false
        );

    /// <summary>A sign-in from the choice has opened no game of those shown, so the choice comes again.</summary>
    public static Task tellNotTheAccounts() => SocialLoginRoute.tell("WrongAccountPopUp", Translation._("Log In"));

    // A pop-up that cannot open leaves the last saved game that needs no sign-in, which is what a single one would have
    // been; with none, a new game, as no account can be signed in to either.
    private static async Task<MergeProfileDiff?> show(
        IReadOnlyList<MergeProfileDiff> players,
        string text,
        Func<MergeProfileDiff, string> buttonText,
        Func<MergeProfileDiff, bool> isAccounts,
        bool canStartAnew
    )
    {
        await PopUp.waitForRequestSlot();
        var chosen = new TaskCallback<MergeProfileDiff?>();
        openPopUp<SavedGamesPopUp>(
            GameScene.current,
            "SavedGamesPopUp",
            popUp => popUp.init(players, chosen, text, buttonText, isAccounts, canStartAnew),
            onRefused: () => chosen.CallCallback(players.FirstOrDefault(player => !isAccounts(player)))
        );
        return await chosen.Async();
    }

    protected override Widget layout() =>
        frame(PopUpSize.MiddleRectangle, new Column(gap: 32) { message, cards, newGame }, title: "Welcome back");

    protected override void Start() => popUpBackground?.hideCloseButton();

    private void init(
        IReadOnlyList<MergeProfileDiff> players,
        TaskCallback<MergeProfileDiff?> chosen,
        string text,
        Func<MergeProfileDiff, string> buttonText,
        Func<MergeProfileDiff, bool> isAccounts,
        bool canStartAnew
    )
    {
        (answer, message.text, hideOnBlackOverlayClick) = (chosen, text, false);
        foreach (var (index, player) in players.Index())
            cards.Add(card(player, buttonText(player), isAccounts(player)).Named($"saved-{index + 1}"));
        newGame.Active = canStartAnew;
        newGame.signalOnClick.AddListener(() => answerWith(null));
    }

    private void answerWith(MergeProfileDiff? player)
    {
        if (hideStarted)
            return;
        answer?.CallCallback(player);
        hide();
    }

    private Widget card(MergeProfileDiff player, string buttonText, bool isAccounts)
    {
        var button = Theme.button(buttonText, width: 300);
        button.signalOnClick.AddListener(() => answerWith(player));
        return Theme.card(
            new Row(gap: 28)
            {
                // As where a sign-in offers the account's game beside the device's.
                new Picture(isAccounts ? "loading/cloud-save" : "settings/device", 150, 150),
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

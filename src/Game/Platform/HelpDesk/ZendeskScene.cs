/*
 * Shows the help articles as a scrolling column of cards above a button that returns to the game.
 * createPopUp opens the screen and calls init, which switches the camera off and connects the
 * button; backToTheGame switches it on again and closes the screen.
 */
namespace Brindlewick.Game.Platform.HelpDesk;

/// <summary>The help desk's screen.</summary>
public sealed class ZendeskScene : NativePopUp
{
    /// <summary>
    /// With the card's padding of 28 on both sides this makes 706, which fits the scroll area's
    /// width of 740.
    /// </summary>
    private const float TEXT_WIDTH = 650;

    private readonly ZiduzButton backButton = Theme.button("Back to the game").Named("back");

    public static void createPopUp(Callback<ZendeskScene>? callback = null) =>
        openPopUp<ZendeskScene>(
            GameScene.current,
            "SupportPopUp",
            popUp =>
            {
                popUp.init();
                callback?.Invoke(popUp);
            }
        );

    public void backToTheGame()
    {
        // Undoes the switch made in init before the closing starts.
        setCameraAvailability(true);
        hideInitiated();
    }

    /// <summary>
    /// The articles are read while the layout is built. With the help centre disabled the list is
    /// empty and the scroll area has no cards.
    /// </summary>
    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 28)
            {
                new Row(gap: 24)
                {
                    new Picture("prompts/help", 150),
                    Theme.heading("How can we help?", size: 52, maxLines: 2).With(label => label.MaxWidth = 560),
                },
                Theme.scroll(
                    new Column(gap: 20).Holding(ZendeskHelp.articles.Select(article)),
                    width: 740,
                    height: 900
                ),
                backButton,
            },
            "Support"
        );

    private static Widget article(HelpArticle article) =>
        Theme.card(
            new Column(gap: 10)
            {
                Theme.heading(size: 40, maxLines: 2).With(label => fill(label, article.question)),
                Theme.body(size: 32).With(label => fill(label, article.answer)),
            },
            padding: 28
        );

    private static void fill(ZiduzLabel label, string text) =>
        (label.text, label.Width, label.Align) = (text, TEXT_WIDTH, Align.Left);

    private void init()
    {
        setCameraAvailability(false);
        backButton.signalOnClick.AddListener(backToTheGame);
    }
}

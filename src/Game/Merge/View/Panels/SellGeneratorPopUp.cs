/*
 * Asks the player to confirm the sale of a generator and leaves the selling itself to the caller.
 * SellGeneratorRoute checks that there is something to sell, opens the pop-up and listens to its
 * sell signal. A confirmation runs the caller's callback and then hides the pop-up, while the keep
 * button only hides it.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Merge.View.Panels;

/// <summary>Asks before a generator is sold.</summary>
public sealed class SellGeneratorPopUp(SellGeneratorPopUp.Params args) : PopUp
{
    public sealed record Params(MergeCellContent content, MergeItemInfo info);

    private readonly ZiduzButton buttonYes = Theme
        .button("Sell", ZiduzButton.Background.ThirdColor, width: 340)
        .Named("yes");
    private readonly ZiduzButton buttonNo = Theme.button("Keep", width: 340).Named("no");

    /// <summary>
    /// The pop-up neither sells nor closes itself on this signal; the listener that startRoute adds
    /// does both.
    /// </summary>
    public SignalVoid signalOnSell => buttonYes.signalOnClick;

    public static void createPopUp(GameScene scene, Params args, Callback<SellGeneratorPopUp> callback) =>
        openPopUp(scene, "SellGeneratorPopUp", () => new SellGeneratorPopUp(args), callback);

    protected override Widget layout()
    {
        buttonNo.signalOnClick.AddListener(hideInitiated);
        return frame(
            PopUpSize.Small,
            new Column(gap: 28)
            {
                Theme.showcase(new ItemPicture(280, args.content.item)),
                Theme.body("This item produces other items. Do you really want to sell it?"),
                new Row(gap: 8)
                {
                    new Picture(Icons.coin, 84),
                    Theme.heading(size: 60).With(price => price.text = $"{args.info.sellPrice}"),
                },
                new Row(gap: 36) { buttonNo, buttonYes },
            },
            "Sell"
        );
    }
}

public static class SellGeneratorRoute
{
    /// <param name="onConfirmed">Does the selling; never called when the player keeps the generator.</param>
    public static void startRoute(
        GameScene scene,
        CallbackVoid onConfirmed,
        MergeCellContent? content,
        MergeItemInfo? info
    )
    {
        // Without content or info, or while a tutorial is active, no pop-up opens and onConfirmed
        // is not called, so the caller gets no sign that nothing happened.
        if (content == null || info is not { } known || TutorialManager.Instance.isTutorialActive())
            return;
        SellGeneratorPopUp.createPopUp(
            scene,
            new(content, known),
            popUp =>
                popUp.signalOnSell.AddListener(() =>
                {
                    // Runs before the pop-up hides; if it throws, hide is not reached.
                    onConfirmed();
                    popUp.hide();
                })
        );
    }
}

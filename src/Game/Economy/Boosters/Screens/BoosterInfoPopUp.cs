/*
 * Explains one booster in a small pop-up with a title, a description and an OK button that closes
 * it. The route opens it over a scene.
 */
using Brindlewick.Game.Economy.Products;

namespace Brindlewick.Game.Economy.Boosters.Screens;

public sealed class BoosterInfoPopUp(Booster booster) : PopUp
{
    private readonly ZiduzButton okButton = Theme.button("OK");

    protected override void Awake()
    {
        title = ProductId_Inner.getBoosterInfo(booster).title;
        okButton.signalOnClick.AddListener(hideInitiated);
    }

    protected override Widget layout() =>
        frame(PopUpSize.Small, new Column(gap: 32) { new BoosterExplanation(booster), okButton });
}

public static class BoosterInfoRoute
{
    /// <summary>
    /// The optional callback runs on closing and also when the pop-up is refused, so a waiting
    /// caller goes on either way.
    /// </summary>
    public static void startRoute(GameScene scene, Booster booster, CallbackVoid? callback) =>
        PopUp.openPopUp(
            scene,
            "BoosterInfoPopUp",
            () => new BoosterInfoPopUp(booster),
            popUp => popUp.signalOnClose.AddListener(() => callback?.Invoke()),
            onRefused: callback
        );
}

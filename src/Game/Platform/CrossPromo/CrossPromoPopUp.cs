/*
 * Shows one promoted game with its name, its picture and a button to get it. showPopUp opens the
 * scene, fills it through init and then hands it to the caller. The button does nothing by itself:
 * the caller subscribes to signalOnButtonClick and decides what a click does.
 */
namespace Brindlewick.Game.Platform.CrossPromo;

public sealed class CrossPromoPopUp : PopUp
{
    private const string SCENE_NAME = "CrossPromoPopUp";

    private readonly Picture background = new(width: 730);
    private readonly ZiduzButton button = Theme.button("Install", width: 400).Named("install");

    public SignalVoid signalOnButtonClick => button.signalOnClick;

    public static void showPopUp(
        CrossPromoPackage package,
        Callback<CrossPromoPopUp>? popupCallback,
        CallbackVoid? onRefused = null
    ) =>
        openPopUp<CrossPromoPopUp>(
            GameScene.current,
            SCENE_NAME,
            popUp =>
            {
                // Filled before the callback runs, so the caller receives a finished pop-up.
                popUp.init(package);
                popupCallback?.Invoke(popUp);
            },
            onRefused
        );

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 32)
            {
                background,
                Theme.body("Out of breath? Try another of our games while your energy comes back!"),
                button,
            }.Padded(new Insets(0, 28, 0, 0))
        );

    private void init(CrossPromoPackage package)
    {
        title = package.gameName;
        button.buttonText = package.actionTitle;
        // A package without assets hides the picture instead of leaving it with no sprite.
        if (package.assets is { } assets)
            background.Sprite = Sprite.Get(assets.popupBackground);
        else
            background.Active = false;
    }
}

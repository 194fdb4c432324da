/*
 * Explains how to earn the holiday currency and runs a callback when the player moves on. A click
 * on the currency counter enters at showHolidayDecorCurrencyPopUp, which passes the map's
 * openActiveLevel through showPopUp to createPopUp. The play button and the closing signal can
 * both reach callBack, which lets the callback run a single time.
 */
using Brindlewick.Game.Events.Common;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Events.Holiday.Screens;

/// <summary>Tells where the holiday currency comes from, and leads to the board.</summary>
public sealed class HolidayDecorCurrencyPopUp(HolidayType type) : PopUp
{
    public readonly ZiduzButton playButton = Theme.button("Play", width: 400).Named("play");

    /// <summary>
    /// Holds what to run next until callBack takes it; null means it has run or was not given.
    /// </summary>
    private CallbackVoid? _callback;

    public static Callback<HolidayDecorCurrencyPopUp>? hookOnPopUpCreated { get; set; }

    /// <summary>Closing it counts as a press of the play button.</summary>
    public static bool isLevelPopUpAfterClose { get; set; } = true;

    public static void showHolidayDecorCurrencyPopUp()
    {
        var manager = HolidayEventManager.Instance;
        // Outside the level map, or with no holiday active, the click does nothing.
        if (GameScene.activeScene is ChooseLevelScene map && manager.isHolidayActive())
            showPopUp(map, manager.getActiveHolidayType(), map.openActiveLevel);
    }

    public static void showPopUp(GameScene scene, HolidayType type, CallbackVoid callback) =>
        createPopUp(
            scene,
            type,
            popUp =>
            {
                popUp._callback = callback;
                popUp.playButton.signalOnClick.AddListener(popUp.callBack);
                // The flag is read as the pop-up is created, so changing it later does not affect
                // one already open. When it is false, only the play button runs the callback.
                if (isLevelPopUpAfterClose)
                    popUp.signalOnClose.AddListener(popUp.callBack);
            }
        );

    public static void createPopUp(GameScene parent, HolidayType type, Callback<HolidayDecorCurrencyPopUp> callback) =>
        openPopUp(
            parent,
            "HolidayDecorCurrencyPopUp",
            () => new HolidayDecorCurrencyPopUp(type),
            popUp =>
            {
                // Hiding is wired here, so the button closes the pop-up for callers of createPopUp
                // too. The hook comes last and sees the caller's listeners in place.
                popUp.playButton.signalOnClick.AddListener(popUp.hide);
                callback(popUp);
                hookOnPopUpCreated?.Invoke(popUp);
            }
        );

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 40)
            {
                new EventPoster(type.getLandscape(), type.getCurrencyIcon()),
                Theme.body().With(label => label.text = explanation),
                playButton,
            }.Padded(new Insets(0, 20, 0, 0)),
            title: "Holiday Decor"
        );

    /// <summary>
    /// Both names are keys, so each is translated before it goes into the translated sentence.
    /// </summary>
    private static string explanation =>
        Translation._(
            "Play to collect {currency}, and buy decor for {holiday}!",
            ("currency", Translation._(HolidayEventManager.Instance.getActiveHolidayCurrencyName())),
            ("holiday", Translation._(HolidayEventManager.Instance.getActiveHolidayName()))
        );

    /// <summary>
    /// Swapping in null before the call makes a second arrival harmless: play runs the callback,
    /// and the close that follows finds null.
    /// </summary>
    private void callBack() => Interlocked.Exchange(ref _callback, null)?.Invoke();
}

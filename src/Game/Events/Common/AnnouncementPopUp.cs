namespace Brindlewick.Game.Events.Common;

/// <summary>A pop-up with one button, which means the same as closing it unless a way back is given.</summary>
public abstract class AnnouncementPopUp(string buttonTitle) : PopUp
{
    public readonly ZiduzButton continueButton = Theme.button(buttonTitle, width: 400).Named("continue");

    /// <param name="onContinue">Called once: for the button, for the close, or because the pop-up cannot open.</param>
    /// <param name="onBack">
    /// When given, it is called in place of <paramref name="onContinue"/> for a close without the button: the player
    /// has gone back, and is not to be taken further in.
    /// </param>
    /// <param name="closeGoesOn">
    /// The close control and a tap beside the pop-up lead on as the button does, and only the back key takes
    /// <paramref name="onBack"/>.
    /// </param>
    protected static void announce<T>(
        GameScene parent,
        Func<T> create,
        CallbackVoid onContinue,
        CallbackVoid? onBack = null,
        bool closeGoesOn = false
    )
        where T : AnnouncementPopUp =>
        openPopUp(
            parent,
            typeof(T).Name,
            create,
            popUp =>
            {
                bool continued = false;
                popUp.continueButton.signalOnClick.AddListener(() =>
                {
                    continued = true;
                    popUp.hideInitiated();
                });
                popUp.signalOnClose.AddListener(() =>
                {
                    if (onBack != null && !continued && (popUp.closingByBackKey || !closeGoesOn))
                        onBack();
                    else
                        onContinue();
                });
            },
            onRefused: onContinue
        );
}

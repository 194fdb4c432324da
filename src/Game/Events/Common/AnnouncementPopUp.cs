namespace Brindlewick.Game.Events.Common;

/// <summary>A pop-up with one button, which means the same as closing it.</summary>
public abstract class AnnouncementPopUp(string buttonTitle) : PopUp
{
    public readonly ZiduzButton continueButton = Theme.button(buttonTitle, width: 400).Named("continue");

    /// <param name="onContinue">Called once: for the button, for the close, or because the pop-up cannot open.</param>
    protected static void announce<T>(GameScene parent, Func<T> create, CallbackVoid onContinue)
        where T : AnnouncementPopUp =>
        openPopUp(
            parent,
            typeof(T).Name,
            create,
            popUp =>
            {
                popUp.continueButton.signalOnClick.AddListener(popUp.hideInitiated);
                popUp.signalOnClose.AddListener(() => onContinue());
            },
            onRefused: onContinue
        );
}

/*
 * Lays out a message from the design that its Name selects, with either the continue button or the
 * no and yes pair. The three buttons exist whatever the design, so Init and Start can use them
 * without asking which are placed. Init falls back on the texts set here, so layout has to come
 * before it.
 */
namespace Brindlewick.Game.UI.PopUps;

public partial class MessagePopUp
{
    public readonly ZiduzButton continueButton = Theme.button("OK");
    public readonly ZiduzButton yesButton = Theme.button("Yes", width: 340);
    public readonly ZiduzButton noButton = Theme.button("No", ZiduzButton.Background.ThirdColor, width: 340);

    protected readonly ZiduzLabel label = Theme.body();
    protected readonly ZiduzLabel secondaryLabel = Theme.caption();

    protected override Widget layout()
    {
        var design = MessageDesign.named(Name);
        label.text = design.message;
        yesButton.buttonText = design.yes ?? yesButton.buttonText;
        noButton.buttonText = design.no ?? noButton.buttonText;
        if (design.yesDestroys)
        {
            // The styles change places: no takes the primary one, and yes the one that no was made
            // with.
            yesButton.applyBackgroundStyle(ZiduzButton.Background.ThirdColor);
            noButton.applyBackgroundStyle(ZiduzButton.Background.PrimaryColor);
        }
        return frame(
            PopUpSize.Small,
            new Column(gap: 32)
            {
                Theme.showcase(new Picture(design.picture, 300, 300)),
                label,
                secondaryLabel,
                design.asksYesOrNo
                    ? new Row(gap: 36) { noButton, yesButton }
                    : (Widget)continueButton,
            }
        );
    }
}

/*
 * Creates the controls of the consent pop-up and arranges them for all its modes at once. layout
 * puts each part into a single column and tags it with the modes in which it is seen; setting a
 * mode on stateLayout then shows the tagged parts and hides the rest.
 */
using static Brindlewick.Game.UI.Consent.TermsOfServicePopUp.Mode;

namespace Brindlewick.Game.UI.Consent;

public partial class TermsOfServicePopUp
{
    /// <summary>
    /// In the modes with two buttons the row is 350 + 28 + 350 = 728 wide.
    /// </summary>
    private readonly ZiduzButton buttonAccept = Theme.button("Accept", width: 350);
    private readonly ZiduzButton buttonReject = Theme.button("Reject", ZiduzButton.Background.ThirdColor, 350);
    private readonly ZiduzButton buttonReconsider = Theme.button("Go back", width: 400);
    private readonly ZiduzButton infoButton = Theme.button("Learn more", ZiduzButton.Background.SecondaryColor, 350);
    private readonly GameButton linkTermsOfService = Theme.link("Terms of Service");
    private readonly GameButton linkPrivacyPolicy = Theme.link("Privacy Policy");
    /// <summary>
    /// Gets no text here, so it has to be filled before Reconsider is shown.
    /// </summary>
    private readonly ZiduzLabel labelReconsiderDescriptionEmail = Theme.body(size: 32);
    /// <summary>
    /// The limit of 680 and the card's padding of 32 at each side make a card of up to 744.
    /// </summary>
    private readonly ZiduzLabel updatedPrivacyFullText = Theme
        .body(size: 34, maxWidth: 680)
        .With(label => label.Align = Align.Left);
    /// <summary>
    /// The mode may be set before or after layout runs: once one is set, each part added is shown
    /// or hidden at once.
    /// </summary>
    private readonly StateLayout stateLayout = new();

    /// <summary>
    /// A part added without a tag is seen in all modes. The row of links is tagged as a whole,
    /// while the row of buttons needs no tag, since each of the four modes used here shows at least
    /// one of its buttons.
    /// </summary>
    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 24)
            {
                stateLayout.only(Theme.showcase(new Picture("settings/terms", 300)), Terms, UpdatedTermsShort),
                stateLayout.only(Theme.showcase(new Picture("settings/letter", 300)), Reconsider),
                stateLayout.only(Theme.heading("Welcome to Brindlewick!"), Terms),
                stateLayout.only(
                    Theme.body("Before you come in, please read and accept these two short documents."),
                    Terms
                ),
                stateLayout.only(
                    Theme.body("We have updated our Terms of Service and Privacy Policy."),
                    UpdatedTermsShort
                ),
                stateLayout.only(Theme.card(updatedPrivacyFullText, padding: 32), UpdatedTermsFull),
                stateLayout.only(
                    Theme.heading("We are sorry, but the game cannot start without your consent.", 42, maxLines: 3),
                    Reconsider
                ),
                stateLayout.only(labelReconsiderDescriptionEmail, Reconsider),
                stateLayout.only(
                    new Row(gap: 24) { linkTermsOfService, linkPrivacyPolicy },
                    Terms,
                    UpdatedTermsShort,
                    UpdatedTermsFull
                ),
                new Row(gap: 28)
                {
                    stateLayout.only(buttonReject, Terms, UpdatedTermsFull),
                    stateLayout.only(infoButton, UpdatedTermsShort),
                    stateLayout.only(buttonAccept, Terms, UpdatedTermsShort, UpdatedTermsFull),
                    stateLayout.only(buttonReconsider, Reconsider),
                },
            },
            title: "Terms of Service"
        );
}

using Brindlewick.Game.UI.Consent;

namespace Brindlewick.Workshop.Gallery.Pages;

public sealed class SettingsPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
        [
            new("terms", scene => TermsOfServicePopUp.createPopUp(scene, false, false, null)),
            new(
                "terms-reconsider",
                scene => TermsOfServicePopUp.createPopUp(scene, false, false, null),
                game => game.Tap("Reject")
            ),
            new("terms-updated", scene => TermsOfServicePopUp.createPopUp(scene, true, false, null)),
            new(
                "terms-updated-full",
                scene => TermsOfServicePopUp.createPopUp(scene, true, false, null),
                game => game.Tap("Learn more")
            ),
        ];
}

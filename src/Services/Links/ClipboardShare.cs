using Brindlewick.Game.Framework.Localization;
using Brindlewick.Game.Social.Invites;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.Theming;

namespace Brindlewick.Services.Links;

/// <summary>Stands in for the phone's share sheet: it shows the text, and copies it when asked.</summary>
internal sealed class ClipboardShare : IShareSheet
{
    public void share(string text) => new ShareSheet(text).Open();

    private sealed class ShareSheet(string text) : SystemScreen
    {
        protected override Widget Layout()
        {
            var copy = Theme.button("Copy", ZiduzButton.Background.SecondaryColor, width: 420).Named("copy");
            copy.signalOnClick.AddListener(() => (App.Clipboard, copy.buttonText) = (text, Translation._("Copied")));
            return Sheet(
                Translation._("Share"),
                Theme.card(Theme.body(size: 30, maxWidth: 740).With(label => label.text = text), padding: 26),
                Theme.body(
                    "Copy this, and paste it into a message to a friend who plays on the same server.",
                    size: 34
                ),
                copy,
                BackButton()
            );
        }
    }
}

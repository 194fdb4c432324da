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
                Theme.card(shared(), padding: 26),
                Theme.body(
                    "Copy this, and paste it into a message to a friend who plays on the same server.",
                    size: 34
                ),
                copy,
                BackButton()
            );
        }

        /// <summary>
        /// A link that ends the text stands on a line of its own and shrinks rather than wraps: a link broken at
        /// one of its hyphens reads as two, and the half that a friend copies leads nowhere.
        /// </summary>
        private Widget shared()
        {
            var (message, link) = splitLink(text);
            var messageLabel = Theme.body(size: 30, maxWidth: 740).With(label => label.text = message);
            if (link.Length == 0)
                return messageLabel;
            var linkLabel = Theme.body(size: 30, maxLines: 1, maxWidth: 740).With(label => label.text = link);
            linkLabel.HasMarkup = false;
            return message.Length == 0 ? linkLabel : new Column(gap: 6) { messageLabel, linkLabel };
        }
    }

    internal static (string Message, string Link) splitLink(string text)
    {
        var cut = text.TrimEnd().LastIndexOfAny([' ', '\n']);
        var last = text[(cut + 1)..].Trim();
        return
            Uri.TryCreate(last, UriKind.Absolute, out var uri)
            && uri.Scheme.StartsWith("http", StringComparison.Ordinal)
            ? (text[..(cut + 1)].Trim(), last)
            : (text, "");
    }
}

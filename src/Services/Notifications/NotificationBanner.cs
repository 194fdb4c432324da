using System.Text.RegularExpressions;
using Brindlewick.Game.Platform.Notifications.Delivery;
using Brindlewick.Game.Startup.Configuration;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.Common;
using Brindlewick.Game.UI.Counters;
using Brindlewick.Game.UI.Theming;

namespace Brindlewick.Services.Notifications;

/// <summary>
/// A notification that drops in at the top of the window, under the counters that it would otherwise hide, and leaves
/// by itself.
/// </summary>
public sealed partial class NotificationBanner : Panel
{
    private const float Seconds = 6;
    private const float SlideSeconds = 0.3f;

    // A short drop, faded in, so that it never passes over the counters above it.
    private const float Travel = 40;
    private const float Gap = 12;
    private const float TextWidth = 760;

    private float age;

    private NotificationBanner(LocalNotification notification, Action onOpen)
    {
        Name = nameof(NotificationBanner);
        PanelDepth = SystemScreen.BaseDepth - 1;
        (Position, Alpha) = (new(0, Travel), 0);
        var card = new GameButton(
            Theme.panel(
                new Row(gap: 28)
                {
                    new Picture("promo/brindlewick", 140),
                    new Column(gap: 6)
                    {
                        Line(Theme.heading(size: 40), notification.title ?? GameConfig.GameName),
                        Line(Theme.body(size: 34, maxLines: 2, maxWidth: TextWidth), notification.text),
                    },
                },
                padding: 36
            )
        );
        card.signalOnClick.AddListener(() =>
        {
            age = Math.Max(age, Seconds - SlideSeconds);
            onOpen();
        });
        Add(card.At(Align.Top, y: -(TopPanel.HEIGHT + Gap)));
    }

    public static void Show(LocalNotification notification, Action onOpen)
    {
        Stage.Root.Children.OfType<NotificationBanner>().LastOrDefault()?.Destroy();
        Stage.Root.Add(new NotificationBanner(notification, onOpen));
    }

    protected override void Update()
    {
        age += Clock.UnscaledDelta;
        var hidden = 1 - Math.Clamp(Math.Min(age, Seconds - age) / SlideSeconds, 0, 1);
        (Position, Alpha) = (new(0, Travel * hidden * hidden), 1 - hidden);
        if (age >= Seconds)
            Destroy();
    }

    // The text may hold the player's own name, and the game's font has no emoji.
    private static Widget Line(ZiduzLabel label, string text) =>
        label.With(_ =>
            (label.HasMarkup, label.text, label.Width, label.Align) = (
                false,
                Emoji().Replace(text, " ").Trim(),
                TextWidth,
                Align.Left
            )
        );

    [GeneratedRegex(@" *[\p{Cs}\p{So}\uFE0F]+ *")]
    private static partial Regex Emoji();
}
